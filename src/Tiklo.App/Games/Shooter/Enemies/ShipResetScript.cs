namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>Puts a ship back where it started when it is hidden, ready for its next flight.</summary>
public sealed class ShipResetScript : Component
{
    Vector3 position;
    Quaternion rotation;

    protected override void OnEnabled() => (position, rotation) = (Transform.Position, Transform.Rotation);

    protected override void OnDisabled() => (Transform.Position, Transform.Rotation) = (position, rotation);
}
