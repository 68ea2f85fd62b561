using Tiklo.App.Games.Shooter.Pooling;

namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>A ship that sinks down its column. It scores when its bar is empty, and counts when it has no hit points.</summary>
public sealed class Enemy : Spaceship
{
    public static readonly Quaternion Tilt = Rotations.Euler(20, 0, 0);

    const float SinkSpeed = 0.7f;

    public required HealthBar bar;
    public required Tally tally;
    public int hp = 1, point = 100, lifeTime = 10;

    int currentHP;

    // A ship lasts to the end of the frame, in which more shots may reach it.
    bool IsBeaten => bar.IsEmpty || currentHP <= 0;

    public void Die() => Object.Destroy();

    protected override void OnEnabled()
    {
        currentHP = hp;
        Object.Get<Body>()!.Velocity = new(0, -SinkSpeed, 0);
        Transform.Rotation = Tilt;
        Delay(lifeTime, Die);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Debug("hit!!!");
        if (IsBeaten || Bullet.Of(other) is not { } shot)
            return;

        currentHP -= shot.power;
        bar.LoseSegment();
        if (bar.IsEmpty)
        {
            Manager.current!.AddPoint(point);
            Explode();
        }

        ObjectPool.current!.PoolObject(shot.Object);
        if (currentHP <= 0)
        {
            Explode();
            tally.Count(Object);
        }

        if (IsBeaten)
            Die();
    }

    protected override void OnTriggerExit(Collider other) => Bullet.Of(other)?.Object.Destroy();
}
