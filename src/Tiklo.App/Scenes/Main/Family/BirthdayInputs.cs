/*
 * Keeps two ways of entering a birthday in step: lists for year, month and day, and typed fields
 * for the date and the age. Typing calls TakeDate or TakeAge, and a change in a list calls
 * ShowLists. Build returns both components along with the view, so that the caller can set and
 * read them.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.AddChild;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Family;

/// <summary>Three lists, over two fields for those who would rather type.</summary>
sealed record BirthdayInputs(SceneObject View, CalendarColl Lists, TypedBirthday Typed)
{
    /// <param name="owner">An object that is always shown, so that the lists can be set while they are hidden.</param>
    public static BirthdayInputs Build(SceneObject owner)
    {
        var lists = new CalendarColl
        {
            yeard = Dropdown("Year", 268, []),
            monthd = Dropdown("Month", 210, []),
            dayd = Dropdown("Day", 210, []),
        };
        var typed = new TypedBirthday
        {
            lists = lists,
            date = Field("YYYY/MM/DD", 380).With(new InputBirth()),
            age = Field("Age", 140),
        };
        typed.date.Keyboard = typed.age.Keyboard = KeyboardKind.NumberPad;
        typed.age.MaxLength = 2;
        typed.date.Changed += typed.TakeDate;
        typed.age.Changed += typed.TakeAge;
        lists.yeard.Changed += _ => lists.chilkyeat();
        lists.monthd.Changed += _ => lists.chilkmonth();
        lists.dayd.Changed += _ => lists.Chilkday();
        // Added after the handlers above, so a list's own handler has run before ShowLists is
        // called.
        foreach (var list in new[] { lists.yeard, lists.monthd, lists.dayd })
            list.Changed += _ => typed.ShowLists();

        owner.With(lists, typed);
        // The widths in each row add up to 688, as 268 + 210 + 210 and 380 + 168 + 140, so the
        // rows line up. A change to one row needs a matching change in the other.
        var view = Column(
            Row(lists.yeard, lists.monthd, lists.dayd),
            Row(typed.date, Label("Age", Theme.Body, 168).Aligned(Alignment.Right), typed.age));
        return new(view, lists, typed);
    }
}
