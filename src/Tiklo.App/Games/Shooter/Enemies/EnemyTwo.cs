/*
 * On being enabled the ship picks a random end point below and starts to fire; OnUpdate then eases
 * it there while it banks to that side. Hits go through the shared HealthBar, whose two counts
 * decide between score, tally and camera shake. It goes when either count runs out or its lifetime
 * is over.
 */
using Tiklo.App.Games.Shooter.Display;

namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>A ship that drifts out of its column and shoots back. It both scores and counts when its bar is empty.</summary>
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

    Vector3 Newpos;
    bool _isright;

    public void Die() => Object.Destroy();

    public void Explode()
    {
        sc.Play();
        _explosion1.Spawn(Transform.Position, Transform.Rotation);
    }

    protected override void OnEnabled()
    {
        Delay(LifeSeconds, Die);
        bar.currentHP = hp;
        StartRoutine(Shoot());

        // Both ends are left out, so that it never drifts beyond the player's reach.
        Newpos = new(Host.Random.Next(-3, 4), -11, 0);
        _isright = Newpos.X > Transform.LocalPosition.X;
    }

    protected override void OnUpdate()
    {
        var Timerx = Time.Delta * DriftRate;
        // Covers about a tenth of the way still left per second, so the ship slows as it nears its
        // end point.
        var place = Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, Newpos, Timerx);
        var banked = Rotations.Euler(place.X, place.Y, _isright ? -BankDegrees : BankDegrees);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, banked, Timerx * 10);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!bar.TakeHit(other))
            return;

        // With 10 hit points, five shots of power 1 empty the bar while 5 points remain, so the
        // ship scores and counts. Shots of power 3 use up the points at the fourth, with one
        // segment left.
        if (bar.IsEmpty)
        {
            Manager.current!.AddPoint(point);
            Explode();
            tally.Count(Object);
        }

        if (bar.HasNoHitPoints)
        {
            camera.ShakeCamera(0.05f, 0.3f);
            Explode();
        }

        if (bar.IsBeaten)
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
