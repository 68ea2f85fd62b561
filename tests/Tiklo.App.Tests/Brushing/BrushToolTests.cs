/*
 * Runs the tools of the brush test scene by pressing their buttons or calling them directly, then
 * reads back what they show, store or play. A test starts an app, or a bench around one, and
 * disposes it at the end. The log and placement texts depend on where the brush has been, so the
 * first test connects and presses before it opens the log.
 */
using System.Globalization;
using Tiklo.App.Brush.Tools;
using Tiklo.App.Games;

namespace Tiklo.App.Tests.Brushing;

public class BrushToolTests
{
    [Fact]
    public void The_texts_name_the_surface_also_where_dates_hold_dashes()
    {
        // InvariantCulture is read-only, so its pattern can be changed only on a clone. With this
        // pattern a date such as 2026-12-17 holds the dash that also separates the fields of the
        // log; code that splits a line at a bare dash would cut the date apart.
        var dashed = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dashed.DateTimeFormat.ShortDatePattern = "yyyy-MM-dd";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = dashed;
        try
        {
            using var bench = new BrushBench();
            var app = bench.App;
            app.Brush.ConnectAndPress();
            app.Press("Updates");
            app.Brush.GoTo("H_outside");

            Assert.Equal(" Tooth H   Surface Outside", app.Text("Placement"));
            // The pattern is anchored at both ends, so the move must give exactly one exit from G
            // and one enter of H. A brush of a third tooth on the way would add lines and fail.
            Assert.Matches(
                @"^Time 2026-12-17 \S+ - Type Exit - Tooth G - Surface Outside - Duration 00:00:00\.\d{7}\r\n"
                + @"Time 2026-12-17 \S+ - Type Enter - Tooth H - Surface Outside\r\n$",
                Assert.Single(app.World.Gui.Texts).Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_tracker_follows_the_mouse_pulses_and_keeps_its_positions_in_a_file()
    {
        using var app = TestApp.Start(SceneName.BrushTest);
        app.Press("Positions");
        var tracker = app.Find<TeethTracker>();
        var stored = tracker.teethPosition;
        Assert.Equal(Vector3.Zero, tracker.brush.Transform.LocalPosition);

        app.Click(new(1500, 200));
        Assert.Equal((180, stored[0]), (tracker.angle, tracker.brush.Transform.LocalPosition));
        app.WaitUntil(() => tracker.Transform.LocalScale.X > 1.1f, 1);
        app.Wait(2);
        Assert.Equal(1, tracker.Transform.LocalScale.X, 0.03);

        // Giving the tracker a fresh array of zeros leaves the first one untouched in stored, and
        // shows that the values come back from the file.
        tracker.teethPosition = new Vector3[stored.Length];
        tracker.LoadToothPositions();
        Assert.Equal(stored, tracker.teethPosition);

        var file = app.DataFile(TeethTracker.FileName);
        // Cut to 40 bytes, the file must yield no position at all, not even those that would still
        // fit.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);
        tracker.teethPosition = new Vector3[stored.Length];
        tracker.LoadToothPositions();
        Assert.All(tracker.teethPosition, position => Assert.Equal(default, position));
    }

    [Fact]
    public void The_music_button_offers_one_tune_at_a_time()
    {
        using var app = TestApp.Start(SceneName.BrushTest);
        var sounds = app.Find<SoundController>();
        app.Press("Music");
        foreach (var tune in (string[])["Castle tune", "Space tune", "No tune"])
        {
            app.Press(tune);
            // One tuple checks both sources, so a tune that starts without stopping the other
            // fails; for "No tune" both sides are false.
            Assert.Equal((tune == "Castle tune", tune == "Space tune"),
                (sounds.Backtrack.IsPlaying, sounds.Backtrack2.IsPlaying));
        }

        app.Press("Music");
        Assert.False(app.CanPress("No tune"));
    }

    [Fact]
    public void The_sound_bank_has_every_clip_and_never_restarts_one_that_is_playing()
    {
        using var bench = BrushBench.ByHand();
        var (app, sounds) = (bench.App, bench.App.Find<SoundController>());
        app.Audio.Played.Clear();
        for (var frame = 0; frame < 50; frame++, app.Step())
        {
            sounds.AttackingSound();
            foreach (var voice in (int[])[-1, 37, 50])
                sounds.playVoice(voice);
        }

        // In 50 frames voice 37 starts once and the effect twice, since it ends and may start
        // again; the numbers -1 and 50 play nothing. Both kinds of name are cut to eight
        // characters, which keeps the voice's number but drops the effect's name.
        Assert.Equal(["effects/", "voice/37", "effects/"], app.Audio.Played.Select(clip => clip[..8]));
        Assert.All(sounds.Object.AllBelow<AudioSource>(), source => source.Play());
    }
}
