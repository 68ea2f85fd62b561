/*
 * Takes one family through its whole life against the real service: sign-up, a child, a schedule,
 * two sessions, the records, the shop, the dentist's letters, then deletion. The steps depend on
 * each other's data and cannot be reordered freely; the scores of 94 and 40, for example, come
 * back as the child's total, the best score and the shop's gold. What the dentist does goes
 * through the service's commands, and the rest through the client.
 */
using System.Text.Json.Nodes;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Games.Reporting;

namespace Tiklo.App.Tests.Backend;

/// <summary>The real client against the real service.</summary>
public sealed class FamilyLifeTests : BackendTest
{
    /// <summary>
    /// Comma and bar are marks of a body's text form, so the name comes back whole only if nothing
    /// splits it on the way.
    /// </summary>
    const string Name = "Mia, the|brave";

    static readonly RequestBody Parent = RequestBody.ForAccount(Account);

    [Fact]
    public void From_signing_up_to_deleting_the_account()
    {
        SignUpAndLogIn();
        Assert.Equal(ReplyWords.NoChildren, Children());
        var child = AddChild(Name);
        StoreTheSchedule(child);

        // One session falls before noon and one after, to give the AM and PM queries a single
        // answer each.
        Play(child, new(2026, 12, 5, 9, 3, 7), grade: 3, score: 94);
        Play(child, new(2026, 12, 5, 19, 30, 0), grade: 1, score: 40);
        var listed = JsonNode.Parse(Children())!["childs"]![0]!;
        Assert.Equal((Name, 134), ((string?)listed["t_tikloer_name"], (int)listed["t_total_point"]!));

        ReadTheRecords(child);
        Shop(child);
        AnswerTheDentist(child);

        // The child goes first so that the empty list is seen while the parent still exists to be
        // asked about.
        Ask(client.PostToServer_Delete, "deleteChild", RequestBody.ForChild(child));
        Assert.Equal(ReplyWords.NoChildren, Children());
        Ask(client.PostToServer_Delete, "deleteParent", Parent);
        Assert.Equal("", ParentId());
        Assert.DoesNotContain(app.LogLines, line => line.Contains(Password) || line.Contains("cannot be read"));
    }

    /// <summary>
    /// Neither call to Register adds to the list, so it holds the two account checks and the two
    /// logins, in order.
    /// </summary>
    void SignUpAndLogIn()
    {
        List<string> said = [];
        client.RegBackEvent += said.Add;
        client.LogBackEvent += msg => said.Add(msg == ReplyWords.LoginAccepted ? "in" : "out");

        Ask(client.PostTo_CheckInfo, "regsiteredCheck", Parent);
        Assert.True(Register().Accepted);
        Assert.Equal(RequestOutcome.Refused, Register().Outcome);
        Ask(client.PostTo_CheckInfo, "regsiteredCheck", Parent);
        // "se" is the password cut at its comma. The request itself is accepted, and the wrong
        // password is told only through the event.
        Ask(client.PostTo_CheckInfo, "loginCheck", [.. Parent, ("t_user_password", "se")]);
        Ask(client.PostTo_CheckInfo, "loginCheck", [.. Parent, ("t_user_password", Password)]);

        Assert.Equal([ReplyWords.AccountFree, ReplyWords.AccountExists, "out", "in"], said);
    }

    void StoreTheSchedule(string child)
    {
        // Twenty teeth by three placements make 60 entries, with times running from 0 to 6 and
        // round again, so zero is stored too.
        string[] placements = ["inside", "outside", "up"];
        var schedule = "ABCDEFGHIJKLMNOPQRST".SelectMany(tooth => placements.Select(placement => $"{tooth}_{placement}"))
            .Select((surface, index) => new ScheduleEntry(surface, child, index % 7)).ToList();
        foreach (var (surface, _, time) in schedule)
        {
            client.PostToServer_Insert("t_tooth_info",
                [("t_toooth_id", surface), ("t_tikloer_id", child), ("t_define_brush_tooth_time", time)]);
        }

        app.Step();
        // The order must match as well. The entries were built in the text order of their
        // surfaces: A_inside, A_outside, A_up, B_inside.
        Assert.Equal(schedule, ReplyJson.ReadSchedule<ScheduleEntry>(Select("retargetMessage", RequestBody.ForChild(child))));
    }

    void Play(string child, DateTime time, int grade, int score)
    {
        // The report is given no child, so the current one has to be set before it begins.
        SceneInfoSync.Instance.TikloerId = child;
        var report = new SessionReport(SessionReport.CastleGame, time);
        report.Begin();
        app.Step();
        // Tooth 8 is posted along with E, but only E_outside appears in what ReadTheRecords
        // expects.
        report.PostRows([("E", "outside", grade), ("8", "outside", grade)]);
        report.Finish(119.6f, score);
        app.Settle();
    }

    void ReadTheRecords(string child)
    {
        // A session id is the child's id, then year + month + day + hour, then minute and second
        // without padding: 2026 + 12 + 5 + 9 = 2052, giving 2052:3:7, and 2062:30:0 for the
        // evening.
        var (morning, evening) = ($"{child}2052:3:7", $"{child}2062:30:0");
        // One list for all the events, so the final comparison checks their order and number as
        // well as their content.
        List<object?> heard = [];
        client.OnSelectEventAll += month => heard.AddRange(month.TimeArray!);
        client.OnSelectEventAM += (time, id) => heard.Add((time, id));
        client.OnSelectEventPM += (time, id) => heard.Add((time, id));
        client.OnSelectEventPoint += heard.Add;
        client.OnSelectEventDataAM += data => heard.AddRange(data.amBrushDataArray!);
        client.OnSelectEventDataPM += data => heard.AddRange(data.pmBrushDataArray!);

        RequestBody day = [("t_tikloer_id", child), ("t_data_time", "2026-12-05")];
        Select("selectFirstdayToTodayByWhere", [("t_tikloer_id", child), ("t_data_time", "2026-12-31")]);
        Select("selectTikloerTimeAM", day);
        Select("selectTikloerTimePM", day);
        Select("selectMaxPoint", day);
        Select("selectBrushTimeAM", [.. day, ("t_data_id", morning)]);
        Select("selectBrushTimePM", [.. day, ("t_data_id", evening)]);

        Assert.Equal(
        [
            new Daysofar("2026-12-05 09:03:07", morning), new Daysofar("2026-12-05 19:30:00", evening),
            ("2026-12-05 09:03:07", morning), ("2026-12-05 19:30:00", evening), "94",
            new BrushData("E_outside", 3), new BrushData("E_outside", 1),
        ], heard);
    }

    void Shop(string child)
    {
        var shop = ShopItem.GetInstance();
        // Loading is a request, so the gold can be read only after the step that follows.
        shop.Load(child, fromMain: true);
        app.Step();
        Assert.Equal(134, shop.Gold);

        (shop.t_UserGold, shop.t_Toothbrush) = ("34", "2-");
        Assert.True(shop.PostInventory());
        app.Step();
        Assert.Equal(new(child, "34", "2-", ""), StoredInventory(child));
    }

    void AnswerTheDentist(string child)
    {
        // Shared by both commands, so that the letter comes from the same dentist whom the parent
        // accepts.
        string[] dentist = ["--account", Account, "--dentist", "d7", "--name", "Molar"];
        app.Service.Command(["track", .. dentist, "--hospital", "Smiles"]);
        Assert.Contains("Molar", Select("selectPendings", Parent));
        Select("selectYes", Parent);
        Assert.Equal(ReplyWords.NothingPending, Select("selectPendings", Parent));

        Assert.Equal(ReplyWords.NoLetters, Select("selectMessage", Parent));
        app.Service.Command(["letter", .. dentist, "--child", child, "--text", "Well done"]);
        // Marking as read goes out as a select, under whose keys updateMessage is listed. The
        // casts check types too: the id must be a JSON number, and the status below a string.
        Select("updateMessage", [("t_advice_id", (int)Letter()["t_advice_id"]!)]);
        Assert.Equal(("Well done", "1"), ((string?)Letter()["t_advice"], (string?)Letter()["t_status"]));

        Select("replyMessage",
        [
            ("t_advice_content", "Yes,|thanks"), ("t_tikloer_id", child), .. Parent,
            ("t_dentist_name", "Molar"), ("t_dentist_id", "d7"),
        ]);
        // The answer's comma and bar must reach the dentist's inbox unchanged.
        Assert.Contains("Yes,|thanks", app.Service.Command("inbox"));
    }

    /// <summary>
    /// Fetches afresh at each call, which is how the read mark becomes visible; it throws when
    /// there is no letter.
    /// </summary>
    JsonNode Letter() => JsonNode.Parse(Select("selectMessage", Parent))!["advice_info"]![0]!;

    string Children() => Select("selectChildsInfo", [("t_tikloer_parent_id", ParentId())]);

    /// <summary>
    /// The names must match the reply's keys, odd spelling included. Being a record, it compares by
    /// value, which the comparison of whole schedules needs.
    /// </summary>
    sealed record ScheduleEntry(string t_toooth_id, string t_tikloer_id, int t_define_brush_tooth_time);
}
