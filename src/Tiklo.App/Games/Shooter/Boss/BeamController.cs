namespace Tiklo.App.Games.Shooter.Boss;

/// <summary>The boss's two beams, as the child sees them.</summary>
public sealed class BeamController : Component
{
    public required AdjustableCone left, right;
}
