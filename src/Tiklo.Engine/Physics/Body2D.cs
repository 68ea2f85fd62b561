using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tiklo.Engine.Physics;

/// <summary>
/// Moves its object in the x-y plane: it falls, and the flat colliders on and below the object stop it and bounce it.
/// Code may also move the object; the body then carries on from there.
/// </summary>
public sealed class Body2D : Component
{
    Vector2? destination;
    Pose2D before, after, shown;

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The pull downwards, in world units a second squared.</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>Goes only where code sends it: it pushes free bodies, and neither falls nor is pushed.</summary>
    public bool IsKinematic { get; init; }

    /// <summary>Leaves its object's rotation to code.</summary>
    public bool FixedRotation { get; init; }

    /// <summary>The body's stand-in in the simulation, while it runs.</summary>
    internal SolverBody? Solid { get; private set; }

    /// <summary>Pushes for the length of one fixed step. Every body counts as having a mass of 1.</summary>
    public void AddForce(Vector2 force) => Velocity += force * GameTime.FixedStep;

    /// <summary>Sweeps to a point during the next fixed step, pushing what is in the way.</summary>
    public void MoveTo(Vector2 point) => destination = point;

    protected override void OnEnabled()
    {
        Solid = World.Physics.Flat.Add(this);
        Solid.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        (Solid.FixedRotation, Solid.SleepingAllowed) = (FixedRotation, false);
        JumpTo(Pose2D.Of(Transform));
    }

    protected override void OnDisabled()
    {
        World.Physics.Flat.Remove(this);
        (Solid, destination) = (null, null);
    }

    internal void BeforeStep()
    {
        FollowTransform();
        if (!IsKinematic)
            AddForce(new(0, -Gravity));

        var velocity = destination is { } point ? (point - after.Position) / GameTime.FixedStep : Velocity;
        Solid!.LinearVelocity = velocity.ForSolver();
        Solid.AngularVelocity = FixedRotation ? 0 : Spin * Angles.ToRadians;
    }

    internal void AfterStep()
    {
        (before, after) = (after, Pose2D.Of(Solid!));
        if (destination is null)
            Velocity = new(Solid!.LinearVelocity.X, Solid.LinearVelocity.Y);
        (Spin, destination) = (Solid!.AngularVelocity / Angles.ToRadians, null);
        Show(after);
    }

    /// <summary>Shows the object part of the way through the last step, so that it glides at any frame rate.</summary>
    internal void Glide(float fraction)
    {
        FollowTransform();
        Show(Pose2D.Lerp(before, after, fraction));
    }

    void FollowTransform()
    {
        var pose = Pose2D.Of(Transform);
        if (pose.Position != shown.Position || (!FixedRotation && pose.Radians != shown.Radians))
            JumpTo(pose);
    }

    void JumpTo(Pose2D pose)
    {
        before = after = shown = pose;
        pose.ApplyTo(Solid!);
    }

    void Show(Pose2D pose)
    {
        Transform.Position = new(pose.Position, Transform.Position.Z);
        if (!FixedRotation)
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, pose.Radians);
        shown = Pose2D.Of(Transform);
    }
}
