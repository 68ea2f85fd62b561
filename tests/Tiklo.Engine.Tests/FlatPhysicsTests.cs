/*
 * Checks 2D physics and pointer presses by letting probes write what happens to them into one
 * shared list. A test builds its objects under the root, steps the world, and compares the physics
 * notes, in order, with those expected. Balls have a radius of 0.5, which the expected resting and
 * pushed positions build on.
 */
namespace Tiklo.Engine.Tests;

public sealed class FlatPhysicsTests : IDisposable
{
    readonly TestWorld test = new();
    readonly List<string> notes = [];

    /// <summary>
    /// A note reads "name event other", so the second word picks out physics events from the
    /// life-cycle notes that probes also write. Names must not contain spaces.
    /// </summary>
    IEnumerable<string> Heard => notes.Where(note => note.Split(' ')[1] is "enter" or "exit" or "hit" or "pressed");

    public void Dispose() => test.Dispose();

    SceneObject Probed(string name, Collider2D collider) => new(name, collider, new Probe(name, notes));

    static SceneObject Ball(Body2D body) => new("ball", new CircleCollider2D(0.5f), body);

    [Fact]
    public void A_ball_falls_through_a_trigger_and_past_a_separated_layer_and_rests_on_the_floor()
    {
        test.World.Physics.Separate("", "apart");
        // The ball's depth of 3 must neither keep it from meeting colliders at depth 0 nor change
        // as it falls.
        var (ball, shelf) = (Ball(new()).At(0, 8, 3), Probed("shelf", new BoxCollider2D(4, 1)).At(0, 2));
        shelf.Layer = "apart";
        test.Root.Holding(ball, shelf,
            Probed("gate", new BoxCollider2D(4, 1) { IsTrigger = true }).At(0, 5),
            Probed("floor", new BoxCollider2D(1, 2) { Centre = new(-0.5f, 0) }).Turned(0, 0, 90).Scaled(2));

        test.Step(180);
        Assert.Equal(["gate enter ball", "gate exit ball", "floor hit ball"], Heard);
        // Scaled by 2, the floor is 2 wide and 4 high around (-1, 0); the quarter turn makes it 4
        // wide and 2 high around (0, -1). Its top is therefore at 0 and the ball's centre rests at
        // 0.5.
        Assert.True(Vector3.Distance(new(0, 0.5f, 3), ball.Transform.Position) < 0.03f, $"{ball.Transform.Position}");
    }

    [Fact]
    public void What_code_moves_is_followed_with_exits_before_enters_and_no_exit_for_hiding()
    {
        var ball = Ball(new() { Gravity = 0 });
        var second = Probed("second", new CircleCollider2D(1) { IsTrigger = true }).At(5, 0);
        test.Root.Holding(second, Probed("first", new CircleCollider2D(1) { IsTrigger = true }), ball);

        // "second" comes first in the hierarchy, so the first move would report its enter too
        // early if exits didn't go first. Hiding adds no note, yet showing the ball again makes it
        // enter once more.
        Action[] changes = [() => ball.At(5, 0), () => second.At(9, 0), () => ball.At(9, 0), ball.Hide, ball.Show];
        foreach (var change in changes)
        {
            test.Step(4);
            change();
        }

        test.Step(4);
        Assert.Equal(
            ["first enter ball", "first exit ball", "second enter ball",
                "second exit ball", "second enter ball", "second enter ball"],
            Heard);
    }

    [Fact]
    public void A_pushed_body_moves_the_same_distance_in_every_frame()
    {
        var body = new Body2D { Gravity = 0 };
        var ball = test.Root.AddChild(Ball(body));
        body.AddForce(new(300, 0));
        test.Step(5);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Transform.Position.X;
            test.Step();
            // Physics advances in fixed steps that need not match the frames, so showing just the
            // stepped positions would make the distances uneven. The push gives a speed of 6,
            // hence 6 times the frame's length each time.
            Assert.Equal(6 * TestWorld.Frame, ball.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_kinematic_body_sweeps_to_its_destination_pushing_others_and_stays_there()
    {
        var (bat, ball) = (new Body2D { IsKinematic = true }, Ball(new() { Gravity = 0 }).At(1.2f, 0));
        test.Root.Holding(ball,
            new SceneObject("bat", bat, new Probe("bat", notes)).Holding(new BoxCollider2D(1, 1).On("blade")));
        test.Step(2);
        bat.MoveTo(new(0.5f, 0));
        test.Step(30);

        Assert.Equal(0.5f, bat.Transform.Position.X, 0.001f);
        // The blade's right edge ends at 0.5 + 0.5 = 1, so a ball of radius 0.5 must be pushed
        // from 1.2 to about 1.5. The hit is noted by the bat, although the collider sits on its
        // child.
        Assert.True(ball.Transform.Position.X > 1.45f);
        Assert.Equal(["bat hit ball"], Heard);
    }

    [Fact]
    public void A_press_goes_to_the_nearest_collider_under_the_pointer_unless_a_canvas_is_in_the_way()
    {
        // 108 screen units to the world's one.
        test.Root.Holding(
            new SceneObject("eye", new Camera { Orthographic = true }) { Tag = Camera.MainTag }.At(10, 0, -10),
            Probed("far", new BoxCollider2D(8, 2)).At(10, 0, 1),
            Probed("near", new CircleCollider2D(1)).At(12, 0),
            new SceneObject("sheet", new Canvas { Order = 1 }).Holding(new Shape(new(Colour.White)).On("cover").Sized(50, 50)));
        test.Step();

        // The camera looks at x = 10, so 216 units to the right is x = 12, where both colliders
        // lie and the nearer wins, and -216 is x = 8, where only "far" does. The middle is under
        // the cover, and 150 units up is y = 1.39, above both colliders, which end at 1.
        foreach (var (x, y) in new[] { (216, 0), (-216, 0), (0, 0), (216, 150) })
            test.Click(x, y);
        Assert.Equal(["near pressed", "far pressed"], Heard);
    }
}
