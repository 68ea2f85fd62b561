namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>A ship that sinks down its column. It scores when its bar is empty, and counts when it has no hit points.</summary>
public sealed class Enemy : Spaceship
{
    public static readonly Quaternion Tilt = Rotations.Euler(20, 0, 0);

    const float SinkSpeed = 0.7f;

    public required HealthBar bar;
    public required Tally tally;
    public int hp = 1, point = 100, lifeTime = 10;

    public void Die() => Object.Destroy();

    protected override void OnEnabled()
    {
        bar.currentHP = hp;
        Object.Get<Body>()!.Velocity = new(0, -SinkSpeed, 0);
        Transform.Rotation = Tilt;
        Delay(lifeTime, Die);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Debug("hit!!!");
        if (!bar.TakeHit(other))
            return;

        if (bar.IsEmpty)
        {
            Manager.current!.AddPoint(point);
            Explode();
        }

        if (bar.HasNoHitPoints)
        {
            Explode();
            tally.Count(Object);
        }

        if (bar.IsBeaten)
            Die();
    }

    protected override void OnTriggerExit(Collider other) => Bullet.Of(other)?.Object.Destroy();
}
