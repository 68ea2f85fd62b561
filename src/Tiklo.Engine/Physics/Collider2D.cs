using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Tiklo.Engine.Physics;

/// <summary>
/// A flat shape in the x-y plane. Two touch only if a <see cref="Body2D"/> that is not kinematic carries at least one.
/// Its size, and its place on the body that carries it, are taken when it is enabled; without a body it follows its object.
/// </summary>
public abstract class Collider2D : Collider
{
    Fixture? fixture;
    SolverBody? stand;
    Pose2D standPose;

    /// <summary>The shape's middle, in the object's own space.</summary>
    public Vector2 Centre { get; init; }

    /// <summary>The share of its speed that a body keeps when it bounces off.</summary>
    public float Bounce { get; init; }

    public float Friction { get; init; } = 0.4f;

    Vector2 WorldScale => Vector2.Abs(Transform.Scale.XY());
    Pose2D Middle => Pose2D.Of(Transform) with { Position = Transform.ToWorld(new(Centre, 0)).XY() };

    public bool Contains(Vector2 worldPoint) => Covers(new Pose2D(worldPoint, 0).Within(Middle).Position, WorldScale);

    protected override void OnEnabled() => World.Physics.Flat.Colliders.Add(this);

    protected override void OnDisabled()
    {
        World.Physics.Flat.Colliders.Remove(this);
        World.Physics.Contacts.Forget(this);
        if (stand is not null)
            stand.World.Remove(stand);
        else if (fixture?.Body is { World: not null } carrier)
            carrier.Remove(fixture);
        (fixture, stand) = (null, null);
    }

    private protected abstract bool Covers(Vector2 fromMiddle, Vector2 scale);

    private protected abstract SolverShape Outline(Pose2D middle, Vector2 scale);

    internal void BeforeStep(FlatPhysics physics)
    {
        if (fixture?.Body?.World is null)
            Attach(physics);
        if (stand is not null && Pose2D.Of(Transform) is var pose && pose != standPose)
            (standPose = pose).ApplyTo(stand);
    }

    // Put off until a step, because the body may be enabled after its colliders.
    void Attach(FlatPhysics physics)
    {
        var body = Object.GetAbove<Body2D>() is { IsRunning: true } running ? running : null;
        var frame = Pose2D.Of(body?.Transform ?? Transform);
        if (body is null)
            (standPose = frame).ApplyTo(stand = physics.AddStand());

        Carrier = body?.Object;
        fixture = (body?.Solid ?? stand!).CreateFixture(Outline(Middle.Within(frame), WorldScale));
        (fixture.Tag, fixture.IsSensor, fixture.Restitution, fixture.Friction) = (this, IsTrigger, Bounce, Friction);
    }
}
