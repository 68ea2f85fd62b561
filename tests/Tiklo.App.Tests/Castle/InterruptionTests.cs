/*
 * Disturbs a castle game from outside and checks what survives: a lost brush, a spell in the
 * background, a pause, or leaving early. Each test plays up to a chosen zone, interrupts, and then
 * compares the game's state, or the session and account in the service, with what an undisturbed
 * game would have there.
 */
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Tests.Castle;

public sealed class InterruptionTests : CastleTest
{
    [Fact]
    public void A_brush_that_is_lost_and_found_carries_on_where_the_game_has_got_to()
    {
        Enter();
        App.Brush.FollowTheMonsters(until: 13);
        App.VirtualBrush.InRange = false;
        // The monster of zone 13 escapes while the brush is away, so the game itself does not wait
        // for the brush.
        App.WaitUntil(() => Game.currentSurface == 14);
        Assert.True(App.Shows("Looking for your brush"));

        // The press that calibrates it again must not count as a start, which would finish the zone.
        App.VirtualBrush.InRange = true;
        App.Brush.ConnectAndPress();
        Assert.Equal(14, Game.currentSurface);

        App.Brush.FollowTheMonsters();
        // Zones 0 to 12 and 14 to 23 are brushed at 4 points each, so 23 * 4 = 92.
        Assert.Equal(92, Assert.Single(Sessions).Points);
        Assert.Equal((1, 3), (LastSessionFile.Read()!.Li, LastSessionFile.Read()!.Kb));
    }

    [Fact]
    public void The_brush_is_found_again_when_bluetooth_restarts_after_a_spell_in_the_background()
    {
        EnterAsGuest();
        App.Brush.FollowTheMonsters(until: 1);
        App.World.SetInBackground(true);
        App.World.SetInBackground(false);
        App.WaitUntil(() => !App.Brush.Link.IsCalibrated, 6);

        App.Brush.ConnectAndPress();
        App.Brush.ReachTheMonster();
        Assert.True(Game.currentActive);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_start_button_on_the_screen_stands_in_for_the_brushs_and_respects_the_music_switch(bool music)
    {
        EnterAsGuest();
        App.Press("Play");
        if (!music)
            App.Press("Music");
        App.Brush.Connect();
        App.Wait(0.5);
        App.Press("Start");
        App.Step(2);

        // Surface 0 shows that the press began the game without also finishing the first zone.
        Assert.Equal((0, true), (Game.currentSurface, App.Brush.Link.IsCalibrated));
        Assert.Equal(music, App.Find<Games.SoundController>().Backtrack.IsPlaying);
    }

    [Fact]
    public void A_pause_stops_the_monster_the_countdown_and_the_clock()
    {
        EnterAsGuest();
        App.Brush.StartTheGame();
        App.Brush.ReachTheMonster();
        App.PressKey(Key.Escape);
        var (before, sounds) = (State(), App.Audio.Played.Count);

        App.Wait(30);
        // Thirty seconds would outlast the 6-second countdown several times over, so any clock
        // still running would show, as would any new sound.
        Assert.Equal((before, sounds), (State(), App.Audio.Played.Count));

        App.PressKey(Key.Escape);
        // The brush is still on the monster, so the first kill and its 4 points follow without
        // another stroke.
        App.WaitUntil(() => App.Text("Score") == "4", 3.5);

        (float, float, float) State() =>
            (Game.currentTime, App.Find<CountDown>().currentTime, App.Find<time>().cooldown.FillAmount);
    }

    [Fact]
    public void Thinking_better_of_leaving_from_the_start_screen_does_not_start_the_game()
    {
        EnterAsGuest();
        App.Press("Exit");
        App.Press("Keep playing");

        // The start screen already holds time at zero, and closing the question must leave it
        // held.
        Assert.Equal(0, App.World.Time.Scale);
        Assert.True(App.CanPress("Play"));
    }

    /// <summary>
    /// Each kill takes about three seconds of brushing, so three zones stay under fifteen seconds
    /// and six pass it. Six zones post 4 * 6 = 24 points.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(6, false, 1)]
    [InlineData(6, true, 1)]
    public void Leaving_posts_the_score_so_far_once_fifteen_seconds_are_played(int zones, bool byQuitting, int records)
    {
        Enter();
        // Neither this wait on the start screen nor the one at the leave question may count as
        // play, or the three-zone case would post a record too.
        App.Wait(20);
        App.Brush.FollowTheMonsters(until: zones);
        App.Press("Exit");
        App.Wait(20);

        if (!byQuitting)
        {
            App.Press("Leave");
            App.WaitForScene(SceneName.Main);
            Assert.Equal(1, App.World.Time.Scale);
        }

        App.Quit();
        Assert.Equal(Enumerable.Repeat(4L * zones, records), Sessions.Select(session => session.Points));
        // An unfinished game may post a session, but it earns the child no points or gold.
        Assert.Equal((250, 40), Account);
        Assert.DoesNotContain(Directory.GetFiles(App.DataFolder), file => Path.GetExtension(file) is ".dat" or ".txt");
    }
}
