namespace Tiklo.App.Games.Shooter;

/// <summary>A shot or an effect, which ends by itself some time after each time it is shown.</summary>
public abstract class ShortLived(float seconds) : Component
{
    public float lifeTime = seconds;

    Routine? dying;

    public virtual void Die() => Object.Destroy();

    protected override void OnEnabled() => dying = Delay(lifeTime, Die);

    protected override void OnDisabled() => dying?.Stop();
}
