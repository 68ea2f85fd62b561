using System.Globalization;

namespace Tiklo.App.Shell.AddChild;

/// <summary>Lets a birthday or an age be typed instead of picked. The lists always hold the birthday that counts.</summary>
public sealed class TypedBirthday : Component
{
    public const string Format = "yyyy/MM/dd";

    public required CalendarColl lists;
    public required InputField date, age;

    public void TakeDate(string text)
    {
        if (DateOnly.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var birthday))
            lists.Birthday = birthday;
    }

    public void TakeAge(string text)
    {
        if (age.IsFocused && InputCheck_panel09.AgeIn(text) is { } years)
            lists.Birthday = lists.Birthday.AddYears(lists.Age - years);
    }

    /// <summary>Follows the lists, apart from the field that is being typed in.</summary>
    public void ShowLists()
    {
        if (!date.IsFocused)
            date.Value = "";
        if (!age.IsFocused)
            age.Value = lists.Age.ToString(CultureInfo.InvariantCulture);
    }
}
