namespace Tiklo.App.Games.Shooter.Pooling;

/// <summary>Clears an effect away when it has played: back to the pool if it came from there.</summary>
public sealed class Explosion() : ShortLived(1)
{
    public override void Die()
    {
        if (!ObjectPool.current!.PoolObject(Object))
            base.Die();
    }
}
