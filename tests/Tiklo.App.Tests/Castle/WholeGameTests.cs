/*
 * Plays castle games from start to result and follows the outcome everywhere it is kept.
 * FollowTheMonsters brushes the zones, all or with some left alone, and AssertResult then compares
 * the screen, the service's session, account and tooth rows, and the local files with one expected
 * score and grade per surface. Further tests replay the game, or stop the service during it, to
 * show that each game is counted exactly once.
 */
using Tiklo.App.Backend;
using Tiklo.App.Games.Reporting;
using Tiklo.App.Games.Session;
using Tiklo.App.Shell.Accounts;
using TikloSDK;

namespace Tiklo.App.Tests.Castle;

public sealed class WholeGameTests : CastleTest
{
    /// <summary>The inside and outside of all twenty teeth, and the tops of the eight molars.</summary>
    static readonly string[] GradedSurfaces =
    [
        .. ToothLetters.All.SelectMany(tooth => new[] { $"{tooth}_inside", $"{tooth}_outside" }),
        .. ToothLetters.Back.Select(tooth => $"{tooth}_up"),
    ];

    [Theory, InlineData(Hand.Left), InlineData(Hand.Right)]
    public void Brushing_every_zone_kills_every_monster_and_earns_three_stars(Hand hand)
    {
        Enter(hand);
        App.Brush.FollowTheMonsters();

        Assert.DoesNotContain("effects/giggle", App.Audio.Played);
        // The prompts must be heard in this order, 00 to 11, each once.
        Assert.Equal(Enumerable.Range(1, 11).Select(prompt => $"voice/{prompt:00}").Prepend("voice/00"), Spoken());
        AssertResult(score: 100, stars: 3, _ => 3);
        Assert.Equal("December 17, 2026\n08:05", LastSessionFile.Read()!.date);

        // The button is still latched, and is even pressed again.
        var posted = App.Http.Posted.Count;
        App.VirtualBrush.PressButton();
        App.PressKey(Key.Space);
        App.Wait(10);
        // Zones run from 0 to 23, so 24 means that the game is past its last one and has not begun
        // again.
        Assert.Equal((24, false, false), (Game.currentSurface, Game.started, App.Shows("Congratulations!")));
        Assert.Equal(posted, App.Http.Posted.Count);

        App.Press("Home");
        // This is checked before the scene changes, so the shared state must be reset by the press
        // itself.
        Assert.Equal((GameState.None, GameMode.None), (UserInfoManager.GetInstance().gameState, SceneInfoSync.Instance.gameMode));
        App.WaitForScene(SceneName.Main);
        Assert.Single(App.Http.Posted, form => form.Fields.Any(field => field.Key == "t_brush_tooth_game_name"));
    }

    [Theory, InlineData(Hand.Left), InlineData(Hand.Right)]
    public void Not_brushing_lets_every_monster_escape(Hand hand)
    {
        Enter(hand);
        App.Brush.FollowTheMonsters(skip: EveryZone);

        AssertResult(score: 0, stars: 0, _ => 1);
        // Every countdown runs its full 6 seconds, which makes 144 in all.
        Assert.Equal(24 * 6, Sessions[0].Seconds);
    }

    [Theory, InlineData(Hand.Left), InlineData(Hand.Right)]
    public void A_mixed_game_grades_each_zone_by_how_long_it_was_brushed(Hand hand)
    {
        Enter(hand);

        // Among the zones left alone are the three in which the brush is pinned, and the last.
        int[] leftAlone = [4, 10, 13, 21, 23];
        // Zones 0 and 1 are brushed fully, and the game then stands in zone 2, the outside of A
        // and B.
        App.Brush.FollowTheMonsters(leftAlone, until: 2);
        App.VirtualBrush.Aim(DentalArch.AngleOf(1), Devices.Bristles.Outside);
        // Lifting off after little more than 0.12 seconds leaves the zone brushed but its monster
        // alive, which earns the middle grade.
        App.WaitUntil(() => Game.currentTime < Game.timeGoal - 0.12f);
        App.Brush.LiftOff();
        App.Brush.FollowTheMonsters([2, .. leftAlone]);

        string[] missed = ["Ai", "Bi", "Ii", "Ji", "Ki", "Li", "Si", "Ti", "Oi", "Pi"];
        // Of 24 zones, 5 are left alone and 1 is cut short. The other 18 earn 4 points each and
        // the short one 2, so the score is 74.
        AssertResult(score: 18 * 4 + 2, stars: 2, surface => missed.Contains(surface) ? 1 : surface is "Ao" or "Bo" ? 2 : 3);
    }

    /// <summary>
    /// Zone 4 is the inside of A and B, at the low end of the arch. An inside stroke at 48 is near
    /// enough to count, one at 90 is too far along, and one at 176 is on the far side and outside
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(48, Devices.Bristles.Inside, true)]
    [InlineData(90, Devices.Bristles.Inside, false)]
    [InlineData(176, Devices.Bristles.Outside, false)]
    public void A_pinned_zone_helps_a_brush_that_is_near_and_credits_none_that_is_elsewhere(
        float angle, Devices.Bristles bristles, bool counts)
    {
        Enter();
        App.Brush.FollowTheMonsters(until: 4);
        App.Brush.MoveTo(angle, Devices.Bristles.Up);
        App.Brush.MoveTo(angle, bristles);
        App.Wait(0.2);
        Assert.Equal((4, counts), (Game.currentSurface, Game.currentActive));
    }

    [Fact]
    public void Playing_again_adds_to_the_first_game_and_leads_on_to_the_records()
    {
        Enter();
        App.Brush.FollowTheMonsters();
        App.Press("Play again");
        App.WaitUntil(() => App.IsShown("StartScreen"));
        // The second game misses one zone and scores 23 * 4 = 92, so both games add 192 to the
        // points and to the gold.
        App.Brush.FollowTheMonsters(skip: [0]);

        Assert.Equal([92, 100], Sessions.Select(session => session.Points).Order());
        Assert.Equal((250 + 192, 40 + 192), Account);
        // The two games share a day, which keeps their mean, (100 + 92) / 2 = 96, and a count of
        // 2.
        Assert.Equal(["12-17\n", "96\n", "2\n"], History);

        App.Press("My teeth");
        App.WaitForScene(SceneName.LastSession);
    }

    /// <param name="diskFull">The preferences cannot be written during the game, and can again just before the app closes.</param>
    [Theory, InlineData(false), InlineData(true)]
    public void A_game_played_while_the_service_is_down_arrives_whole_and_once_when_it_is_back(bool diskFull)
    {
        Enter(prepare: _ => App.Service.Stop());
        // As on a full disk, a folder where the new file is drafted fails every write and leaves the old file as it was. The
        // writes under way are waited for first, as one of them may have a draft there.
        var draft = App.DataFile("preferences.json.tmp");
        if (diskFull)
        {
            Assert.True(App.World.Prefs.Save());
            Directory.CreateDirectory(draft);
        }

        App.Brush.FollowTheMonsters();

        // With no service to give a schedule, the life is 3.5 seconds, not the 3 of a 6-second
        // zone.
        Assert.Equal(3.5f, Game.timeGoal);
        Assert.Equal("Score: 100", App.Text("Result"));
        Assert.Equal(3, LastSessionFile.Read()!.Oi);
        var child = SceneInfoSync.Instance.TikloerId;
        // The queue holds one row per graded surface, 20 inside, 20 outside and 8 tops, and one
        // session.
        Assert.Equal((48, 1), (SessionQueue.WaitingRows(child).Count, SessionQueue.Waiting(child).Count));

        // The folder must go before the restart, or the queue could not be written as the app
        // closes.
        if (diskFull)
            Directory.Delete(draft);
        App.Restart();
        App.Settle();
        App.Service.Start();
        App.WaitUntil(() => SessionQueue.Waiting(child).Count == 0 && SessionQueue.PointsOwed(child) == 0, 40);
        App.Settle();
        // A second start, after the queue has emptied, would reveal a game that is sent again.
        App.Restart();
        App.OpenParentalCentre();
        App.Wait(31);

        // Coming back, asking again and the child list's own uploads add nothing more.
        AssertResult(score: 100, stars: 3, _ => 3, onScreen: false);
    }

    [Fact]
    public void A_game_played_while_the_service_is_down_arrives_while_the_child_is_still_looking_at_the_result()
    {
        Enter(prepare: _ => App.Service.Stop());
        App.Brush.FollowTheMonsters();
        App.Service.Start();
        // Nothing is pressed or restarted here, so the upload has to be retried by the running
        // game.
        App.Wait(31);

        Assert.Equal("Score: 100", App.Text("Result"));
        AssertResult(score: 100, stars: 3, _ => 3, onScreen: false);
    }

    IEnumerable<string> Spoken() => App.Audio.Played.Where(clip => clip.StartsWith("voice/", StringComparison.Ordinal));

    /// <summary>
    /// Grades are looked up by a surface's short name, such as "Ai". Pass false for onScreen when
    /// the result screen is gone or need not be checked.
    /// </summary>
    void AssertResult(int score, int stars, Func<string, int> gradeOf, bool onScreen = true)
    {
        if (onScreen)
        {
            Assert.Equal(($"Score: {score}", $"{score}"), (App.Text("Result"), App.Text("Coins")));
            Assert.Equal(stars, Enumerable.Range(1, 3).Count(star => App.IsShown($"Star{star}")));
        }

        // Requiring a single row makes a session that was posted twice fail here, and its id is
        // then expected on every tooth row.
        var (id, interval, points, game) = Assert.Single(
            App.Service.Query<(string, long, long, string)>("SELECT session_id, interval, points, game FROM sessions"));
        Assert.Equal((1, score, "乌米朵"), (interval, points, game));
        Assert.Equal((250 + score, 40 + score), Account);

        // A child of six has its twenty primary teeth and nothing else.
        var surfaces = Array.ConvertAll(GradedSurfaces, SurfaceId.Parse);
        // Both sides are sorted because the query promises no order. Comparing whole lists also
        // catches missing, extra and repeated rows. The duration column holds the grade.
        Assert.Equal(
            surfaces.Select(surface => (surface.Long, (long)gradeOf(surface.Short), id)).Order(),
            App.Service.Query<(string, long, string)>("SELECT surface, duration, session_id FROM tooth_rows").Order());

        var saved = LastSessionFile.Read()!;
        Assert.All(surfaces, surface => Assert.Equal(gradeOf(surface.Short), saved[surface.Short]));
        // Surfaces that the game does not grade hold 10, which sets them apart from the grades 1
        // to 3.
        Assert.Equal((10, 10), (saved.Cb, saved.Rb));
        Assert.Equal(["12-17\n", $"{score}\n", "1\n"], History);
    }
}
