using System.Globalization;

namespace Tiklo.App.Shell.AddChild;

/// <summary>Lets a birthday or an age be typed instead of picked. The lists always hold the birthday that counts.</summary>
public sealed class TypedBirthday : Component
{
    public const string Format = "yyyy/MM/dd";

    public required CalendarColl lists;
    public required InputField date, age;

    /// <summary>Whether the date field is empty or shows the birthday that the lists hold, which is the one saved.</summary>
    public bool DateIsTaken => date.Value.Length == 0 || DateIn(date.Value) == lists.Birthday;

    /// <summary>Whether the age field shows the age that is saved.</summary>
    public bool AgeIsTaken => age.Value == lists.Age.ToString(CultureInfo.InvariantCulture);

    public void TakeDate(string text)
    {
        if (DateIn(text) is { } birthday)
            lists.Birthday = birthday;
    }

    public void TakeAge(string text)
    {
        if (age.IsFocused && InputCheck_panel09.AgeIn(text) is { } years)
            lists.Birthday = lists.Birthday.AddYears(lists.Age - years);
    }

    static DateOnly? DateIn(string text) =>
        DateOnly.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;

    /// <summary>Follows the lists, apart from the field that is being typed in.</summary>
    public void ShowLists()
    {
        if (!date.IsFocused)
            date.Value = "";
        if (!age.IsFocused)
            age.Value = lists.Age.ToString(CultureInfo.InvariantCulture);
    }
}
