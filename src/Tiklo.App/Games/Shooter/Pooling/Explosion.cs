namespace Tiklo.App.Games.Shooter.Pooling;

/// <summary>Clears an effect away when it has played: back to the pool if it came from there.</summary>
public sealed class Explosion : Component
{
    public float lifeTime = 1;

    Routine? dying;

    public void Die()
    {
        if (!ObjectPool.current!.PoolObject(Object))
            Object.Destroy();
    }

    protected override void OnEnabled() => dying = Delay(lifeTime, Die);

    protected override void OnDisabled() => dying?.Stop();
}
