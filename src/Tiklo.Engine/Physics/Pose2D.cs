/*
 * Carries flat poses between scene transforms and solver bodies. Body2D reads them from either
 * side with Of, blends two steps with Lerp and writes back with ApplyTo, while Collider2D uses
 * Within to place a shape relative to its body.
 */
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tiklo.Engine.Physics;

/// <summary>A place and an anticlockwise turn in the x-y plane.</summary>
readonly record struct Pose2D(Vector2 Position, float Radians)
{
    /// <summary>
    /// The turn is the angle of the object's right axis as seen in the plane, in -π..π: an axis
    /// along +y gives π/2.
    /// </summary>
    public static Pose2D Of(Transform transform) =>
        new(transform.Position.XY(), MathF.Atan2(transform.Right.Y, transform.Right.X));

    public static Pose2D Of(SolverBody body) => new(new(body.Position.X, body.Position.Y), body.Rotation);

    /// <summary>
    /// Turns blend as plain numbers, not by the shorter way round: halfway from 3 to -3 is 0.
    /// </summary>
    public static Pose2D Lerp(Pose2D from, Pose2D to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Radians, to.Radians, t));

    /// <summary>This pose as seen from another.</summary>
    public Pose2D Within(Pose2D frame) =>
        new(Vector2.Transform(Position - frame.Position, Matrix3x2.CreateRotation(-frame.Radians)), Radians - frame.Radians);

    public void ApplyTo(SolverBody body) => body.SetTransform(Position.ForSolver(), Radians);
}
