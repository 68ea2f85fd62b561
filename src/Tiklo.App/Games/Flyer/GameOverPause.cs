namespace Tiklo.App.Games.Flyer;

/// <summary>
/// On the game-over notice. It holds the controller back for a moment: a child is still tapping when the bird crashes, and would
/// start the next game without ever seeing how this one ended.
/// </summary>
public sealed class GameOverPause(GameControlScript controller) : Component
{
    public const float Seconds = 1;

    protected override void OnEnabled()
    {
        controller.Enabled = false;
        Delay(Seconds, () => controller.Enabled = true);
    }
}
