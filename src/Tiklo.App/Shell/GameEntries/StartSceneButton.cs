namespace Tiklo.App.Shell.GameEntries;

/// <summary>Opens the castle game with no gate and no loading screen.</summary>
public sealed class StartSceneButton : Component
{
    public void changeScene() => World.Scenes.Load(SceneName.Castle);
}
