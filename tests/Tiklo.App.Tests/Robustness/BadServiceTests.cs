/*
 * Puts the app before a service that fails in a known way, stays silent or answers late and
 * damaged, and checks that no game is lost and no form claims success. The first two tests replace
 * replies through the app's interceptor, which a restart removes. The last sends a seeded monkey
 * through the parents' pages while BadNetwork holds the replies.
 */
using Tiklo.App.Games.Reporting;
using Tiklo.App.Tests.Shell;

namespace Tiklo.App.Tests.Robustness;

public sealed class BadServiceTests
{
    const string Page = "<!DOCTYPE html>\n<html><body>Please log in to use the hotel's network.</body></html>";

    /// <summary>
    /// The theories pass the names, and the tests look the replies up here, so an entry added here
    /// joins both of them.
    /// </summary>
    static readonly Dictionary<string, HttpReply> Answers = new()
    {
        ["down"] = FamilySteps.NoAnswer,
        ["a login page"] = new(200, Page),
        ["a proxy's refusal"] = new(404, Page),
        ["a page by its type"] = new(200, "Please log in to use the hotel's network.", "text/html"),
        ["a redirect"] = new(302, ""),
        ["damaged records"] = new(503, "The service's records are damaged."),
    };

    public static TheoryData<string> Troubles => [.. Answers.Keys];

    public static TheoryData<int> Walks => [.. Monkey.Seeds];

    // While the service is silent no request ends, so a frame that waited for one would never end either.
    [Theory, MemberData(nameof(Troubles)), InlineData("silent")]
    public void Both_games_are_played_and_their_records_arrive_once_the_trouble_is_over(string trouble)
    {
        using var app = TestApp.WithChild(options: new() { Draws = false });
        // "silent" has no entry in the table: each of its requests gets a task that nobody
        // completes. The other troubles answer at once.
        app.Http.Intercept = _ =>
            trouble == "silent" ? new TaskCompletionSource<HttpReply>().Task : Task.FromResult(Answers[trouble]);

        app.Play("Tooth Castle", SceneName.Castle);
        app.Brush.FollowTheMonsters();
        app.Press("Home");
        app.WaitForScene(SceneName.Main);
        ShooterPilot.Enter(app).FollowTheShips();
        WayOut.Find(app);
        // Both games have ended with nothing delivered, so both must be waiting in the queue.
        Assert.Equal(2, SessionQueue.Waiting(app.Service.ChildId(TestApp.ChildName)).Count);

        // The restart ends the trouble, as it drops the interceptor, and the new run must deliver
        // what the old one had queued.
        app.Restart();
        app.Settle();
        Assert.Equal([SessionReport.CastleGame, SessionReport.PlaneGame],
            app.Service.Query<string>("SELECT game FROM sessions ORDER BY started_at"));
    }

    [Theory, MemberData(nameof(Troubles))]
    public void Each_form_says_that_the_service_is_out_of_reach_and_nothing_is_taken_for_done(string trouble)
    {
        using var app = TestApp.WithChild();
        app.Go("Parents");
        // The trouble starts after the parents' page has opened, so that the forms can be reached
        // from a filled list.
        app.Answer(".do", Answers[trouble]);

        app.AddChild("Leo");
        app.ReadBox("cannot reach");
        app.Go("Delete account", "Delete account", "Delete account", "Delete");
        app.ReadBox("cannot reach");
        // A single row with the old name shows both that Leo was not added and that the account
        // was not deleted.
        Assert.Equal(TestApp.ChildName, Assert.Single(app.Rows).tikloerName);

        app.Go("Track");
        Assert.True(app.Shows("cannot reach"), app.Describe());

        app.Restart();
        app.Settle();
        // The reply has to be set again because the restart has dropped it.
        app.Answer(".do", Answers[trouble]);
        app.OpenParentalCentre();
        app.ReadBox("cannot reach");

        app.Go("Sign up");
        app.Type("Phone number", "2025550199");
        app.Go("Send");
        app.ReadBox("cannot reach");

        app.Http.Intercept = null;
        // The same form is sent once more without a restart, to show that the earlier failure has
        // not locked it.
        app.Go("Send");
        Assert.NotEmpty(app.Text("Received code"));
    }

    [Theory, MemberData(nameof(Walks))]
    public void Nothing_breaks_when_replies_come_late_out_of_order_damaged_or_never(int seed)
    {
        // Family, network and monkey share the seed, so a failing walk can be run again by its
        // number.
        using var app = WellUsedFamily.Start(seed);
        using var network = new BadNetwork(app, seed);
        var monkey = new Monkey(app, seed);
        for (var round = 0; round < 15; round++)
        {
            // Meddling comes before the button, so that the requests of the opening page are held
            // as well.
            network.Meddle();
            app.Press("Parents");
            for (var step = 0; step < 100; step++)
            {
                // Replies are let go between single steps and may reach a page that the monkey has
                // already left. There is no assertion here: the test fails when a step throws or
                // no way out is found.
                network.Meddle();
                monkey.Act();
            }

            monkey.LetGo();
            WayOut.Find(app);
        }
    }
}
