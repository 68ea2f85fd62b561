using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tiklo.Engine.Physics;

/// <summary>A convex volume. Two touch only if at least one is carried by a <see cref="Body"/> on or above its object.</summary>
public abstract class Collider3D : Collider
{
    /// <summary>The volume's middle, in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    Vector3 position;
    RoundedBox volume;
    float reach;

    protected override void OnEnabled()
    {
        Carrier = Object.GetAbove<Body>()?.Object;
        World.Physics.Colliders.Add(this);
    }

    protected override void OnDisabled() => World.Physics.Forget(this);

    /// <summary>The volume at a scale: a box's half size, grown all round by a radius.</summary>
    protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    internal void TakePose()
    {
        var (half, radius) = Measure(Vector3.Abs(Transform.Scale));
        (position, volume, reach) = (Transform.ToWorld(Centre), new(half, radius), half.Length() + radius);
    }

    internal bool Overlaps(Collider3D other)
    {
        if (Vector3.DistanceSquared(position, other.position) > (reach + other.reach) * (reach + other.reach))
            return false;

        // Two spheres fill their reach.
        return (volume.HalfSize == default && other.volume.HalfSize == default) || NarrowPhase.Overlap(
            volume, other.volume, Convert(Transform.Rotation), Convert(other.Transform.Rotation),
            Convert(position), Convert(other.position));
    }

    static JVector Convert(Vector3 v) => new(v.X, v.Y, v.Z);

    static JQuaternion Convert(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            var towards = new Vector3(direction.X, direction.Y, direction.Z);
            result = Convert(Vector3.CopySign(HalfSize, towards) + towards.Direction() * Radius);
        }

        public void GetCenter(out JVector point) => point = default;
    }
}
