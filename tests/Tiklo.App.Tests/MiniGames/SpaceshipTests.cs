/*
 * Plays the spaceship game with the simulated brush, which goes to whichever surface the ship asks
 * for. One test plays the whole game for either hand, and the other checks how time on a surface
 * is counted. Target reads the ship's surface afresh at each call, as it changes when the ship
 * moves on.
 */
using Tiklo.App.Backend;
using TikloSDK;

namespace Tiklo.App.Tests.MiniGames;

public class SpaceshipTests
{
    static SurfaceId Target(SpaceShipObject ship) => ship.Surface.Id;

    [Theory, InlineData(0), InlineData(1)]
    public void Either_hand_reaches_all_sixty_surfaces_and_the_ending_leads_home(int hand)
    {
        // The hand's number is also the seed, so the two runs differ in both, and only hand 0
        // draws.
        using var app = TestApp.Start(new TestOptions { Seed = hand, Draws = hand == 0 });
        SceneInfoSync.Instance.tikloerUseHand = hand;
        Glob.LoadThroughLoading(SceneName.Spaceship);
        app.WaitForScene(SceneName.Spaceship);
        app.Brush.ConnectAndPress();

        var ship = app.Find<SpaceShipObject>();
        var visited = new HashSet<SurfaceId>();
        while (!ship.HasWon)
        {
            var target = Target(ship);
            // Add returns false for a surface seen before, so a ship that asks for one twice fails
            // here.
            Assert.True(visited.Add(target));
            Assert.False(app.Shows("Mission complete!"));
            app.Brush.GoTo(target);
            // Winning ends the wait too, as the last surface need not be followed by another.
            app.WaitUntil(() => ship.HasWon || Target(ship) != target, 3.2, $"the ship to leave {target}");
        }

        Assert.Equal(60, visited.Count);
        Assert.Equal(app.Find<Slider>().Maximum, app.Find<Slider>().Value, 0.001f);
        // An average of 170 to 190 bubbles for each surface, so 10200 to 11400 in all.
        Assert.InRange(int.Parse(app.Text("Bubbles")), 60 * 170, 60 * 190);
        app.Wait(0.5);
        app.Press("Home");
        app.WaitForScene(SceneName.Main);
        // Looks for static events that still hold a handler of a destroyed component, which would
        // keep it in memory and be called in later scenes.
        Assert.DoesNotContain(Statics.Current, each => each.Value is Delegate handlers
            && handlers.GetInvocationList().Any(handler => handler.Target is Component { IsDestroyed: true }));
    }

    [Fact]
    public void Time_on_a_surface_is_kept_while_the_brush_is_away_but_is_not_carried_to_the_next()
    {
        using var app = TestApp.Start(SceneName.Spaceship);
        var ship = app.Find<SpaceShipObject>();
        app.Brush.ConnectAndPress();
        app.Wait(10);

        var first = Target(ship);
        app.Brush.GoTo(first);
        app.Wait(1.5);
        app.Brush.GoTo(first.Pair);
        app.Wait(5);
        Assert.Equal(first, Target(ship));
        app.Brush.GoTo(first);
        // Only together do the two stays of 1.5 seconds move the ship on, so the first must have
        // been kept during the 5 seconds away.
        app.Wait(1.5);
        Assert.Equal(1, ship.currentSurface);

        app.Brush.GoTo(Target(ship));
        app.Wait(1);
        // The key moves the ship on after 1 second. The brush stays where it was, so the new
        // surface must show no progress from that second.
        app.PressKey(Key.Space);
        app.Wait(4);
        Assert.Equal((2, 0), (ship.currentSurface, ship.Progress));
    }
}
