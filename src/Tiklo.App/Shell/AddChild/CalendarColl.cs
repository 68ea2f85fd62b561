/*
 * Turns three linked dropdowns into a birthday and an age. OnCreated fills the years and months,
 * then chilkyeat resets the month and calls chilkmonth, which rebuilds the days for the chosen
 * month. Birthday is worked out from the list positions each time it is read, so nothing else
 * stores the date.
 */
using System.Globalization;

namespace Tiklo.App.Shell.AddChild;

/// <summary>The three birthday lists. Each ends with an empty option: 1984, December or the month's last day.</summary>
public sealed class CalendarColl : Component
{
    const int YearsOffered = 31, UnchosenYear = 1984, Months = 12;

    public required Dropdown yeard, monthd, dayd;

    public DateOnly Birthday
    {
        // The empty option sits one past the last day: in a 30-day month its index 30 gives 31,
        // cut back to 30.
        get => new(Year, Month, Math.Min(dayd.Value + 1, DateTime.DaysInMonth(Year, Month)));
        set
        {
            // A date outside the range leaves the lists unchanged. The day is set last, because
            // chilkyeat and chilkmonth put the later lists back to their first entry.
            if (Offers(value))
                (yeard.Value, monthd.Value, dayd.Value) = (Host.Now.Year - value.Year, value.Month - 1, value.Day - 1);
        }
    }

    /// <summary>The first and the last day that the lists can show.</summary>
    public (DateOnly First, DateOnly Last) Range => (new(Host.Now.Year - YearsOffered + 1, 1, 1), new(Host.Now.Year, Months, 31));

    public bool Offers(DateOnly day) => day >= Range.First && day <= Range.Last;

    /// <summary>In whole years.</summary>
    public int Age => Math.Max(0, Host.Now.Year - Year - (BirthdayIsToCome ? 1 : 0));

    /// <summary>
    /// Born 10 June 2015 and seen on 1 March 2024, the birthday is still to come, so Age is 9 - 1 =
    /// 8. AddYears moves 29 February to the 28th in common years.
    /// </summary>
    bool BirthdayIsToCome => Birthday.AddYears(Host.Now.Year - Year) > DateOnly.FromDateTime(Host.Now);

    /// <summary>
    /// The empty option does not parse and so yields UnchosenYear.
    /// </summary>
    int Year => int.TryParse(yeard.Options[yeard.Value], CultureInfo.InvariantCulture, out var year) ? year : UnchosenYear;

    int Month => Math.Min(monthd.Value + 1, Months);

    Text year_text => yeard.Caption;

    Text month_text => monthd.Caption;

    Text day_text => dayd.Caption;

    public void chilkyeat()
    {
        year_text.ShowNumber(Year);
        monthd.Value = 0;
        chilkmonth();
    }

    public void chilkmonth()
    {
        // Goes through Month, so the empty option at index 12 shows "12".
        month_text.Value = monthd.Options[Month - 1];
        dayd.Options = Options(Enumerable.Range(1, DateTime.DaysInMonth(Year, Month)));
        dayd.Value = 0;
    }

    public void Chilkday() => day_text.Value = dayd.Options[Birthday.Day - 1];

    protected override void OnCreated()
    {
        // Years run from the newest down, so an index equals the years gone by, as the Birthday
        // setter expects. Both lists must be filled before chilkyeat reads them.
        yeard.Options = Options(Enumerable.Range(0, YearsOffered).Select(yearsAgo => Host.Now.Year - yearsAgo));
        monthd.Options = Options(Enumerable.Range(1, Months));
        chilkyeat();
    }

    static string[] Options(IEnumerable<int> numbers) =>
        [.. numbers.Select(number => number.ToString("00", CultureInfo.InvariantCulture)), ""];
}
