using Tiklo.App;
using Tiklo.Window.Tests.Driver;

namespace Tiklo.Window.Tests;

public sealed class SceneTests
{
    public static TheoryData<string> Scenes => [.. TikloApp.SceneNames];

    [Theory, MemberData(nameof(Scenes))]
    public void A_scene_opens_in_the_real_window_without_a_fault(string scene)
    {
        using var app = new RealApp();
        app.Open("--scene", scene).WaitForScene(scene);

        // Lets the scene run for a while: most faults show in its first frames.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));

        app.WaitUntil("a picture", () => !app.Display.Screenshot().IsBlank);
        app.Quit();
    }
}
