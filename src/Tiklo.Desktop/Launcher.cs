using System.Globalization;
using System.Runtime;
using System.Text.Json.Nodes;
using Tiklo.App;
using Tiklo.App.Scenes.Main.Accounts;
using Tiklo.App.Scenes.Start;
using Tiklo.Desktop.Art;
using Tiklo.Desktop.Rendering;
using Tiklo.Desktop.Sound;
using Tiklo.Desktop.Startup;
using Tiklo.Desktop.Windowing;
using Tiklo.Devices;
using Tiklo.Devices.Bluetooth;
using Tiklo.Devices.Credentials;
using Tiklo.Devices.Messaging;

namespace Tiklo.Desktop;

/// <summary>Puts the window, the devices, the service and the app together, and runs them until the user quits.</summary>
static class Launcher
{
    const string StartUpNotes = "start-up.cache", LogName = "tiklo.log", AppIcon = "brand/app-icon";

    public static void Run(DataFolder folder, JsonObject options, AssetFolder assets)
    {
        if (folder.IsOurs)
            RunFirstCopy(folder, options, assets);
        else
            SecondCopy.Run(folder.FullPath, options, assets);
    }

    static void RunFirstCopy(DataFolder folder, JsonObject options, AssetFolder assets)
    {
        var dataFolder = folder.FullPath;

        // The runtime notes what a start has to compile, and from the next start on does that ahead on a spare core.
        // It writes its notes into the file that it finds, which keeps the mode that it was made with.
        ProfileOptimization.SetProfileRoot(dataFolder);
        PrivateFiles.Prepare(Path.Combine(dataFolder, StartUpNotes));
        ProfileOptimization.StartProfile(StartUpNotes);

        // Numbers and dates in files and requests have one form, whatever the machine's region.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        using var log = OpenLog(dataFolder);

        // What is slow to begin gets ready on other threads while the window opens.
        var reading = Task.Run(() => Settings.Load(dataFolder, options));
        var fonts = Task.Run(async () => Fonts.Warm(Languages.TagOf((await reading).Desktop.Language)));
        var credentials = Task.Run(() => CredentialStore.Open(dataFolder));
        var speaking = Task.Run(() => new Speaker(assets));
        using var window = OpenWindow(reading);
        var settings = reading.GetAwaiter().GetResult();
        var frames = new FrameQueue();
        using var service = new ServiceLink(settings, frames, TimeProvider.System) { StaysOff = folder.CannotWrite is not null };

        var sms = new DesktopSms(frames, TimeProvider.System);
        var speaker = speaking.GetAwaiter().GetResult();
        using var radio = settings.Desktop.Brush == "bluetooth" ? new BlueZCentral(frames) : null;
        var virtualBrush = radio is null
            ? new VirtualBrush(
                frames, VirtualBrushHooks.IsCalibrated, VirtualBrushHooks.IsLeftHanded, VirtualBrushHooks.AimAt)
            : null;
        var host = new Host
        {
            DataFolder = dataFolder,
            Language = settings.Desktop.Language,
            LocationEnabled = settings.Desktop.Location == "on",
            Frames = frames,
            Assets = assets,
            Fonts = fonts.Result,
            Audio = speaker,
            Desktop = new SystemDesktop(),
            Http = service,
            Bluetooth = (IBluetoothCentral?)radio ?? virtualBrush!,
            Sms = sms,
            Push = new LocalPush(dataFolder, frames),
            Credentials = credentials.Result,
        };

        using var renderer = new WindowRenderer(window.GraphicsDevice, assets, fonts.Result);
        using var world = TikloApp.Start(host, settings.App);
        StartWarnings.Tell(folder, settings);
        sms.MessageArrived += TextMessageBanner.Show;
        service.Troubled += (trouble, reason) => ServiceNotice.Show(
            trouble, reason, $"{settings.ServiceAddress}", log.Failure is null ? log.Path : null);
        service.Recovered += ServiceNotice.Dismiss;
        VirtualBrushHooks.ShowLegend(world, () => virtualBrush is { IsConnected: true });
        using var input = new InputFeed(world.Input, window);
        using var signals = new QuitSignals(frames, world);
        world.QuitHeldUp += _ => window.Restore();
        world.EndedUnsaved += (lost, failure) => Console.Error.WriteLine(
            $"tiklo: Quit without writing {string.Join(", ", lost)}, and what they were to keep is lost. {failure.Message}");
        if (assets.Drawing(AppIcon) is { } icon)
            window.SetIcon(icon);
        renderer.Rehearse(AppIcon);
        string drawn = "", shown = "";
        window.Run(seconds =>
        {
            if (shown != drawn)
                Log.Debug($"Showing the scene {drawn}");
            (shown, drawn) = (drawn, world.Scenes.Name);
            if (shown is not ("" or SceneName.Start))
                service.EnsureStarted();
            world.SetInBackground(speaker.Muted = window.IsMinimised);
            if (window.IsMinimised)
            {
                // As on a phone, games stand still in the background. Replies still arrive, and what they change is kept.
                frames.Run();
                world.StoreChanges();
            }
            else
            {
                virtualBrush?.Tick(seconds, world.Input);
                renderer.BeginFrame();
                world.Step(seconds, renderer);
                renderer.EndFrame();
            }

            if (window.TakeCloseRequest())
                world.Quit();
            if (world.QuitRequested && world.ReadyToQuit())
                window.Close();
        });
    }

    /// <summary>A wrong setting is reported before a missing display.</summary>
    static AppWindow OpenWindow(Task<Settings> reading)
    {
        try
        {
            return AppWindow.Open();
        }
        catch (StartupException)
        {
            reading.GetAwaiter().GetResult();
            throw;
        }
    }

    static LogFile OpenLog(string dataFolder)
    {
        var file = new LogFile(Path.Combine(dataFolder, LogName), TimeProvider.System);
        Log.Sink = (level, line) =>
        {
            file.Write(level, line);
            if (Log.Verbose)
                Console.Error.WriteLine($"{level}: {line}");
        };
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Fault((Exception)crash.ExceptionObject);
        return file;
    }
}
