namespace Tiklo.App.Shell.Utilities;

/// <summary>Hides its object once its particles have died away.</summary>
public sealed class Romover : Component
{
    Particles particles = null!;

    protected override void OnStart() => particles = Object.Get<Particles>()!;

    protected override void OnUpdate()
    {
        if (!particles.IsPlaying)
            Object.Hide();
    }
}
