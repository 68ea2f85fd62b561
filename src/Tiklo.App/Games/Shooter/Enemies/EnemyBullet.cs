namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>An enemy's shot. It flies along its own up axis, so a negative speed drops it.</summary>
public sealed class EnemyBullet : Component
{
    public int speed = 10;
    public float lifeTime = 5;

    Routine? dying;

    public void Die() => Object.Destroy();

    protected override void OnEnabled()
    {
        Object.Get<Body>()!.Velocity = Transform.Up * speed;
        dying = Delay(lifeTime, Die);
    }

    protected override void OnDisabled() => dying?.Stop();
}
