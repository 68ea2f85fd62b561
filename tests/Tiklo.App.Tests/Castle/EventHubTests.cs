/*
 * Checks the events that connect the pieces of the castle game. The events are static, so a raise
 * on one EventController reaches subscribers that know nothing of that instance. The tests raise
 * them directly, then read the effect on the countdown, the current surface or a hit counter, and
 * finally check that leaving a game unsubscribes it.
 */
using Tiklo.App.Games;
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Castle.Display;

namespace Tiklo.App.Tests.Castle;

public sealed class EventHubTests : CastleTest
{
    [Fact]
    public void An_escape_is_over_and_the_next_monster_placed_when_the_raise_returns()
    {
        EnterAsGuest();
        App.Brush.StartTheGame();
        App.Wait(2);
        List<string> heard = [];
        EventController.OnMonsterReplace += () => heard.Add("escaped");
        EventController.OnNewMonsterPlacement += surface => heard.Add(surface.Id.Short);

        // Any hub reaches every subscriber. The game subscribed first, so its own raise comes nested before the listener's turn.
        new EventController().MonsterReplace();
        Assert.Equal(["Co", "escaped"], heard);
        // Two seconds had already run off, and no frame has passed since the raise, so a full 6
        // shows that the countdown was reset within it.
        Assert.Equal(6, App.Find<CountDown>().currentTime);
    }

    [Fact]
    public void The_pause_event_holds_the_countdown_and_then_puts_it_back_as_it_was()
    {
        EnterAsGuest();
        var (hub, countdown) = (App.Find<EventController>(), App.Find<CountDown>());
        hub.PauseGame(true);
        hub.PauseGame(false);
        // Releasing a pause must not start a countdown that was not running before.
        Assert.False(countdown.active);

        App.Brush.StartTheGame();
        hub.PauseGame(true);
        // Eight seconds outlast one 6-second countdown but not two, so the surface stays at 0
        // while held and reaches exactly 1 afterwards.
        App.Wait(8);
        Assert.Equal(0, Game.currentSurface);
        hub.PauseGame(false);
        App.Wait(8);
        Assert.Equal(1, Game.currentSurface);
    }

    [Fact]
    public void A_hidden_piece_hears_nothing_and_hears_once_when_it_is_back()
    {
        using var app = TestApp.Start(SceneName.CastleDemo);
        var (hub, counter) = (app.Find<EventController>(), app.Find<IncreaseWhenMonsterHit>());
        counter.Object.Hide();
        hub.MonsterHit();
        counter.Object.Show();
        hub.MonsterHit();
        Assert.Equal(1, counter.number);
    }

    [Theory]
    [InlineData(SceneName.Castle), InlineData(SceneName.CastleTouch), InlineData(SceneName.CastleDemo)]
    public void A_game_leaves_no_subscriber_behind(string scene)
    {
        using var app = TestApp.Start(scene);
        app.Brush.FollowTheMonsters(until: 2);
        app.Press("Exit");
        app.Press("Leave");
        app.WaitForScene(SceneName.Main);

        var events = Statics.Current.Where(each => each.Field.DeclaringType == typeof(EventController)).ToList();
        // Without this, a filter that matched nothing would let the next assertion pass on an
        // empty list.
        Assert.NotEmpty(events);
        Assert.All(events, each => Assert.Null(each.Value));
    }
}
