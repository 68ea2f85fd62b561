/*
 * Checks the parents' calendar against sessions posted to the test service: which days open, what
 * a day shows for its morning and evening, how surface values become colours, and what late or
 * missing replies do. A test first stores sessions with Brushed, then opens a child's calendar and
 * presses its buttons through Press, which settles the app after each one. The sessions must be
 * posted before the calendar opens, since the tests expect to find them in it at once. AssertMonth
 * reads the grid by its positions on the screen.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Games.Reporting;
using Tiklo.App.Records.Calendar;

namespace Tiklo.App.Tests.Records;

public sealed class CalendarTests : IDisposable
{
    static readonly DateTime Morning = new(2027, 1, 7, 7, 45, 10);

    /// <summary>
    /// The clock stands on 31 January, so the calendar opens on a day that February lacks.
    /// </summary>
    readonly TestApp app = TestApp.WithFamily([new("Mia"), new("Leo")], new() { Now = new(2027, 1, 31, 20, 0, 0) });

    public CalendarTests() => app.OpenParentalCentre();

    IEnumerable<CalendarDateItem> Days => app.All<CalendarDateItem>().Where(cell => cell.IsRunning);

    /// <summary>
    /// A cell counts as green when its face has any colour but white; two such days read as "7 8".
    /// </summary>
    string GreenDays => string.Join(' ', Days.Where(cell => cell.Face.Colour != Colour.White).Select(cell => cell.Label.Value));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_day_stands_under_its_weekday_and_only_the_brushed_ones_open()
    {
        Brushed("Mia", new(2027, 1, 31, 19, 0, 0));
        Brushed("Mia", new(2027, 2, 28, 7, 0, 0));
        Brushed("Mia", new(2026, 11, 1, 7, 0, 0));
        Brushed("Leo", Morning);
        OpenCalendar("Mia");

        // Six rows and a 31st; February, reached from a 31st; a leap year; a month that starts on a Sunday.
        AssertMonth(2027, 1, rows: 6, green: "31");
        Press("Next month");
        AssertMonth(2027, 2, rows: 5, green: "28");
        Press("Next year");
        AssertMonth(2028, 2, rows: 5, green: "");
        Assert.True(app.Shows("No brushing has been recorded"));
        // From February 2028 this goes to February 2027 and then three months back, over the turn
        // of the year, to November 2026.
        Press("Previous year", "Previous month", "Previous month", "Previous month");
        AssertMonth(2026, 11, rows: 5, green: "1");
        Assert.Equal((true, false), (app.CanPress("1"), app.CanPress("2")));
    }

    [Fact]
    public void A_day_without_a_morning_or_an_evening_keeps_nothing_of_the_day_before()
    {
        Brushed("Mia", Morning, ("A_outside", 3));
        Brushed("Mia", new(2027, 1, 8, 19, 5, 33));
        OpenCalendar("Mia");

        Press("7");
        // The evening's placeholder goes through the translation table, while a missing morning,
        // below, reads "Time".
        Assert.Equal(("07:45", TTABLE.Show("无"), false),
            (app.Text("MorningTime"), app.Text("EveningTime"), app.CanPress("Evening")));
        // Opening the morning of the 7th first puts its teeth on the screen, and the 8th, which
        // has just an evening, must clear them.
        Press("Morning", "Back", "8");
        Assert.Equal(("Time", "19:05", false), (app.Text("MorningTime"), app.Text("EveningTime"), app.CanPress("Morning")));
        Assert.Equal([Seen.Blank, Seen.Blank, Seen.Blank], app.ThreeViews());

        // This evening's record came without any teeth.
        Press("Evening");
        Assert.True(app.Shows("No teeth were recorded"));
        Assert.Equal([Seen.Blank, Seen.Blank, Seen.Blank], app.FlatPanels());
        Assert.Equal(Seen.Blank, app.Mouth());
    }

    [Fact]
    public void A_surface_shows_its_own_first_value_or_its_successors_and_is_never_green_without_one()
    {
        // Values 0 and 1 come out red, 2 yellow, and 3, 4 and 9 green; a surface without a value
        // is red. D has 3 before 1 and stays green, whatever 7, its successor, says. E has no
        // outside value and takes the 9 of tooth 8. Likewise 4 stands in for A, 20 for K and 29
        // for T. E_up changes nothing, as E's chewing side is shown as not measured.
        Brushed("Mia", Morning,
            ("A_outside", 0), ("B_outside", 1), ("C_outside", 2), ("D_outside", 3), ("D_outside", 1),
            ("7_outside", 1), ("8_outside", 9),
            ("J_inside", 3), ("4_inside", 2), ("20_inside", 3),
            ("A_up", 4), ("E_up", 3), ("29_up", 2));
        OpenCalendar("Mia");
        string[] views = ["RRy..RRRRR RRRRRRRRRR", "yRRRRRRRR. RRRRRRRRR.", ".R------RR yR------RR"];

        // The record arrives while the mouth is turned round.
        Press("7", "Rotate", "Morning");
        Assert.Equal(views[1], app.Mouth());
        // ThreeViews expects to start from the outside, so the mouth is turned back first.
        Press("Rotate");
        Assert.Equal(views, app.ThreeViews());
        Assert.Equal(views, app.FlatPanels());
    }

    [Fact]
    public void A_late_reply_does_not_pass_for_another_childs_or_another_days()
    {
        Brushed("Leo", Morning);
        var (month, evening) = (new TaskCompletionSource<HttpReply>(), new TaskCompletionSource<HttpReply>());
        const string session = """{"t_brush_tooth_event_time":"2027-01-20 19:00:00","t_data_id":"1"}""";

        // Whatever Mia's calendar asks for waits on this one task, which is completed after Leo's
        // calendar has opened.
        app.Http.Intercept = _ => month.Task;
        OpenCalendar("Mia");
        Press("Back");
        app.Http.Intercept = form => form.Url.EndsWith("PmTime.do", StringComparison.Ordinal) ? evening.Task : null;
        OpenCalendar("Leo");
        // The reply is well formed and names the 20th, so a calendar that took it for Leo's would
        // show that day in green.
        month.SetResult(new(200, $$"""{"TimeArray":[{{session}}]}"""));
        app.Settle();
        Assert.Equal("7", GreenDays);

        Press("7", "Back");
        // The first visit to the 7th still waits for its evening. The second gets a real answer,
        // that there is none, and the older reply arriving afterwards must not replace it.
        app.Http.Intercept = null;
        Press("7");
        evening.SetResult(new(200, session));
        app.Settle();
        Assert.False(app.CanPress("Evening"));
    }

    [Fact]
    public void A_service_out_of_reach_is_not_taken_for_a_month_without_brushing()
    {
        app.Service.Stop();
        OpenCalendar("Mia");
        Assert.Contains("cannot reach", app.Text("Status"));
    }

    /// <summary>
    /// Posts the session and then one row for each surface, tied together by the stamp's id.
    /// Without rows it leaves a session that has no teeth, and a surface may be given twice.
    /// </summary>
    void Brushed(string child, DateTime time, params (string Surface, int Value)[] rows)
    {
        var stamp = new SessionStamp(app.Service.ChildId(child), time);
        app.Service.Post("tooth/insertBrushEvent.do",
        [
            ("t_tikloer_id", stamp.ChildId), ("t_brush_tooth_event_duration", 90), ("t_point", 50), ("t_data_id", stamp.Id),
            ("t_brush_tooth_event_time_interval", stamp.Interval), ("t_brush_tooth_event_time", stamp.TimeText),
            ("t_brush_tooth_game_name", SessionReport.PlaneGame),
        ]);
        foreach (var (surface, value) in rows)
        {
            app.Service.Post("tooth/insertBrushData.do",
            [
                ("t_toooth_id", surface), ("t_tikloer_id", stamp.ChildId), ("t_brush_tooth_time", stamp.TimeText),
                ("t_brush_tooth_duration", value), ("t_data_id", stamp.Id),
            ]);
        }
    }

    void OpenCalendar(string child)
    {
        app.Press("Track", beside: child);
        app.Settle();
    }

    void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            app.Press(button);
            app.Settle();
        }
    }

    void AssertMonth(int year, int month, int rows, string green)
    {
        Assert.Equal(($"{year}", $"{month:00}", green), (app.Text("Year"), app.Text("Month"), GreenDays));
        // Weeks start on Sunday. The 1st of January 2027 is a Friday, so five empty places and 31
        // days make 36, one more than five rows hold.
        Assert.Equal(rows, Days.DistinctBy(cell => cell.Transform.Position.Y).Count());

        var inReadingOrder = Days.OrderBy(cell => (-cell.Transform.Position.Y, cell.Transform.Position.X)).ToList();
        Assert.Equal(DateTime.DaysInMonth(year, month), inReadingOrder.Count);
        // The index is the number of days before the cell: index 30 is the 31st, which in January
        // 2027 must stand under "Sun".
        foreach (var (before, cell) in inReadingOrder.Index())
        {
            var head = app.World.Find($"{new DateTime(year, month, before + 1).DayOfWeek}"[..3])!;
            Assert.Equal($"{before + 1}", cell.Label.Value);
            Assert.Equal(head.Transform.Position.X, cell.Transform.Position.X, tolerance: 1);
        }
    }
}
