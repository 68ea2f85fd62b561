using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>The logo, the mascot and a bar: what shows while the app starts and while a scene loads.</summary>
static class Splash
{
    public static SceneObject Build(out FilledGraphic bar) => Sheet("UIRoot", 0,
        Backdrop("brand/backdrop"),
        Art("brand/logo", 720, 300).At(0, 320),
        Character("brand/mascot", 460).At(0, -70),
        ProgressBar(820, 52, Theme.Coral, out bar).Named("LoadingBar").At(0, -390));
}
