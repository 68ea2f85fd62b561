/*
 * A box with sharp corners: Measure gives half the scaled size and no radius, from which
 * Collider3D builds the volume it tests.
 */
namespace Tiklo.Engine.Physics;

public sealed class BoxCollider : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
