namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>A ship that can fire from several guns at once, and explode.</summary>
public abstract class Spaceship : Component
{
    public required Template small_Explosion;

    /// <summary>The sound of an explosion. It is the scene's, because it has to outlast the ship.</summary>
    public required AudioSource sc;

    public float speed, shotDelay;
    public bool canShoot;
    public Template? bullet;
    public Transform[] shotPositions = [];

    Routine? shooting;

    public void StartShoot()
    {
        if (canShoot && shooting is not { IsRunning: true })
            shooting = StartRoutine(Shoot());
    }

    public void Explode()
    {
        sc.Play();
        small_Explosion.Spawn(Transform.Position, Transform.Rotation);
    }

    protected override void OnDisabled() => shooting?.Stop();

    IEnumerator<Wait> Shoot()
    {
        while (true)
        {
            foreach (var gun in shotPositions)
                bullet?.Spawn(gun.Position);
            yield return Wait.Seconds(shotDelay);
        }
    }
}
