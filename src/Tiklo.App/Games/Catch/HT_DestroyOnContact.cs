namespace Tiklo.App.Games.Catch;

/// <summary>Destroys whatever enters its trigger.</summary>
public sealed class HT_DestroyOnContact : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Object.Destroy();
}
