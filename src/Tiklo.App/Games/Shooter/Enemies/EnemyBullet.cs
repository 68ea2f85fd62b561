namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>An enemy's shot. It flies along its own up axis, so a negative speed drops it.</summary>
public sealed class EnemyBullet() : ShortLived(5)
{
    public int speed = 10;

    protected override void OnEnabled()
    {
        Object.Get<Body>()!.Velocity = Transform.Up * speed;
        base.OnEnabled();
    }
}
