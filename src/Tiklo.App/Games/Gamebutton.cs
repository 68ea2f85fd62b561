using Tiklo.App.Backend;
using Tiklo.App.Shell.Accounts;
using TikloSDK;

namespace Tiklo.App.Games;

/// <summary>The ways out of a game. Each tells the rest of the app that no game runs any more.</summary>
public sealed class Gamebutton : Component
{
    /// <summary>The castle game, for <see cref="checkUpdate"/>.</summary>
    public MonsterObject? mo;

    /// <summary>Back to the main scene, after an unfinished castle game has had its say to the back-end.</summary>
    public void checkUpdate()
    {
        if (mo is { submitted: false })
            mo.quitUpdate();
        SureClick();
    }

    /// <summary>Back to the main scene.</summary>
    public void SureClick()
    {
        Glob.LoadThroughLoading(SceneName.Main);
        EndGame();
    }

    public void LastSession() => LeaveFor(SceneName.LastSession);

    /// <summary>Straight to one of the record views.</summary>
    public void LeaveFor(string scene)
    {
        Glob.loadScenename = scene;
        World.Scenes.Load(scene);
        EndGame();
    }

    static void EndGame()
    {
        UserInfoManager.GetInstance().gameState = GameState.None;
        (SceneInfoSync.Instance.gameMode, SceneInfoSync.Instance.childState) = (GameMode.None, ChildState.None);
    }
}
