namespace Tiklo.App.Games.Shooter;

/// <summary>A shot of the player's, which flies straight up.</summary>
public sealed class Bullet : Component
{
    public const string RocketName = "rocketBullet";

    public int speed = 10, power = 1;
    public float lifeTime = 5;

    /// <summary>What a rocket bursts into.</summary>
    public Template? groudexpo;

    Routine? dying;

    /// <summary>The player's bullet that a collider belongs to, if any.</summary>
    public static Bullet? Of(Collider collider) =>
        collider.Object.Layer == Layers.PlayerBullet ? collider.Object.Get<Bullet>() : null;

    public void Die()
    {
        if (Object.Name == RocketName + "(Clone)")
        {
            Log.Debug("hhh");
            groudexpo?.Spawn(Transform.Position, Transform.Rotation);
        }

        Object.Destroy();
    }

    protected override void OnEnabled()
    {
        Object.Get<Body>()!.Velocity = new(0, speed, 0);
        dying = Delay(lifeTime, Die);
    }

    protected override void OnDisabled() => dying?.Stop();
}
