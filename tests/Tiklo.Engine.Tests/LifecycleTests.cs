/*
 * Pins down the order in which the engine runs things: scene loads, the phases of a frame,
 * routines, delayed calls and destruction. Probes and routines write into one list, and TakeNotes
 * returns it as a line and empties it, so each check sees what happened since the last. A load
 * asked for takes effect in a later step, so the tests step the world before they look at the new
 * scene.
 */
namespace Tiklo.Engine.Tests;

public class LifecycleTests
{
    readonly List<string> notes = [];

    string TakeNotes()
    {
        var taken = string.Join(", ", notes);
        notes.Clear();
        return taken;
    }

    [Fact]
    public void A_scene_comes_to_life_in_hierarchy_order_and_a_frame_runs_its_phases_in_order()
    {
        Probe parent = new("a", notes), child = new("b", notes), hidden = new("c", notes);
        using var test = new TestWorld(new SceneDefinition("Next", root =>
            root.Holding(parent.On("A").Holding(child.On("B"), hidden.On("C").Hidden()))));
        test.World.Scenes.Load("Next");
        test.Step();
        // The hidden object has no notes, and no start has run yet: that belongs to the next
        // frame.
        Assert.Equal("a created, a enabled, b created, b enabled", TakeNotes());

        parent.StartRoutine(Steps());
        test.World.Host.Frames.Post(() => notes.Add("posted"));
        // Destroying takes effect at the end of the frame, so the child still goes through all its
        // phases and its notes of the end come last.
        child.Object.Destroy();
        // Just over the time missing to the next fixed step, so that the frame holds exactly one.
        test.Step(seconds: GameTime.FixedStep - test.World.Time.SinceFixedStep + 0.001f);
        Assert.Equal(
            "posted, a start, b start, a fixed, b fixed, a update, b update, routine, a late, b late, a gui, b gui, " +
            "end of frame, b disabled, b destroyed", TakeNotes());

        hidden.Object.Show();
        Assert.Equal("c created, c enabled", TakeNotes());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            notes.Add("routine");
            yield return Wait.EndOfFrame;
            notes.Add("end of frame");
        }
    }

    [Fact]
    public void Delayed_calls_follow_game_time_and_end_when_their_object_is_hidden()
    {
        using var test = new TestWorld();
        var owner = test.Root.Add(new Group());
        var other = test.Root.AddChild(new("Other")).Add(new Group());
        var calls = 0;
        owner.Repeat(1, 0.5f, () => calls++);
        // Hiding must cancel the call for good: showing the object again right after does not
        // bring it back.
        other.Delay(1, () => Assert.Fail("Its object was hidden meanwhile."));
        other.Object.Hide();
        other.Object.Show();

        test.World.Time.Scale = 0;
        test.Step(200);
        Assert.Equal(0, calls);
        test.World.Time.Scale = 1;
        test.Step(130);
        // The calls fall at 1, 1.5 and 2 seconds. The 200 steps at scale 0 count for nothing, as
        // game time stood still.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var test = new TestWorld();
        test.Root.With(
            new Probe("a", notes) { Updating = () => throw new InvalidOperationException("oops") }, new Probe("b", notes));
        test.Step();
        // Both probes sit on the same object, so the failure of the first must not even cost its
        // neighbour the update.
        Assert.Contains("b update", notes);
        Assert.Contains("oops", Assert.Single(test.Faults));
        test.Faults.Clear();
    }

    [Fact]
    public void A_background_load_waits_for_its_art_and_its_switch_and_spares_kept_objects()
    {
        var art = new TaskCompletionSource();
        using var test = new TestWorld(new SceneDefinition("Next", _ => { }, "art")) { Preparation = art.Task };
        var left = test.Root.AddChild(new("Left"));
        var kept = test.World.Keep(test.Root.AddChild(new("Kept")));
        test.World.Time.Scale = 0;

        var load = test.World.Scenes.LoadInBackground("Next");
        // The art is still pending, so the load stays at 0 and the old scene remains open.
        test.Step();
        Assert.Equal((0, "Empty"), (load.Progress, test.World.Scenes.Name));
        // Must be set before the art is ready, or the next step would already switch the scene.
        load.AllowSwitch = false;
        art.SetResult();
        test.Step();
        Assert.Equal((SceneLoad.Ready, "Empty"), (load.Progress, test.World.Scenes.Name));

        load.AllowSwitch = true;
        test.Step();
        // The switch also puts the time scale back to 1 after the pause set above, and loading got
        // this far although game time stood still.
        Assert.Equal(("Next", 1f, true, true), (test.World.Scenes.Name, test.World.Time.Scale, left.IsDestroyed, kept.IsShown));
    }

    [Fact]
    public void A_scene_that_builds_ahead_is_built_on_another_thread_for_the_next_switch_only()
    {
        var frameThread = $"{Environment.CurrentManagedThreadId}";
        // Declared before the world, so it is disposed after it, as the scene's builder calls Set
        // on it.
        using var built = new ManualResetEventSlim();
        using var test = new TestWorld(
            new SceneDefinition("Ahead", root =>
            {
                // The object is named after the thread that builds it, which is how BuiltOn can
                // tell later where the building took place.
                root.AddChild(new Probe("a", notes).On($"{Environment.CurrentManagedThreadId}"));
                built.Set();
            })
            {
                BuildsAhead = true,
            },
            new SceneDefinition("Plain", root => root.AddChild(new($"{Environment.CurrentManagedThreadId}"))));
        string BuiltOn() => test.Root.Children.Single().Name;

        // Had the building not begun, the switch would do it on the frame thread instead of waiting.
        test.World.Scenes.Prepare("Ahead");
        Assert.True(built.Wait(TimeSpan.FromSeconds(10)));
        // Building ahead only constructs the objects; their created and enabled notes must wait
        // for the switch.
        Assert.Equal("", TakeNotes());
        test.World.Scenes.Load("Ahead");
        test.Step();
        Assert.NotEqual(frameThread, BuiltOn());
        Assert.Equal("a created, a enabled", TakeNotes());

        // A scene that may not be built ahead is built as it opens, and a switch to it drops what was built for another.
        test.World.Scenes.Prepare("Ahead");
        test.World.Scenes.Prepare("Plain");
        test.World.Scenes.Load("Plain");
        test.Step();
        Assert.Equal(frameThread, BuiltOn());
        test.World.Scenes.Load("Ahead");
        test.Step();
        Assert.Equal(frameThread, BuiltOn());
    }
}
