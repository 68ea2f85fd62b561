namespace Tiklo.App.Shell.Utilities;

/// <summary>At any contact, destroys its object and leaves effects in its place for two seconds.</summary>
public sealed class EffectRemover : Component
{
    const float EffectSeconds = 2;

    public required Template[] effects;

    protected override void OnTriggerEnter(Collider other) => Vanish();

    protected override void OnCollisionEnter(Collider other) => Vanish();

    void Vanish()
    {
        // Not under this object, which would take them with it.
        foreach (var effect in effects)
            effect.Spawn(Transform.Position, Transform.Rotation).Destroy(EffectSeconds);
        Object.Destroy();
    }
}
