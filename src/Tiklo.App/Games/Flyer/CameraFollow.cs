/*
 * Each update takes x from the target plus xOffset and keeps its own y and z.
 */
namespace Tiklo.App.Games.Flyer;

/// <summary>Follows a target sideways only.</summary>
public sealed class CameraFollow : Component
{
    public required Transform target;
    public float xOffset;

    protected override void OnUpdate() => Transform.Position = Transform.Position with { X = target.Position.X + xOffset };
}
