using System.Globalization;
using System.Text.RegularExpressions;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.AddChild;

/// <summary>The checks of the add-child form, and its error box.</summary>
public sealed partial class InputCheck_panel09() : MessageBoxOwner(BoxFrames, BoxFrames, fontSize: 50)
{
    const int BoxFrames = 200, OldestAge = 29;

    public required ChangeScene cs;
    public required InputField TikloerName, age;
    public required TypedBirthday typed;
    public required Addchildinfo choices;

    /// <summary>Latin letters, kana and ideographs, and digits after the first character.</summary>
    [GeneratedRegex(@"\A[a-zA-Z\u0800-\u9fa5][a-zA-Z0-9\u0800-\u9fa5]*\z")]
    private static partial Regex NameRule { get; }

    protected override Rect BoxArea => new(Screen.Width / 2.75f, Screen.Height / 3, Screen.Width / 4, Screen.Height / 4);

    bool NameIsGood => !string.IsNullOrWhiteSpace(TikloerName.Value)
        && (NameRule.IsMatch(TikloerName.Value) || SystemLanguage.Number == LanguageNumber.Japanese);

    public static int? AgeIn(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var years) && years is >= 1 and <= OldestAge ? years : null;

    public void ChildNameconfirm()
    {
        if (!NameIsGood)
            ChildNameCheck();
        else if (!choices.GenderIsChosen)
            ShowError("Please select Gender!");
        else
        {
            isError = false;
            cs.ChangeToAddTikloer2();
        }
    }

    public void ChildNameCheck()
    {
        if (NameIsGood)
            return;

        Log.Debug(TikloerName.Value);
        ShowError("Name format is wrong!");
    }

    public void AgeInputCheck()
    {
        Log.Debug(age.Value);
        if (AgeIn(age.Value) is null)
            ShowError("Age is not right!");
    }

    /// <summary>A typed birthday that the lists cannot hold would otherwise be shown, and another one saved.</summary>
    public void DateInputCheck()
    {
        if (typed.DateIsTaken)
            return;

        Log.Debug($"Refused the birthday {typed.date.Value}");
        var (first, last) = typed.lists.Range;
        ShowError("Please type a birthday from {0} to {1}.",
            first.ToString(TypedBirthday.Format, CultureInfo.InvariantCulture),
            last.ToString(TypedBirthday.Format, CultureInfo.InvariantCulture));
    }

    /// <summary>Goes on with the form only if what it shows is what will be saved.</summary>
    public void BirthdayConfirm(Action done)
    {
        if (!typed.DateIsTaken)
            DateInputCheck();
        else if (!typed.AgeIsTaken)
            ShowError("Age is not right!");
        else
            done();
    }
}
