namespace Tiklo.App.Games.Shooter.Pooling;

/// <summary>The playing field's bounds: an enemy that leaves them is hidden, and anything else is offered to the pool.</summary>
public sealed class DestroyArea : Component
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Layer == Layers.Enemy)
            other.Object.Hide();
        else
            ObjectPool.current!.PoolObject(other.Object);
    }
}
