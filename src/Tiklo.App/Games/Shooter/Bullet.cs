namespace Tiklo.App.Games.Shooter;

/// <summary>A shot of the player's, which flies straight up.</summary>
public sealed class Bullet() : ShortLived(5)
{
    public const string RocketName = "rocketBullet";

    public int speed = 10, power = 1;

    /// <summary>What a rocket bursts into.</summary>
    public Template? groudexpo;

    /// <summary>The player's bullet that a collider belongs to, if any.</summary>
    public static Bullet? Of(Collider collider) =>
        collider.Object.Layer == Layers.PlayerBullet ? collider.Object.Get<Bullet>() : null;

    public override void Die()
    {
        if (Object.Name == RocketName + "(Clone)")
        {
            Log.Debug("hhh");
            groudexpo?.Spawn(Transform.Position, Transform.Rotation);
        }

        base.Die();
    }

    protected override void OnEnabled()
    {
        Object.Get<Body>()!.Velocity = new(0, speed, 0);
        base.OnEnabled();
    }
}
