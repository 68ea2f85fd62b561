/*
 * Aims the body's velocity at the target anew in each update, so the bullet follows a target that
 * moves.
 */
namespace Tiklo.App.Games.Shooter;

/// <summary>Steers a bullet towards its target.</summary>
public sealed class Chaser : Component
{
    public required float chasingForce;
    public Transform? target;

    Body rb = null!;

    public void setTarget(Transform? newTarget) => target = newTarget;

    protected override void OnStart() => rb = Object.Get<Body>()!;

    protected override void OnUpdate()
    {
        // Without a living target the velocity stays as last set.
        if (target is not { Object.IsDestroyed: false })
            return;
        rb.Velocity = (target.Position - Transform.Position).Direction() * chasingForce;
        Transform.LookAt(target.Position);
    }
}
