/*
 * Builds the splash, hides a Bluetooth popup in it until needed, and sets up the objects that
 * outlive the scene. GameStarterScript and teststart share that one popup.
 */
using Tiklo.App.Backend;
using Tiklo.App.Brush.StartUp;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Start;

/// <summary>The first scene: it makes the objects that last the whole run, and goes on once Bluetooth is up.</summary>
static class StartScene
{
    public static void Build(SceneObject root)
    {
        var splash = Splash.Build(out var bar);
        bar.Object.Add(new Animator { ["Filling"] = new(0.6f, t => bar.FillAmount = Ease.Out(t)) });

        var notice = splash.AddChild(Popup("BluetoothErrorMessage",
            Art("prompts/bluetooth-off", 480, 360),
            Heading("Bluetooth is not ready"),
            Paragraph("Switch Bluetooth on, and Tiklo will carry on by itself."),
            Button("Quit", World.Current.Quit)));

        // The starter is kept along with the others. The same array goes to DontDestroyOnLoad and
        // under the root, so an object added here gets both.
        SceneObject[] kept = [.. KeptObjects.Build(), new GameStarterScript { BluetoothErrorMessage = notice }.On("GameStarter")];
        root.Holding([
            new DontDestroyOnLoad { dtload = kept }.On("Keeper"),
            .. kept,
            new teststart { BluetoothErrorMessage = notice }.On("Starter"),
            splash]);
    }
}
