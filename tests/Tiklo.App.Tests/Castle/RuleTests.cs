/*
 * Pins down the castle game's rules one at a time: how long a zone lasts, which strokes count, how
 * the clock moves, and what the mouth, the prompts and the brush guides show. Most tests drive the
 * simulated brush through FollowTheMonsters or GoTo and then read the game's objects. The guide
 * tests instead send a single orientation packet through Hold, so that the brush's pose is known
 * exactly.
 */
using Tiklo.App.Backend;
using Tiklo.App.Brush.Cues;
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.Mouth;
using Tiklo.Devices;
using TikloSDK;

namespace Tiklo.App.Tests.Castle;

public sealed class RuleTests : CastleTest
{
    [Fact]
    public void The_schedule_sets_each_zones_countdown_and_life()
    {
        // A zone's countdown is the whole-number mean of its two teeth's times, and its life is
        // half of that. E and F give (7 + 8) / 2 = 7 and a life of 3.5. D's 0 with C's usual 6
        // gives 3, and the tops of A and B give (20 + 30) / 2 = 25.
        Enter(prepare: child => App.Service.Query<int>("""
            INSERT OR REPLACE INTO schedules VALUES (@child, 'E_outside', 7), (@child, 'F_outside', 8), (@child, 'D_outside', 0),
                (@child, 'A_outside', 0), (@child, 'B_outside', 0), (@child, 'A_up', 20), (@child, 'B_up', 30)
            """, new { child }));
        App.Brush.StartTheGame();
        Assert.Equal((7, 3.5f), Goals());

        // Skipping the zone lets its countdown run out instead of killing the monster.
        App.Brush.FollowTheMonsters(skip: EveryZone, until: 1);
        Assert.Equal((3, 1.5f), Goals());

        // The zone with no time at all is over at once.
        App.Wait(3.1);
        // The wait just outlasts zone 1's 3 seconds. Zone 2 covers A and B outside, both 0, so the
        // game is already in zone 3.
        Assert.Equal((3, (25, 12.5f)), (Game.currentSurface, Goals()));

        (float, float) Goals() => (App.Find<CountDown>().timeGoal, Game.timeGoal);
    }

    [Fact]
    public void Holding_the_start_pose_does_nothing_and_the_first_stroke_counts()
    {
        EnterAsGuest();
        App.Brush.StartTheGame();
        App.Wait(2);
        // The brush lies on the first tooth after the start, yet no life may drain until it moves.
        Assert.Equal(Game.timeGoal, Game.currentTime);

        // This never leaves the tooth on which the brush has lain from the start.
        App.Brush.GoTo("Eo");
        Assert.True(Game.currentActive);
    }

    [Fact]
    public void Only_the_zones_side_of_its_two_teeth_drains_the_life_bar()
    {
        EnterAsGuest();
        App.Brush.StartTheGame();
        // Zone 0 is the outside of E and F. The inside of E and the outside of its neighbour G
        // must drain nothing, and the wrong surfaces are interleaved with right ones to show that
        // draining stops and resumes.
        foreach (var (surface, counts) in ((string, bool)[])[("Ei", false), ("Fo", true), ("Go", false), ("Eo", true)])
        {
            App.Brush.GoTo(surface);
            var life = Game.currentTime;
            App.Step(6);
            // Six steps of a sixtieth of a second drain 0.1 seconds of life.
            Assert.Equal(counts ? 0.1 : 0, life - Game.currentTime, 0.001);
        }

        // The bar's scale is the share of life left, out of the 3 seconds that a 6-second zone
        // gives.
        Assert.Equal(Game.currentTime / 3, App.Find<MonsterLifeBar>().healtBar.LocalScale.X);
    }

    [Fact]
    public void A_quick_kill_advances_the_clock_and_the_lower_jaw_halves_it()
    {
        EnterAsGuest();
        var clock = App.Find<time>();
        App.Brush.FollowTheMonsters(until: 1);
        App.Step();
        var before = SecondsLeft();
        App.Brush.FollowTheMonsters(until: 2);
        App.Step();

        // The way to the monster and the bonus add up to three seconds, and the monster's life is three more.
        Assert.InRange(before - SecondsLeft(), 5.9, 6.1);
        Assert.Equal(0, Game.KillTime);

        App.Brush.FollowTheMonsters(until: 12);
        App.Step(2);
        // Twelve of the 24 zones are done, so the clock stands near half of 168, which is 84,
        // however fast the kills were.
        Assert.InRange(SecondsLeft(), 80, 84);

        // The clock's fill is a share of the whole, so it is multiplied by 168 to compare in
        // seconds.
        float SecondsLeft() => clock.cooldown.FillAmount * 168;
    }

    [Fact]
    public void The_mouth_shows_where_the_monster_is_and_a_coin_flies_from_each_kill()
    {
        EnterAsGuest();
        App.Brush.FollowTheMonsters(until: 4);
        var teeth = App.All<ToothScript>().ToList();
        // A red above 1 marks the highlighted tooth, and only one may be highlighted at a time.
        Assert.Equal(["B"], teeth.Where(tooth => tooth.ToothColor.R > 1).Select(tooth => tooth.Identifier));
        Assert.All(teeth, tooth => Assert.Equal(0.65f, tooth.ToothColor.A));
        Assert.Equal((true, false), (App.IsShown("Inside marker"), App.IsShown("Biting marker")));

        // Clearing the list means that the point sound found below was played during the coin's
        // flight, not by an earlier kill.
        App.Audio.Played.Clear();
        App.Wait(2);
        Assert.Empty(App.All<CoinCollected>());
        Assert.Contains("effects/point", App.Audio.Played);

        // The monster has moved to the outside, but the brush is still behind the teeth.
        App.Brush.FollowTheMonsters(until: 7);
        // The teeth stay see-through until the brush itself has come round to the outside, and
        // only then turn solid.
        Assert.Equal(0.65f, teeth[0].ToothColor.A);
        App.Brush.ReachTheMonster();
        Assert.Equal(1, teeth[0].ToothColor.A);
    }

    [Theory]
    [InlineData("Spanish", true, "voice/36 voice/37")]
    [InlineData("French", true, "")]
    [InlineData("English", false, "")]
    public void Prompts_follow_the_language_and_the_music_button(string language, bool music, string spoken)
    {
        EnterAsGuest(new() { Language = language });
        if (!music)
            App.Press("Music");
        App.Brush.FollowTheMonsters(until: 3);

        Assert.Equal(spoken,
            string.Join(' ', App.Audio.Played.Where(clip => clip.StartsWith("voice/", StringComparison.Ordinal))));
        Assert.Equal(music, App.Find<Games.SoundController>().Backtrack.IsPlaying);
        // Effects play in all three cases, so neither an unvoiced language nor the music button
        // silences them.
        Assert.Contains("effects/pop", App.Audio.Played);
    }

    /// <summary>
    /// The sign of the wanted pitch turns with the jaw: zone 0, in the upper one, is green at 35
    /// and zone 15, in the lower, at -35. Zones 3 and 4 want the brush turned much further, near 80
    /// and 175.
    /// </summary>
    [Theory]
    [InlineData(0, 35, true)]
    [InlineData(0, 0, false)]
    [InlineData(0, -35, false)]
    [InlineData(3, 80, true)]
    [InlineData(3, 50, false)]
    [InlineData(4, 175, true)]
    [InlineData(4, 0, false)]
    [InlineData(15, -35, true)]
    [InlineData(15, 35, false)]
    public void The_angle_cue_is_green_at_the_zones_angle(int zone, float pitch, bool green)
    {
        EnterAsGuest();
        App.Brush.StartTheGame();
        // Each press of the space bar finishes the current zone, which reaches a later one without
        // moving the brush.
        while (Game.currentSurface < zone)
            App.PressKey(Key.Space);

        Hold(Rotations.Euler(pitch, 20, 0));
        Assert.Equal(green ? AngleBrush.Green : AngleBrush.Red, App.Find<AngleBrush>().Cube.Colour);
    }

    /// <summary>
    /// The guide slides 0.0048 per degree of roll: 45 gives 0.216, and 295 counts as -65 and gives
    /// -0.312. It stays at 0 when the brush is pitched to 60 or the setting is off.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 45, 0.216f, false)]
    [InlineData(1, 0, 295, -0.312f, true)]
    [InlineData(1, 60, 70, 0, false)]
    [InlineData(0, 0, 70, 0, false)]
    public void The_level_guide_follows_the_roll_when_it_is_switched_on(
        int setting, float pitch, float roll, float slide, bool warned)
    {
        EnterAsGuest(new() { BeforeFirstFrame = app => app.World.Prefs.SetInt(PreferenceKeys.HorizontalOn, setting) });
        App.Brush.StartTheGame();

        Hold(Rotations.Euler(pitch, 0, roll));
        Assert.Equal(slide, App.Find<ArrowonTarget>().Arraw.LocalPosition.Z, 0.002);
        Assert.Equal(warned, App.Audio.Played.Contains("voice/49"));
    }

    /// <summary>Sends the one packet that turns the brush's model so, late enough for the model to follow at once.</summary>
    void Hold(Quaternion model)
    {
        // The wait below can outlast a zone, so the countdown is held and the brush lifted first
        // to keep the game in the zone under test.
        App.Find<CountDown>().PauseTimer();
        App.Brush.LiftOff();
        App.WaitUntil(() => App.World.Time.Now > 10, 11);
        // From here on the simulated brush must not send poses of its own, which would replace the
        // one sent below.
        App.VirtualBrush.Silent = true;

        var packet = new byte[BrushFirmware.PacketLength];
        // The brush's axes differ from the model's, so the components are reordered and one is
        // negated before packing.
        BrushFirmware.PackOrientation(packet, new(model.Z, -model.X, model.Y, model.W));
        App.VirtualBrush.Send(BrushFirmware.Orientation, packet);
        App.Step(3);
    }
}
