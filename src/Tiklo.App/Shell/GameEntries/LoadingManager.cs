using Tiklo.App.Backend;

namespace Tiklo.App.Shell.GameEntries;

/// <summary>Loads the scene that <see cref="Glob.loadScenename"/> names behind a bar that fills one point a frame.</summary>
public sealed class LoadingManager : Component
{
    const int Full = 100;

    public required FilledGraphic loadingBar;
    public float progress;

    public static LoadingManager? Instance { get; private set; }

    public void SetProgress(int percent) => loadingBar.FillAmount = percent / (float)Full;

    protected override void OnCreated() => (Instance, loadingBar.FillAmount) = (this, progress);

    protected override void OnStart() => StartRoutine(Load());

    protected override void OnDestroyed() => Instance = null;

    IEnumerator<Wait> Load()
    {
        yield return Wait.EndOfFrame;
        GiveBackTheLastScene();
        var async = World.Scenes.LoadInBackground(Target());
        async.AllowSwitch = false;

        for (var shown = 0; shown < Full;)
        {
            if (async.Progress >= SceneLoad.Ready || shown < (int)(async.Progress * Full))
                SetProgress(++shown);
            yield return Wait.Frame;
        }

        async.AllowSwitch = true;
    }

    /// <summary>
    /// The scene that was left is garbage now, and the splash is all there is to draw: this is the cheapest moment for a full
    /// collection, and for the runtime to hand back to the system the memory that a game's garbage made it take.
    /// </summary>
    static void GiveBackTheLastScene() => FreeMemory.GiveBack();

    static string Target()
    {
        if (Glob.loadScenename is { } name and not SceneName.Loading && World.Scenes.Exists(name))
            return name;

        Log.Warning($"There is no scene \"{Glob.loadScenename}\" to load.");
        return SceneName.Main;
    }
}
