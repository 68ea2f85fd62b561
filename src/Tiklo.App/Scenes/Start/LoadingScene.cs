/*
 * Shows the splash and gives its bar to a LoadingManager on it.
 */
using Tiklo.App.Shell.GameEntries;

namespace Tiklo.App.Scenes.Start;

static class LoadingScene
{
    public static void Build(SceneObject root) =>
        root.AddChild(Splash.Build(out var bar)).Add(new LoadingManager { loadingBar = bar });
}
