/*
 * Plays the flying game with simulated keys and clicks, through its start, crash, restart and ways
 * out. FlyThrough is the pilot that steers to a given score, and the catching tests use it too,
 * while Crash lets time pass without steering until the game is over. FlyThrough fails once the
 * bird is dead, so after a crash the pause has to pass and a key has to start a new game before it
 * is called again.
 */
using Tiklo.App.Backend;
using Tiklo.App.Games.Flyer;

namespace Tiklo.App.Tests.MiniGames;

public class FlyerTests
{
    /// <summary>Flaps as a slow child would: only when below the next gap's middle, at most three times a second.</summary>
    internal static void FlyThrough(TestApp app, int gaps)
    {
        var bird = app.Find<BirdScript>();
        var columns = app.All<ColumnScript>().Select(gap => gap.Transform).ToList();
        // Starts a waiting game; in one that is under way it is just another flap.
        app.PressKey(Key.Space);
        app.WaitUntil(() =>
        {
            var place = bird.Transform.Position;
            Assert.False(bird.isDead);
            // A gap counts as the next one until it is 1.6 behind the bird, so the bird keeps to
            // its height until it is well through.
            var next = columns.Where(gap => gap.Position.X > place.X - 1.6f).MinBy(gap => gap.Position.X)!;
            // Flaps when more than 0.6 below the gap's middle, where a middle under -1 counts as
            // -1. For a middle at 2 that means below 1.4.
            if (place.Y < Math.Max(next.Position.Y, -1) - 0.6f)
            {
                app.Click(new(300, 700));
                app.Wait(0.3);
            }

            // The score has to match exactly, so in a running game the gaps count from its start
            // and not from this call. The time limit grows with them: 25 gaps get 85.
            return app.Text("Score") == $"Score: {gaps}";
        }, 10 + 3 * gaps);
    }

    static void Crash(TestApp app) => app.WaitUntil(() => app.Shows("Game Over"));

    [Fact]
    public void The_game_waits_for_a_flap_and_the_land_and_the_columns_never_run_out()
    {
        using var app = TestApp.Start(SceneName.Flyer);
        app.Wait(5);
        Assert.True(app.Shows("Get ready!"));

        FlyThrough(app, 25);
        Assert.Equal("High Score: 25", app.Text("HighScore"));
        // Five columns have served 25 gaps, so they are used again and not added to.
        Assert.Equal(5, app.All<ColumnScript>().Count());
        Assert.All(app.All<ColumnScript>(), gap => Assert.InRange(gap.Transform.Position.Y, -1, 3.5f));

        var camera = app.Find<Camera>();
        var land = app.World.Tagged(ScrollScript.SceneryTag).Select(piece => piece.Get<Collider2D>()!).ToList();
        // Tests a point every 120 across the screen, 50 above its lower edge. Each has to lie in
        // some piece of land, so a hole between two pieces fails.
        for (var x = 0; x <= Screen.Width; x += 120)
            Assert.Contains(land, piece => piece.Contains(camera.ScreenToWorld(new(x, 50)).XY()));
    }

    [Fact]
    public void A_key_after_the_crash_starts_afresh_and_only_a_better_game_raises_the_high_score()
    {
        using var app = TestApp.Start(SceneName.Flyer);
        FlyThrough(app, 3);
        Crash(app);
        // Read from the preferences and not taken as 3, since the bird may pass another gap before
        // it crashes.
        var best = app.World.Prefs.GetInt(PreferenceKeys.MiniGameHighScore);

        // The taps of a child who has not noticed yet.
        for (var i = 0; i < 4; i++)
        {
            app.PressKey(Key.Space);
            app.Wait(0.15);
            Assert.True(app.Shows("Game Over"));
        }

        // The four taps took only 0.6 seconds and had to be ignored; a key counts once this pause
        // is over.
        app.Wait(GameOverPause.Seconds);
        app.PressKey(Key.Other);
        Assert.True(app.Shows("Get ready!"));
        Assert.Same(app.Find<GameControlScript>(), GameControlScript.current);
        FlyThrough(app, 2);
        Assert.Equal($"High Score: {best}", app.Text("HighScore"));
        // No crash came in between, so the same game goes on from 2 until it beats the old best.
        FlyThrough(app, best + 1);
        Assert.Equal($"High Score: {best + 1}", app.Text("HighScore"));
    }

    [Fact]
    public void Flapping_without_pause_does_not_leave_the_screen()
    {
        using var app = TestApp.Start(SceneName.Flyer);
        for (var i = 0; i < 80; i++)
            app.PressKey(Key.Space);
        // The lower bound shows that the flaps did lift the bird, the upper one that it stopped
        // below the top edge.
        Assert.InRange(app.Find<Camera>().WorldToScreen(app.Find<BirdScript>().Transform.Position).Y, 900, Screen.Height - 40);
    }

    [Theory, InlineData(false, false), InlineData(true, false), InlineData(true, true)]
    public void The_way_back_neither_flaps_nor_restarts(bool crashed, bool byKey)
    {
        using var app = TestApp.Start(SceneName.Flyer);
        if (crashed)
        {
            app.PressKey(Key.Space);
            Crash(app);
            app.Wait(GameOverPause.Seconds);
        }

        // Forgets the sounds so far, because the crash case has already flapped once.
        app.Audio.Played.Clear();
        if (byKey)
            app.PressKey(Key.Escape);
        else
            app.Press("Back");
        app.WaitForScene(SceneName.Main);
        Assert.DoesNotContain("effects/flap", app.Audio.Played);
        Assert.Null(GameControlScript.current);
    }
}
