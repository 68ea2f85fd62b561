/*
 * Checks what sets off a trigger by stepping a test world and reading the enter and exit notes
 * that its probes leave in one shared list.
 */
namespace Tiklo.Engine.Tests;

public class TriggerTests
{
    readonly List<string> notes = [];

    IEnumerable<string> Contacts => notes.Where(note => note.Contains("enter") || note.Contains("exit"));

    SceneObject Trigger(string name, Collider3D collider) => new(name, collider, new Probe(name, notes));

    [Fact]
    public void Exits_come_before_enters_and_only_a_body_sets_them_off()
    {
        using var test = new TestWorld();
        var mover = new SceneObject("mover", new Body()).Holding(new SceneObject("tip", new SphereCollider()));
        test.Root.Holding(
            Trigger("second", new SphereCollider { IsTrigger = true }).At(3, 0),
            Trigger("first", new BoxCollider { IsTrigger = true }),
            new SceneObject("still", new SphereCollider()),
            mover);

        test.Step(3);
        // Jumps from the trigger at the origin to the one at x = 3, so an exit and an enter fall
        // due together. The notes name the collider's object, "tip", not the body's.
        mover.At(3, 0);
        test.Step(3);
        Assert.Equal(["first enter tip", "first exit tip", "second enter tip"], Contacts);
    }

    [Theory]
    [InlineData(0, "", true)]
    [InlineData(90, "", false)]
    [InlineData(0, "apart", false)]
    public void A_box_touches_by_its_turned_shape_and_its_layer(float turn, string layer, bool touches)
    {
        using var test = new TestWorld();
        test.World.Physics.Separate("", "apart");
        // The bar, 8 long, takes in the ball at x = 3; a quarter turn about z stands it upright
        // and leaves the ball outside.
        test.Root.Holding(
            Trigger("bar", new BoxCollider { IsTrigger = true, Size = new(8, 1, 1) }).Turned(0, 0, turn),
            new SceneObject("ball", new Body(), new SphereCollider()) { Layer = layer }.At(3, 0));
        test.Step(3);
        Assert.Equal(touches, Contacts.Any());
    }
}
