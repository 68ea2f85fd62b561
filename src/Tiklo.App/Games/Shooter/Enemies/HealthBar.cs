namespace Tiklo.App.Games.Shooter.Enemies;

/// <summary>The segments over an enemy ship. Every hit takes one, whatever its power.</summary>
public sealed class HealthBar(SceneObject[] hps)
{
    public const int Segments = 5;

    public int Barminus { get; private set; }
    public bool IsEmpty => Barminus == Segments;

    public event Action? Struck;

    public void LoseSegment()
    {
        if (!IsEmpty)
            hps[Barminus++].Destroy();
        Struck?.Invoke();
    }
}
