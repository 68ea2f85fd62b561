using System.Globalization;
using System.Text.Json.Nodes;
using Tiklo.App;
using Tiklo.Desktop.Art;
using Tiklo.Desktop.Rendering;
using Tiklo.Desktop.Sound;
using Tiklo.Desktop.Startup;
using Tiklo.Desktop.Windowing;
using Tiklo.Devices;
using Tiklo.Devices.Credentials;
using Tiklo.Devices.Messaging;
using Tiklo.Devices.Network;

namespace Tiklo.Desktop;

/// <summary>
/// A copy of the app that finds its data folder held by another copy. It says so in its window, writes nothing in the folder,
/// and quits when the notice is closed.
/// </summary>
static class SecondCopy
{
    public static void Run(string dataFolder, JsonObject options, AssetFolder assets)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Console.Error.WriteLine($"tiklo: Tiklo is already open with the data folder {dataFolder}.");
        var settings = Settings.Load(dataFolder, options);
        using var window = AppWindow.Open();
        var fonts = Fonts.Warm(Languages.TagOf(settings.Desktop.Language));

        // The devices keep what they must somewhere of their own, which goes with this copy.
        var scratch = Directory.CreateTempSubdirectory("tiklo-");
        try
        {
            var frames = new FrameQueue();
            var host = new Host
            {
                DataFolder = scratch.FullName,
                Language = settings.Desktop.Language,
                Frames = frames,
                Assets = assets,
                Fonts = fonts,
                Audio = new Speaker(assets),
                Desktop = new SystemDesktop(),
                Http = new HttpFormClient(),
                Bluetooth = new VirtualBrush(frames, () => false, () => false),
                Sms = new DesktopSms(frames, TimeProvider.System),
                Push = new LocalPush(scratch.FullName, frames),
                Credentials = new EncryptedFileCredentials(scratch.FullName),
            };
            using var renderer = new WindowRenderer(window.GraphicsDevice, assets, fonts);
            using var world = TikloApp.StartInUse(host, dataFolder);
            using var input = new InputFeed(world.Input, window);
            using var signals = new QuitSignals(frames, world);
            window.Run(seconds =>
            {
                renderer.BeginFrame();
                world.Step(seconds, renderer);
                renderer.EndFrame();
                if (world.QuitRequested | window.TakeCloseRequest())
                    window.Close();
            });
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
