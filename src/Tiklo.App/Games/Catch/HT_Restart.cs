namespace Tiklo.App.Games.Catch;

/// <summary>The catch game's restart button, a collider in the world.</summary>
public sealed class HT_Restart : Component
{
    protected override void OnPointerPressed() => World.Scenes.Reload();
}
