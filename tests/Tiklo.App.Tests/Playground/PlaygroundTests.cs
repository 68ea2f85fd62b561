/*
 * Plays the Playground scene in a test app and checks the ring, the bubble, the date and help, the
 * camera, the mascot and the bars for other screen shapes. xUnit makes a new instance of the class
 * for each test, so each has an app of its own, which Dispose closes. Hold and Turn feed input to
 * the world, after which the tests let the app's time run and look at what is shown, logged or
 * moved.
 */
using Tiklo.App.Shell.Cameras;
using Tiklo.App.Shell.Utilities;

namespace Tiklo.App.Tests.Playground;

public sealed class PlaygroundTests : IDisposable
{
    readonly TestApp app = TestApp.Start(new TestOptions { Scene = SceneName.Playground, Verbose = true });

    Camera Camera => app.Find<Camera>();

    public void Dispose() => app.Dispose();

    void Hold(Key key, Func<bool> until)
    {
        app.World.Input.ReportKey(key, down: true);
        app.WaitUntil(until);
        app.World.Input.ReportKey(key, down: false);
    }

    void Turn(float notches, Vector2 at)
    {
        app.MovePointer(at);
        app.World.Input.ReportWheel(notches);
        app.Step();
    }

    [Fact]
    public void The_ring_reacts_to_the_ship_each_time_and_its_notice_goes_after_two_seconds()
    {
        // The stranger sits at the ring with a body and a collider but is not the ship, so the
        // notice must stay away.
        app.Find<ReactionBox>().Object.AddChild(new SceneObject("Stranger", new Body(), new SphereCollider()));
        app.Wait(0.2);
        Assert.False(app.Shows("In the ring!"));

        for (var visit = 1; visit <= 2; visit++)
        {
            Hold(Key.Left, () => app.Shows("In the ring!"));
            app.Wait(1.9);
            Assert.True(app.Shows("In the ring!"));
            app.Wait(0.2);
            Assert.False(app.Shows("In the ring!"));
            // Waiting for as many exit lines as visits makes sure that the ship has left before
            // the next visit begins.
            Hold(Key.Right, () => app.LogLines.Count(line => line.EndsWith("Shipexit")) == visit);
        }

        Assert.Equal(2, app.LogLines.Count(line => line.Contains("Event Activated Well")));
    }

    [Fact]
    public void A_bubble_s_foam_outlives_it_by_two_seconds()
    {
        app.WaitUntil(() => app.IsShown("Bubble(Clone)"), 1.6);
        // The bubble is looked up while it still exists, so that the wait below follows this one
        // object to its end.
        var bubble = app.World.Find("Bubble(Clone)")!;
        app.WaitUntil(() => bubble.IsDestroyed);
        var foam = app.World.Find("Foam(Clone)")!;
        app.Wait(1.9);
        Assert.True(foam.IsShown);
        app.Wait(0.2);
        Assert.True(foam.IsDestroyed);
    }

    [Fact]
    public void The_date_shows_and_the_help_folds_out_and_in()
    {
        Assert.Equal("12/17/2026", app.Text("Date"));
        foreach (var shown in new[] { true, false })
        {
            app.Press("Help");
            Assert.Equal(shown, app.Shows("Drag to pan"));
        }
    }

    [Theory, InlineData(80, false), InlineData(500, true)]
    public void Only_a_quick_drag_glides_on(float unitsPerSecond, bool glides)
    {
        // Five frames are a twelfth of a second at 60 frames a second, so 500 units a second
        // become a drag of about 42 units, and 80 one of about 7.
        app.Drag(new(900, 500), new(900 + unitsPerSecond / 12, 500), frames: 5);
        var released = Camera.Transform.Position.X;
        Assert.True(released < 0);
        app.Wait(0.5);
        Assert.Equal(glides, Camera.Transform.Position.X < released);
    }

    [Fact]
    public void Zooming_keeps_the_point_under_the_pointer_and_the_view_on_the_map()
    {
        Vector2 pointer = new(1300, 400), before = Camera.ScreenToWorld(Screen.Flip(pointer)).XY();
        Turn(20, pointer);
        Assert.Equal(2.999f, Camera.HalfHeight, 0.0001f);
        Assert.True(Vector2.Distance(before, Camera.ScreenToWorld(Screen.Flip(pointer)).XY()) < 0.001f);

        app.Drag(new(1800, 300), new(100, 1000));
        Assert.True(Vector2.Distance(new(16, 9), Camera.ScreenToWorld(Screen.Size).XY()) < 0.001f);

        Turn(-40, pointer);
        // Zoomed right out, half the view is almost as high as the 9 units from the map's middle
        // to its top, which leaves the camera no place but the centre.
        Assert.Equal(8.999f, Camera.HalfHeight, 0.0001f);
        Assert.True(Camera.Transform.Position.XY().Length() < 0.01f);
    }

    [Fact]
    public void The_mascot_leans_towards_the_pointer_as_far_as_it_may_without_rolling()
    {
        app.MovePointer(new(4000, 1080));
        app.Wait(3);
        // Z is left out here because the next line judges the roll: a right axis without any
        // height is level.
        Assert.True(Vector3.Distance(new(25, 35, 0), app.Find<PanTestScript>().Transform.Euler with { Z = 0 }) < 0.1f);
        Assert.Equal(0, app.Find<PanTestScript>().Transform.Right.Y, 0.001f);
    }

    [Theory, InlineData(4, 3, 0, 0.125f), InlineData(2, 1, 0.0556f, 0)]
    public void A_screen_of_another_shape_gets_bars(float width, float height, float barX, float barY)
    {
        // The picture is 16:9. A 4:3 screen uses 0.75 of its height for it, leaving 0.125 above
        // and below; a 2:1 screen uses 0.889 of its width, leaving 0.0556 on either side.
        var viewport = ControllingCameraAspectScript.ViewportFor(new(width, height));
        Assert.True(Vector2.Distance(new(barX, barY), viewport.Min) < 0.001f);
        Assert.True(Vector2.Distance(new(1 - barX, 1 - barY), viewport.Max) < 0.001f);
    }
}
