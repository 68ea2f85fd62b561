/*
 * A ball, given to Collider3D as a box of no size grown by a radius; the largest scale axis sets
 * that radius, so it stays round.
 */
namespace Tiklo.Engine.Physics;

public sealed class SphereCollider : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    protected override (Vector3, float) Measure(Vector3 scale) =>
        (default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
