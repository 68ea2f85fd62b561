/*
 * Follows a finished or abandoned game from SessionReport through the SessionQueue to the
 * back-end, and checks what is posted, stored in the preferences and written to the service's
 * database. The tests steer single requests through app.Http.Intercept: null lets a request
 * through to the service, while a task stands for its reply and can be held open. Begin comes
 * first, as it prepares the report for a child; Finish or PostPartial then hands over the result,
 * and Settle lets the traffic run out. The child starts with 40 gold, on which the expected sums
 * build.
 */
using System.Text.Json.Nodes;
using Tiklo.App.Backend;
using Tiklo.App.Games.Reporting;

namespace Tiklo.App.Tests.Backend;

public sealed class SessionReportTests : BackendTest
{
    const string RecordPath = "insertBrushEvent.do", InventoryPath = "MolaryShoplumovei.do", GoldPath = "updategold.do";

    readonly string child;

    /// <summary>
    /// Gives each test a registered child whose 40 gold and owned items are already with the
    /// service. The posts this takes are cleared, so that later checks see only those of the game.
    /// </summary>
    public SessionReportTests()
    {
        Register();
        child = AddChild("Mia");
        Ask(client.PostToServer_Update, "updateShopGold",
            [("t_tikloer_id", child), ("tikloer_gold", 40), ("t_toothbrush", "1-"), ("t_gameavatar", "2-")]);
        app.Http.Posted.Clear();
    }

    [Fact]
    public void A_game_posts_its_rows_one_record_the_total_and_the_gold()
    {
        // Of the three rows posted below, only tooth 3 may leave: A is listed with status 2 and B
        // not at all. The second entry for 3, without a status, must not cancel the first.
        app.Http.Intercept = form => form.Url.Contains("toothstatus")
            ? Reply(200, """
                {"tooth_info":[{"t_tooth_name":"3","t_tooth_status":1},{"t_tooth_name":"3"},
                               {"t_tooth_name":"A","t_tooth_status":2}]}
                """)
            : null;
        SceneInfoSync.Instance.totalScore = 250;
        var report = Begin(child);
        app.Http.Posted.Clear();

        report.PostRows([("A", "up", 2), ("B", "up", 2), ("3", "up", 2)]);
        report.Finish(119.6f, 94);
        // The report is closed by the first Finish, so neither this repeat nor the PostPartial
        // after it may add a record, points or gold.
        report.Finish(119.6f, 94);
        report.PostPartial(130, 94);
        app.Settle();

        var (time, id) = ("2026-2-1@8:5:9", $"{child}2037:5:9");
        // The whole list is compared, so order and extra posts count too. The duration 119.6 is
        // cut to 119, the total is 250 + 94 = 344 and the gold is 40 + 94 = 134.
        Assert.Equal(
        [
            $"t_toooth_id=3_up t_tikloer_id={child} t_brush_tooth_time={time} t_brush_tooth_duration=2 t_data_id={id}",
            $"t_tikloer_id={child} t_brush_tooth_event_duration=119 t_point=94 t_brush_tooth_event_time_interval=1 "
                + $"t_brush_tooth_event_time={time} t_data_id={id} t_brush_tooth_game_name=乌米朵",
            $"t_tikloer_id={child} t_total_point=344",
            $"t_tikloer_id={child}",
            $"t_tikloer_id={child} tikloer_gold=134 t_toothbrush=1- t_gameavatar=2-",
        ], app.Http.Posted.Select(form => string.Join(' ', form.Fields.Select(field => $"{field.Key}={field.Value}"))));
        Assert.Equal(344, app.World.Prefs.GetInt(child + "TotalScore"));
    }

    /// <summary>
    /// Fifteen seconds is the first duration that counts: 14.9 leaves no record, 15 leaves one. All
    /// posts are compared, not just records, so a post of points or gold would fail the test as
    /// well.
    /// </summary>
    [Theory, InlineData(14.9f, 0), InlineData(15, 1)]
    public void Leaving_early_posts_one_record_at_most_and_earns_nothing(float seconds, int records)
    {
        var report = Begin(child);
        app.Http.Posted.Clear();

        report.PostPartial(seconds, 12);
        app.Step();
        report.PostPartial(seconds, 12);

        Assert.Equal(Enumerable.Repeat("12", records), app.Http.Posted.Select(form => form["t_point"]));
    }

    /// <summary>
    /// An empty child id stands for a guest. The names of the preferences are copied before Begin,
    /// so that an entry added at any stage of the game shows up in the comparison.
    /// </summary>
    [Fact]
    public void A_guest_leaves_no_trace()
    {
        var keys = app.World.Prefs.Keys.ToList();
        var report = Begin("");

        report.PostPartial(20, 12);
        report.Finish(100, 94);

        Assert.Empty(app.Http.Posted);
        Assert.Equal(keys, app.World.Prefs.Keys);
    }

    [Fact]
    public void A_siblings_late_inventory_is_never_posted_as_this_childs()
    {
        var sibling = AddChild("Leo");
        var siblingsReply = new TaskCompletionSource<HttpReply>();
        // The sibling's inventory is held back and this child's own request fails, so the only
        // inventory that ever arrives is the sibling's, with 0 gold, and it does so after this
        // child's game has begun.
        app.Http.Intercept = form =>
            !form.Url.EndsWith(InventoryPath) ? null : form["t_tikloer_id"] == sibling ? siblingsReply.Task : Reply(500);
        ShopItem.GetInstance().Load(sibling, fromMain: true);
        var report = Begin(child);
        siblingsReply.SetResult(new(200, $$"""{"t_tikloer_id":"{{sibling}}","tikloer_gold":"0"}"""));
        app.Step();

        report.Finish(100, 94);

        Assert.False(ShopItem.GetInstance().PostInventory());
        Assert.Empty(app.Http.PostedTo(GoldPath));
        // Missing gold must not hold up the record of the game, which is still posted once.
        Assert.Single(app.Http.PostedTo(RecordPath));
    }

    [Fact]
    public void A_second_game_never_builds_on_the_gold_from_before_the_first()
    {
        Begin(child).Finish(100, 94);
        app.Settle();
        // The second game cannot read the inventory. The last gold known from before the first
        // game is 40, and building on it would store 45 and wipe out the 94 just earned.
        app.Http.Intercept = form => form.Url.EndsWith(InventoryPath) ? Reply(0) : null;
        Begin(child, minute: 9).Finish(100, 5);
        app.Settle();
        // The 5 gold of the second game has not been posted on a guess. It waits until Upload can
        // read the inventory again, which then gives 134 + 5 = 139.
        Assert.Equal([134], app.Service.Query<int>("SELECT shop_gold FROM children"));

        app.Http.Intercept = null;
        SessionQueue.Instance.Upload(child);
        app.Settle();
        Assert.Equal("139", StoredInventory(child).tikloer_gold);
    }

    [Fact]
    public void A_second_game_keeps_the_gold_of_a_first_whose_post_was_slow()
    {
        var slowReply = new TaskCompletionSource<HttpReply>();
        app.Http.Intercept = form => form.Url.EndsWith(GoldPath) ? slowReply.Task : null;
        Begin(child).Finish(100, 94);
        // The second game has to begin while the first one's gold is still on its way, when the
        // service would still answer 40.
        app.WaitUntil(() => app.Http.PostedTo(GoldPath).Any());
        var second = Begin(child, minute: 9);

        app.Http.Intercept = null;
        // The intercepted post never reached the database, so its effect is written by hand before
        // its reply is released. Had the second game kept the 40 it could read at its start, the
        // end would be 45, not 139.
        app.Service.Query<int>("UPDATE children SET shop_gold = 134");
        slowReply.SetResult(new(200, ""));
        app.Step(3);
        second.Finish(100, 5);
        app.Settle();

        Assert.Equal("139", StoredInventory(child).tikloer_gold);
    }

    [Fact]
    public void Records_wait_through_a_restart_until_the_service_is_back()
    {
        app.Service.Stop();
        Begin(child).Finish(100, 94);
        Begin(child, minute: 9).PostPartial(20, 12);
        // The restart drops whatever was held in memory, so the two records found afterwards come
        // from the preferences file. The Upload that follows meets a stopped service and must
        // leave both in place.
        app.Restart();
        SessionQueue.Instance.Upload(child);
        app.Settle();
        Assert.Equal(2, app.World.Prefs.GetInt(child + "EventCount"));
        // Records are numbered from 1 and stored as name|value pairs joined by commas. The second
        // is the game left after 20 seconds, so the order of play is kept.
        Assert.StartsWith($"t_tikloer_id|{child},t_brush_tooth_event_duration|20,", app.World.Prefs.GetString(child + "Event2"));

        app.Service.Start();
        app.Http.Posted.Clear();
        SessionQueue.Instance.Upload(child);
        // A second call while the first is still uploading must not send the records again: two
        // are posted, and two are in the database.
        SessionQueue.Instance.Upload(child);
        app.Settle();

        Assert.Equal(2, app.Http.PostedTo(RecordPath).Count());
        Assert.Equal([2], app.Service.Query<int>("SELECT count(*) FROM sessions"));
        Assert.Empty(SessionQueue.Waiting(child));
    }

    [Fact]
    public void A_wrongly_typed_preference_costs_that_entry_alone_and_never_the_waiting_records()
    {
        app.Service.Stop();
        Begin(child).Finish(100, 94);
        // The app has to quit before the file is edited, or a later save of its own could
        // overwrite the two bad values.
        app.Quit();
        var path = app.DataFile("preferences.json");
        var stored = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        (stored["HorizontalOn"], stored[child + "Age"]) = (true, 5.5);
        File.WriteAllText(path, stored.ToJsonString());

        app.Service.Start();
        app.Restart();
        SessionQueue.Instance.Upload(child);
        app.Settle();

        Assert.Equal([(94, 94L)], app.Service.Query<(long, long)>("SELECT points, total_points FROM sessions, children"));
        Assert.Equal([134], app.Service.Query<int>("SELECT shop_gold FROM children"));
        Assert.False(app.World.Prefs.HasKey("HorizontalOn"));
        // The bad entry is dropped on its own. Setting the whole file aside as damaged would have
        // taken the waiting record with it.
        Assert.False(File.Exists(path + ".damaged"));
    }

    /// <summary>Any back-end built to the protocol may answer a write with any text, or none; a web page is not one.</summary>
    [Theory]
    [InlineData(200, "ok", null, true), InlineData(200, "", null, true), InlineData(204, "", null, true)]
    [InlineData(200, "Stored.", "text/plain", true), InlineData(404, "There is no such child.", null, true)]
    [InlineData(0, "No route.", null, false), InlineData(503, "Busy.", null, false), InlineData(302, "", null, false)]
    [InlineData(200, "<!DOCTYPE html><title>Hotel Wi-Fi</title>", null, false), InlineData(200, "Welcome", "text/html", false)]
    [InlineData(404, "Not Found", null, false), InlineData(403, "Forbidden.", null, false)]
    public void A_record_is_on_disk_before_it_leaves_and_goes_only_on_a_final_answer(
        int status, string text, string? type, bool final)
    {
        // Stays at -1 if the record is never posted, so the check for 1 proves both that it left
        // and that it was stored by then.
        var storedWhenItLeft = -1;
        app.Http.Intercept = form =>
        {
            if (!form.Url.EndsWith(RecordPath))
                return null;
            // Reads the file afresh at the moment of posting, as the app's own Preferences could
            // hold a count that is not on disk yet.
            storedWhenItLeft = new Preferences(app.DataFile("preferences.json")).GetInt(child + "EventCount");
            return Task.FromResult(new HttpReply(status, text, type));
        };

        SessionQueue.Instance.Send(child, [("t_tikloer_id", child), ("t_point", 7)]);
        app.Settle();

        Assert.Equal(1, storedWhenItLeft);
        // The status alone does not decide: a 404 saying "There is no such child." ends the wait,
        // while a bare "Not Found" or a web page sent with 200 keeps the record.
        Assert.Equal(final ? 0 : 1, SessionQueue.Waiting(child).Count);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Nothing_leaves_before_the_write_that_keeps_it_has_landed(bool withRows)
    {
        app.Http.Intercept = form => form.Url.Contains("toothstatus")
            ? Reply(200, """{"tooth_info":[{"t_tooth_name":"A","t_tooth_status":1}]}""")
            : null;
        var report = Begin(child);
        app.Http.Posted.Clear();

        // The disk fills only after Begin, so the writes that fail are those of the rows and the
        // record themselves.
        var draft = FillTheDisk();
        if (withRows)
            report.PostRows([("A", "up", 2)]);
        report.Finish(100, 94);
        app.Wait(1);
        Assert.Empty(app.Http.Posted);

        Directory.Delete(draft);
        // Once there is room, the writes are tried again without a further call to Upload, and
        // only then do the posts go out.
        app.Settle();
        Assert.Equal(withRows ? ["A_up"] : [], app.Service.Query<string>("SELECT surface FROM tooth_rows"));
        Assert.Equal([(94, 134)], app.Service.Query<(int, int)>("SELECT points, shop_gold FROM sessions, children"));
    }

    /// <summary>Had the points left without the note that they were leaving, a kill after their arrival would add them twice.</summary>
    [Fact]
    public void Earnings_leave_only_once_the_note_that_they_are_leaving_is_on_disk()
    {
        // Holding the reply to the record opens a gap in which the disk can fill: the record is
        // out, but the points and gold that follow it are not.
        var recorded = new TaskCompletionSource<HttpReply>();
        app.Http.Intercept = form => form.Url.EndsWith(RecordPath) ? recorded.Task : null;
        var report = Begin(child);
        report.Finish(100, 94);
        app.Step();
        app.Http.Posted.Clear();

        // The disk fills up while the record is on its way.
        var draft = FillTheDisk();
        recorded.SetResult(new(200, "ok"));
        app.Wait(1);
        Assert.Empty(app.Http.Posted);

        Directory.Delete(draft);
        SessionQueue.Instance.Upload(child);
        app.Settle();
        // The earnings were added once: 94 points from nothing, and 40 + 94 = 134 gold.
        Assert.Equal([(94, 134)], app.Service.Query<(int, int)>("SELECT total_points, shop_gold FROM children"));
    }

    /// <summary>
    /// As on a full disk, a folder where the new preferences are drafted fails every write and leaves the old file as it was.
    /// The writes under way are waited for first, as one of them may have a draft there.
    /// </summary>
    /// <returns>The folder, to be deleted when the disk has room again.</returns>
    string FillTheDisk()
    {
        Assert.True(app.World.Prefs.Save());
        var draft = app.DataFile("preferences.json.tmp");
        Directory.CreateDirectory(draft);
        return draft;
    }

    /// <summary>
    /// Sets the child before the report is made and fixes the time, which makes the session id
    /// predictable. Two games in one test need different minutes, since the id is built from the
    /// time. The frame at the end lets the requests of Begin get under way.
    /// </summary>
    SessionReport Begin(string childId, int minute = 5)
    {
        SceneInfoSync.Instance.tikloerId = childId;
        var report = new SessionReport(SessionReport.CastleGame, new(2026, 2, 1, 8, minute, 9));
        report.Begin();
        app.Step();
        return report;
    }
}
