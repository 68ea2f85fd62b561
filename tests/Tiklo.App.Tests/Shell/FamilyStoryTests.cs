/*
 * Follows whole families through the app, from first start or sign-up to games, points and panels,
 * and checks the outcome on the screen and in the service's database. FamilySteps supplies the
 * form filling, and app.Brush plays the castle game to its end. The tests lean on order: a scene
 * must have arrived before the next press, and a restart shows what was really stored.
 */
using Tiklo.App.Backend;
using Tiklo.App.Games.Reporting;

namespace Tiklo.App.Tests.Shell;

public class FamilyStoryTests
{
    [Fact]
    public void A_guest_is_in_the_castle_in_three_presses_and_is_not_asked_to_log_in_afterwards()
    {
        using var app = TestApp.Start();
        app.Go("Skip", "Play as guest", "Play");
        app.WaitForScene(SceneName.Castle);
        app.Brush.FollowTheMonsters();
        app.Press("Home");
        app.WaitForScene(SceneName.Main);

        Assert.True(app.CanPress("Play", beside: "Guest"));
        // A guest's finished game is not sent to the service.
        Assert.Empty(app.Http.PostedTo("insertBrushEvent.do"));
    }

    [Fact]
    public void A_new_family_signs_up_adds_two_children_plays_and_finds_the_points_and_every_panel()
    {
        using var app = TestApp.Start(new TestOptions { Verbose = true });
        var code = app.FillInSignUp();
        app.Type("E-mail (optional)", "ann@example.org");
        app.Type("Dentist's code (optional)", "RUZT");
        app.Go("Sign up");
        app.ReadBox("Congratulations!");
        app.AddChild("Mia");
        app.AddChild("Leo", "Boy", "child-1", "Left hand");

        // The right hand is stored as 1 and the left as 0, and the picture "child-4" as head index
        // 4. Mia has the defaults of AddChild.
        Assert.Equal(
            [("Mia", "女", "2020/05/09", 1, 4), ("Leo", "男", "2020/05/09", 0, 1)],
            app.Service.Query<(string, string, string, int, int)>(
                "SELECT name, gender, birthday, hand, head_index FROM children"));
        // One row of 60 for each child: both have a full schedule of their own.
        Assert.Equal([60, 60], app.Service.Query<int>("SELECT count(*) FROM schedules GROUP BY child_id"));
        // The two tables are joined without a condition, so a single row also proves that each
        // holds just one. The typed code RUZT has become the dentist's id.
        Assert.Equal([("ann@example.org", "mokh3")],
            app.Service.Query<(string, string)>("SELECT contacts.email, dentist_id FROM contacts, tracking"));

        app.Go("Back");
        app.Press("Play", beside: "Leo");
        app.WaitForScene(SceneName.Castle);
        // The hand reaches the game through this shared instance, so it must be that of the child
        // whose Play was pressed.
        Assert.Equal(Childs.LeftHanded, SceneInfoSync.Instance.tikloerUseHand);
        app.Brush.FollowTheMonsters();
        app.Press("Home");
        app.WaitForScene(SceneName.Main);

        app.Go("Leo");
        Assert.Equal("100", app.Text("Total score"));
        app.Go("More games", "Back", "Back", "Parents");
        // Leo was added second but comes first, as his 100 points from one castle game outrank
        // Mia's 0.
        Assert.Equal([("Leo", 100), ("Mia", 0)], app.Rows.Select(row => (row.tikloerName, row.totalScore)));
        app.Press("Profile", beside: "Leo");
        app.Settle();
        Assert.Equal(("6", "100"), (app.Text("Profile Age"), app.Text("Profile Total score")));
        app.Go("Picture", "child-2", "Close", "Device");
        Assert.Contains("2026.12.17", app.Text("Brush heads"));
        app.Go("Close", "Your picture", "parent-3");
        app.Type("Your name", "Ann");
        app.Go("Add Tikloer", "Back", "Back");

        Assert.Equal([("Ann", 3)], app.Service.Query<(string, int)>("SELECT name, head_index FROM parents"));
        // Mia keeps picture 4 and Leo has gone from 1 to 2. The parent's choice of 3 touched
        // neither.
        Assert.Equal([4, 2], app.Service.Query<int>("SELECT head_index FROM children"));
        Assert.True(app.CanPress("Play", beside: "Mia"));
        app.AssertNowhereInTheClear(TestApp.Password, code);
    }

    [Fact]
    public void With_the_service_down_the_children_still_play_and_it_catches_up_later()
    {
        using var app = TestApp.WithFamily([new("Mia", Points: 20), new("Leo")]);
        var mia = app.Service.ChildId("Mia");
        app.Service.Stop();
        // The service is down by now, so the cards can only come from what the device has kept.
        app.Restart();
        Assert.Equal(["Mia", "Leo"], app.Cards);

        app.Play("Tooth Castle", SceneName.Castle);
        app.Brush.FollowTheMonsters();
        // The game has to outlast this restart in the queue, since it could not be sent.
        app.Restart();
        app.Settle();
        Assert.Single(SessionQueue.Waiting(mia));

        app.Service.Start();
        app.WaitUntil(() => SessionQueue.Waiting(mia).Count == 0, 40);
        Assert.Equal([100], app.Service.Query<int>("SELECT points FROM sessions"));

        // The service's older total must not take the points away.
        app.OpenParentalCentre();
        // The service still knew 20 points while the device had 20 + 100. Once the session has
        // arrived, both must say 120.
        Assert.Equal(120, app.Rows[0].totalScore);
        Assert.Equal([120, 0], app.Service.Query<int>("SELECT total_points FROM children"));
    }

    [Fact]
    public void The_login_scene_leads_to_the_main_scene_with_the_children()
    {
        // The child's family is already logged in, so the login scene moves on without a press.
        using var app = TestApp.WithChild(options: new() { Scene = SceneName.LogIn });
        app.WaitForScene(SceneName.Main);
        Assert.True(app.CanPress("Play", beside: TestApp.ChildName));
    }

    [Theory, InlineData(SceneName.Main, true), InlineData(SceneName.Flyer, false)]
    public void Escape_quits_only_the_main_scene(string scene, bool quits)
    {
        using var app = TestApp.Start(scene);
        app.PressKey(Key.Escape);
        Assert.Equal(quits, app.World.QuitRequested);
    }
}
