using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Games.Shooter.Pooling;

namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>A ship that drifts out of its column as it comes down, and shoots back.</summary>
public sealed class EnemyTwo : Component
{
    const float LifeSeconds = 9, FirstShotSeconds = 0.6f, DriftRate = 0.1f, BankDegrees = 40;

    public required HealthBar bar;
    public required Tally tally;
    public required Template bullet, _explosion1;
    public required float shotDelay;
    public required AudioSource sc;
    public required shake camera;
    public int hp = 10, point = 100;

    int currentHP;
    Vector3 Newpos;
    bool _isright;

    // A ship lasts to the end of the frame, in which more shots may reach it.
    bool IsBeaten => bar.IsEmpty || currentHP <= 0;

    public void Die() => Object.Destroy();

    public void Explode()
    {
        sc.Play();
        _explosion1.Spawn(Transform.Position, Transform.Rotation);
    }

    protected override void OnEnabled()
    {
        Delay(LifeSeconds, Die);
        currentHP = hp;
        StartRoutine(Shoot());

        // Both ends are left out, so that it never drifts beyond the player's reach.
        Newpos = new(Host.Random.Next(-3, 4), -11, 0);
        _isright = Newpos.X > Transform.LocalPosition.X;
    }

    protected override void OnUpdate()
    {
        var Timerx = Time.Delta * DriftRate;
        var place = Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, Newpos, Timerx);
        var banked = Rotations.Euler(place.X, place.Y, _isright ? -BankDegrees : BankDegrees);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, banked, Timerx * 10);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsBeaten || Bullet.Of(other) is not { } shot)
            return;

        currentHP -= shot.power;
        bar.LoseSegment();
        if (bar.IsEmpty)
        {
            Manager.current!.AddPoint(point);
            Explode();
            tally.Count(Object);
        }

        ObjectPool.current!.PoolObject(shot.Object);
        if (currentHP <= 0)
        {
            camera.ShakeCamera(0.05f, 0.3f);
            Explode();
        }

        if (IsBeaten)
            Die();
    }

    IEnumerator<Wait> Shoot()
    {
        yield return Wait.Seconds(FirstShotSeconds);
        while (true)
        {
            bullet.Spawn(Transform.Position);
            yield return Wait.Seconds(shotDelay);
        }
    }
}
