/*
 * Plays whole shooter games with a ShooterPilot, which either follows the ships or holds the brush
 * at an angle computed by a callback. The results are then checked in two places: on the screen,
 * and by SQL in the back-end's tables for tooth rows, sessions and children. Settle or Wait comes
 * between the game and the checks, so that panels and posts have time to finish. Tests without
 * interest in the picture turn drawing off.
 */
using Tiklo.App.Backend;
using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Tests.Records;

namespace Tiklo.App.Tests.Shooter;

public sealed class WholeGameTests
{
    const string AllTeeth = "ABCDEFGHIJKLMNOPQRST", BitingTeeth = "ABCHIJKLMRST";

    [Theory]
    [InlineData(Hand.Right, 1), InlineData(Hand.Left, 1), InlineData(Hand.Right, 2), InlineData(Hand.Left, 2)]
    public void Following_the_ships_wins_everything_and_the_service_has_the_session(Hand hand, int level)
    {
        using var app = TestApp.WithFamily([new(TestApp.ChildName, hand, Points: 250)], new() { Seed = 2 * level + (int)hand });
        var pilot = ShooterPilot.Enter(app, level);
        var began = app.World.Time.Now;
        Assert.Equal($"{level}", app.Text("LevelNumber"));

        pilot.FollowTheShips();
        // The time is taken before Settle, because the recorded duration must not exceed the game
        // itself. The check below lets it fall short by up to 30 seconds.
        var lasted = app.World.Time.Now - began;
        app.Settle();

        Assert.Equal("100", app.Text("Result"));
        Assert.True(app.IsShown("Star3"));
        Assert.Equal([7, 7, 4, 7, 7, 4], GreenTeeth(app));

        var rows = Rows(app);
        // 20 teeth with an outside and an inside, and 12 with a biting surface, make 2 * 20 + 12 =
        // 52 expected keys. Both sides are sorted, so the order of the rows does not matter.
        Assert.Equal(
            AllTeeth.SelectMany(tooth => (string[])[$"{tooth}_outside", $"{tooth}_inside"])
                .Concat(BitingTeeth.Select(tooth => $"{tooth}_up")).Order(),
            rows.Keys.Order());
        Assert.All(rows, row => Assert.True(row.Key.EndsWith("_up") ? row.Value == 4 : row.Value is >= 1 and <= 20, $"{row}"));

        var session = Assert.Single(app.Service.Query<(string Id, int Interval, int Seconds, int Points, string Game)>(
            "SELECT session_id, interval, duration, points, game FROM sessions"));
        Assert.Equal((1, 100, "打飞机"), (session.Interval, session.Points, session.Game));
        Assert.InRange(session.Seconds, lasted - 30, lasted);
        Assert.Equal([session.Id], app.Service.Query<string>("SELECT DISTINCT session_id FROM tooth_rows"));
        // The child began with 250 points, so a full score of 100 makes 350, while the gold holds
        // just the 100 of this game.
        Assert.Equal((350, 100), PointsAndGold(app));
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Brushing_slowly_from_end_to_end_without_aiming_is_enough(int level)
    {
        using var app = TestApp.Start(new TestOptions { Draws = false });
        // No child is logged in here, so the level is set directly and the scene is loaded without
        // ShooterPilot.Enter.
        SceneInfoSync.Instance.defaultLevel = $"level{level}";
        Glob.LoadThroughLoading(SceneName.Shooter);
        app.WaitForScene(SceneName.Shooter);

        // Asin yields -π/2 to π/2, which the factor turns into -75 to 75 degrees, so the brush
        // sweeps between 15 and 165 degrees whatever the ships do.
        ShooterPilot.Start(app).Play(until: null, () => 90 + 150 / MathF.PI * MathF.Asin(Ease.Wave(app.World.Time.Now / 7)));

        Assert.Equal("100", app.Text("Result"));
    }

    // 81.7 degrees is halfway between two columns.
    [Theory]
    [InlineData(1, 160, "IJ", "KL"), InlineData(1, 81.7f, "DEF", "OPQ"), InlineData(2, 90, "EF", "OP")]
    public void A_resting_brush_scores_little_and_is_recorded_where_it_rested(int level, float angle, string upper, string lower)
    {
        using var app = TestApp.WithChild(options: new() { Draws = false });
        ShooterPilot.Enter(app, level).Play(until: null, () => angle);
        app.Settle();

        Assert.InRange(int.Parse(app.Text("Result")), 0, 38);
        Assert.False(app.IsShown("Star2"));
        // The first letter of a key is its tooth. At 160 degrees the outside and inside of I, J, K
        // and L need at least 10 each, and those of the other teeth must be 0. Biting surfaces are
        // left out.
        Assert.All(Rows(app).Where(row => !row.Key.EndsWith("_up")),
            row => Assert.True((upper + lower).Contains(row.Key[0]) ? row.Value >= 10 : row.Value == 0, $"{row}"));
    }

    [Fact]
    public void The_calendar_shows_the_session_with_the_side_that_was_brushed()
    {
        using var app = TestApp.WithChild(Hand.Left);
        ShooterPilot.Enter(app).Play(until: null, () => 20);
        app.Wait(1);
        app.Press("Home");
        app.WaitForScene(SceneName.Main);
        app.Settle();

        app.OpenParentalCentre();
        foreach (var button in (string[])["Track", "17", "Morning"])
        {
            app.Press(button);
            app.Settle();
        }

        Assert.Equal(["..RRRRRRRR ..RRRRRRRR", "..RRRRRRRR ..RRRRRRRR"], app.ThreeViews()[..2]);
    }

    [Fact]
    public void Leaving_early_posts_nothing_more_and_later_games_add_up()
    {
        using var app = TestApp.WithChild(options: new() { Draws = false });
        var pilot = ShooterPilot.Enter(app);
        // Index 1 is the second wave. Stopping inside it leaves the first wave's rows posted and
        // the second's unfinished, which is what the checks below tell apart.
        pilot.FollowTheShips(until: () => pilot.Game.Waves[1].IsRunning && pilot.Game.Destroyed > 5);
        app.Press("Exit");
        app.Settle();
        app.Press("Leave");
        app.WaitForScene(SceneName.Main);
        // A late post would need time to arrive, so the tables are read after ten more seconds.
        app.Wait(10);

        Assert.Equal("ABCDEFGHIJ".Select(tooth => $"{tooth}_outside"), Rows(app).Keys.Order());
        Assert.Empty(app.Service.Query<string>("SELECT game FROM sessions"));
        Assert.Equal((0, 0), PointsAndGold(app));

        // The second round shows that totals grow, from 100 to 200, while the points on the screen
        // start at 0 again.
        for (var games = 1; games <= 2; games++)
        {
            // The child's own button leads to the game played last.
            app.Press("Play");
            app.WaitForScene(SceneName.Shooter);
            Assert.Equal("0", app.Text("Points"));
            ShooterPilot.Start(app).FollowTheShips();
            app.Wait(1);
            app.Press("Home");
            app.WaitForScene(SceneName.Main);
            app.Settle();
            Assert.Equal((100 * games, 100 * games), PointsAndGold(app));
        }
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so each call also proves that no surface was recorded
    /// twice.
    /// </summary>
    static Dictionary<string, int> Rows(TestApp app) =>
        app.Service.Query<(string, int)>("SELECT surface, duration FROM tooth_rows").ToDictionary();

    /// <summary>
    /// Reads the first child alone, which is enough because these tests work with a single child.
    /// </summary>
    static (int, int) PointsAndGold(TestApp app) =>
        app.Service.Query<(int, int)>("SELECT total_points, shop_gold FROM children")[0];

    static IEnumerable<int> GreenTeeth(TestApp app) =>
        app.All<TeethStatus>().Select(panel => panel.Teeths.Count(tooth => tooth.Colour == TeethStatus.Green));
}
