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
}
