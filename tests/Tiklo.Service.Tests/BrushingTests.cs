/*
 * Checks how brushing targets, tooth rows and sessions are stored and read back. The tests post
 * records out of order, repeated or with clashing ids, and then compare the replies, whose order
 * is part of what is tested. Sessions are posted with 1 or 2 for the half of the day, which the
 * morning and evening queries tell apart.
 */
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class BrushingTests : ServiceTest
{
    /// <summary>
    /// The 60 names run by tooth and then by side: A_inside, A_outside, A_up, B_inside and so on.
    /// Replies are compared with this very order.
    /// </summary>
    static readonly string[] Surfaces =
        [.. from tooth in "ABCDEFGHIJKLMNOPQRST" from side in new[] { "inside", "outside", "up" } select $"{tooth}_{side}"];

    [Fact]
    public async Task Sixty_targets_posted_at_once_come_back_in_tooth_order()
    {
        var family = await NewFamily();
        // Posts start with the last surface, T_up with 159 seconds, and end with A_inside with
        // 100, so the order of arrival cannot produce the expected one.
        var inserts = Task.WhenAll(Surfaces.Index().Reverse().Select(surface =>
            Post("tooth/insertToothInfo.do", Forms.Target(family.Child, surface.Item, 100 + surface.Index))));
        // The posts are still under way, so only the names are compared here; the times follow
        // once all are answered.
        Assert.Equal(Surfaces, (await Schedule(family.Child)).Select(row => row.Surface));

        await inserts;
        Assert.Equal(Surfaces.Select((surface, index) => (surface, 100 + index)), await Schedule(family.Child));
    }

    [Fact]
    public async Task A_child_has_twenty_teeth_and_a_guest_only_the_default_schedule()
    {
        var family = await NewFamily();
        var teeth = (await Json("toothstatus/selectToothStatusByWhere.do", family.ByChild))["tooth_info"]!.AsArray();
        Assert.Equal("ABCDEFGHIJKLMNOPQRST", string.Concat(teeth.Select(tooth => (string)tooth!["t_tooth_name"]!)));
        // Compared as text, so the order of the fields counts too. The line break exists just in
        // the literal and is taken out; both dates come from the test clock.
        Assert.Equal("""
            {"t_tooth_name":"A","t_tooth_status":1,"t_tikloer_id":"1",
            "t_created_date":"2026-05-08 10:00:00","t_updated_date":"2026-05-08 10:00:00"}
            """.ReplaceLineEndings(""), teeth[0]!.ToJsonString());

        await Expect("toothstatus/selectToothStatusByWhere.do", "t_tikloer_id=", """{"tooth_info":[]}""");
        string[] unbrushed = ["D_up", "E_up", "F_up", "G_up", "N_up", "O_up", "P_up", "Q_up"];
        // An empty child id stands for the guest, whose schedule has 0 seconds for these eight
        // surfaces and 6 for the other 52.
        Assert.Equal(Surfaces.Select(surface => (surface, unbrushed.Contains(surface) ? 0 : 6)), await Schedule(""));
    }

    [Fact]
    public async Task The_month_is_answered_whole_whatever_day_is_named()
    {
        var (family, other) = (await NewFamily(), await NewFamily("5550002"));
        // The times lie on both sides of February's two borders, and are posted latest first while
        // the reply runs earliest first.
        foreach (var time in new[] { "2026-3-1@0:0:0", "2026-2-28@23:59:59", "2026-2-1@0:0:0", "2026-1-31@23:59:59" })
            await Post("tooth/insertBrushEvent.do", Forms.Session(family.Child, time, 1, "s"));
        await Post("tooth/insertBrushEvent.do", Forms.Session(other.Child, "2026-2-9@8:0:0", 1, "s"));

        // 31 February is accepted, as just the year and month matter here. In a session's own time
        // the same day is refused.
        await Expect("login/selecttodayfromMonthfirstday.do", family.ByChild + "&t_data_time=2026-02-31", """
            {"TimeArray":[{"t_brush_tooth_event_time":"2026-02-01 00:00:00","t_data_id":"s"},
                          {"t_brush_tooth_event_time":"2026-02-28 23:59:59","t_data_id":"s"}]}
            """);
        // The session of the 31st is later than the day named and still belongs to the answer.
        await Expect("login/selecttodayfromMonthfirstday.do", family.ByChild + "&t_data_time=2026-01-30",
            """{"TimeArray":[{"t_brush_tooth_event_time":"2026-01-31 23:59:59","t_data_id":"s"}]}""");
    }

    [Fact]
    public async Task A_day_gives_its_latest_sessions_and_its_best_score()
    {
        var family = await NewFamily();
        var day = family.ByChild + "&t_data_time=2026-01-05";
        await Expect("login/selectMaxPoint.do", day, """{"t_point":"0"}""");

        // The later session is posted first and with the lower score, so the latest time and the
        // best score must come from different sessions, whatever the order of arrival.
        await Post("tooth/insertBrushEvent.do", Forms.Session(family.Child, "2026-1-5@10:3:7", 1, "late", points: -1));
        await Post("tooth/insertBrushEvent.do", Forms.Session(family.Child, "2026-1-5@9:3:7", 1, "early", points: 94));
        await Post("tooth/insertBrushEvent.do", Forms.Session(family.Child, "2026-1-6@19:0:0", 2, "next", points: 100));
        await Expect("login/selectBrushAmTime.do", day,
            """{"t_brush_tooth_event_time":"2026-01-05 10:03:07","t_data_id":"late"}""");
        // Without an evening session both values are the string "null", not a JSON null.
        await Expect("login/selectBrushPmTime.do", day, """{"t_brush_tooth_event_time":"null","t_data_id":"null"}""");
        await Expect("login/selectMaxPoint.do", day, """{"t_point":"94"}""");
    }

    [Fact]
    public async Task A_session_sent_several_times_is_stored_once_as_far_as_it_got()
    {
        var family = await NewFamily();
        // The last, shorter report comes after the full one and must not lower it: 119 seconds and
        // 94 points remain.
        foreach (var (points, duration) in new[] { (10, 20), (94, 119), (94, 119), (10, 20) })
            await Post("tooth/insertBrushEvent.do", Forms.Session(family.Child, "2026-1-5@19:3:7", 2, "s", points, duration));

        var stored = Assert.Single(StoredRows(), row => row.StartsWith("sessions"));
        Assert.Equal("sessions: 1 2026-01-05 19:03:07 s 2 119 94 乌米朵", stored);
    }

    [Fact]
    public async Task Tooth_rows_need_no_session_record_and_colliding_ids_are_kept_apart()
    {
        var (family, other) = (await NewFamily(), await NewFamily("5550002"));
        // Four of the five rows share the id 12070:4:9, but one is from the day before and one
        // from another child. The child, the id and the day together must pick the first two.
        await Post("tooth/insertBrushData.do", Forms.ToothRow(family.Child, "B_outside", "2026-12-17@15:4:9", 3, "12070:4:9"));
        await Post("tooth/insertBrushData.do", Forms.ToothRow(family.Child, "32_up", "2026-12-17@15:4:9", 0, "12070:4:9"));
        await Post("tooth/insertBrushData.do", Forms.ToothRow(family.Child, "C_inside", "2026-12-16@16:4:9", 1, "12070:4:9"));
        await Post("tooth/insertBrushData.do", Forms.ToothRow(family.Child, "D_inside", "2026-12-17@8:4:9", 2, "12063:4:9"));
        await Post("tooth/insertBrushData.do", Forms.ToothRow(other.Child, "E_inside", "2026-12-17@15:4:9", 1, "12070:4:9"));

        await Expect("login/selectBrushPmData.do", family.ByChild + "&t_data_id=12070:4:9&t_data_time=2026-12-17", """
            {"pmBrushDataArray":[{"t_toooth_id":"B_outside","t_brush_tooth_duration":3},
                                 {"t_toooth_id":"32_up","t_brush_tooth_duration":0}]}
            """);
        await Expect("login/selectBrushAmData.do", family.ByChild + "&t_data_id=12063:4:9&t_data_time=2026-12-17",
            """{"amBrushDataArray":[{"t_toooth_id":"D_inside","t_brush_tooth_duration":2}]}""");
    }

    /// <summary>
    /// Keeps the rows in the order of the reply, on which the callers' comparisons depend, and
    /// checks that each row carries the id asked for, even the guest's empty one.
    /// </summary>
    async Task<List<(string Surface, int Seconds)>> Schedule(string child)
    {
        var rows = (await Json("tooth/requestToothInfoById.do", $"t_tikloer_id={child}"))["tooth_info"]!.AsArray();
        Assert.All(rows, row => Assert.Equal(child, (string?)row!["t_tikloer_id"]));
        return [.. rows.Select(row => ((string)row!["t_toooth_id"]!, (int)row["t_define_brush_tooth_time"]!))];
    }
}
