using Tiklo.App.Scenes;
using Tiklo.App.Scenes.Start;

namespace Tiklo.App;

/// <summary>The way into the app, for the desktop window and for tests alike.</summary>
public static class TikloApp
{
    public static IReadOnlyList<string> SceneNames { get; } = [.. SceneList.All.Select(scene => scene.Name)];

    /// <summary>A world whose first frame opens the start-up scene, which goes on to the settings' first scene.</summary>
    public static World Start(Host host, AppSettings settings)
    {
        AppSettings.Current = settings;
        var world = new World(host, SceneList.All);
        world.Scenes.Load(0);
        world.QuitHeldUp += QuitNotice.Show;
        if (world.Prefs.WasSetAside)
            SettingsNotice.ShowOnceTranslated();
        return world;
    }

    /// <summary>A world that only tells that another copy of the app has the data folder, and quits once that is read.</summary>
    public static World StartInUse(Host host, string dataFolder)
    {
        var world = new World(host, [FolderInUseNotice.Scene(dataFolder)]);
        world.Scenes.Load(0);
        return world;
    }
}
