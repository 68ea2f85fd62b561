namespace Tiklo.App.Games.Catch;

/// <summary>The catch game's start button, a collider in the world.</summary>
public sealed class HT_StartGame : Component
{
    public required HT_GameController gameController;

    protected override void OnPointerPressed() => gameController.StartGame();
}
