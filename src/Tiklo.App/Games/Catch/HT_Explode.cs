/*
 * When something tagged Hat collides with this object, the explosion takes its place and its
 * particle effects are left to fade for a second.
 */
namespace Tiklo.App.Games.Catch;

/// <summary>Bursts a bomb that lands on the hat.</summary>
public sealed class HT_Explode : Component
{
    public const string HatTag = "Hat";
    const float FadeSeconds = 1;

    public required Template explosion;
    public Particles[] effects = [];

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Object.Tag != HatTag)
            return;

        explosion.Spawn(Transform.Position, Transform.Rotation);
        foreach (var effect in effects)
        {
            // Moved out first, as destroying the bomb below would take its children along.
            effect.Object.MoveUnder(World.Scenes.Root);
            effect.Stop();
            effect.Object.Destroy(FadeSeconds);
        }

        Object.Destroy();
    }
}
