using Tiklo.App.Games.Shooter.Pooling;

namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>
/// What an enemy ship can take, counted twice: a hit costs one segment of the bar, and as many hit points as the shot has power.
/// The ship is beaten when either runs out.
/// </summary>
public sealed class HealthBar(SceneObject[] hps)
{
    public const int Segments = 5;

    public int currentHP;

    int Barminus;

    public event Action? Struck;

    public bool IsEmpty => Barminus == Segments;
    public bool HasNoHitPoints => currentHP <= 0;
    public bool IsBeaten => IsEmpty || HasNoHitPoints;

    /// <returns>Whether it was a hit. A beaten ship lasts to the end of the frame, but takes no more.</returns>
    public bool TakeHit(Collider other)
    {
        if (IsBeaten || Bullet.Of(other) is not { } shot)
            return false;

        currentHP -= shot.power;
        hps[Barminus++].Destroy();
        ObjectPool.current!.PoolObject(shot.Object);
        Struck?.Invoke();
        return true;
    }
}
