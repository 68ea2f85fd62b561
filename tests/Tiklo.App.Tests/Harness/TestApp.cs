using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Tiklo.App.Scenes.Main.Accounts;
using Tiklo.Devices;
using Tiklo.Devices.Credentials;
using Tiklo.Devices.Messaging;

// The app keeps its singletons in statics, so only one can run in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tiklo.App.Tests.Harness;

/// <summary>
/// The whole app with no window, on a stepped clock, in a folder of its own, against a real service.
/// An exception that the app logs as a fault fails the test at the end of that frame.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    // Drawing finds missing art; not every frame needs it.
    const int DrawEvery = 8;

    readonly TestOptions options;
    readonly CheckingRenderer renderer = new();
    readonly List<string> log = [], faults = [];
    bool running;

    TestApp(TestOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tiklo-app-").FullName;
        Service = options.Service ?? new TestService();
        Clock = new(new DateTimeOffset(options.Now, TimeSpan.Zero));
    }

    public string DataFolder { get; }
    public TestService Service { get; }
    public FakeTimeProvider Clock { get; }
    public World World { get; private set; } = null!;
    public TestHttp Http { get; private set; } = null!;
    public VirtualBrush VirtualBrush { get; private set; } = null!;
    public TestBrush Brush => field ??= new(this);
    public TestAudio Audio { get; } = new();
    public TestDesktop Desktop { get; } = new();

    public string Scene => World.Scenes.Name;

    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>Starts the app and runs it until the first scene is open.</summary>
    public static TestApp Start(TestOptions? options = null)
    {
        var app = new TestApp(options ?? new());
        try
        {
            app.Launch(app.options.Scene);
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    public static TestApp Start(string scene) => Start(new TestOptions { Scene = scene });

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart(string scene = SceneName.Main)
    {
        Quit();
        Launch(scene);
    }

    /// <summary>Closes the app as closing its window would.</summary>
    public void Quit()
    {
        if (!running)
            return;

        running = false;
        World.Dispose();
        Http.Dispose();
        ThrowOnFault();
    }

    /// <summary>
    /// Does what the window does with a quit that was asked for: closes only once the app is ready to. Otherwise runs a
    /// frame, in which the app says why not.
    /// </summary>
    /// <returns>Whether the window would close now.</returns>
    public bool Closes()
    {
        if (World.QuitRequested && World.ReadyToQuit())
            return true;
        Step();
        return false;
    }

    /// <summary>Runs frames. Each first waits for the requests under way, so replies arrive in a known frame.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // What the network and the disk were doing for the last frame is done, so that every run takes the same turns.
            Http.Settle();
            World.Prefs.Save();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (options.EachFrame is { } runFrame)
                runFrame(this);
            else
                RunFrame(options.Draws && World.Time.Frame % DrawEvery == 0 ? renderer : null);
            ThrowOnFault();
        }
    }

    /// <summary>The app's own share of a <see cref="Step"/>.</summary>
    public void RunFrame(IRenderer? drawOn)
    {
        VirtualBrush.Tick(FrameSeconds, World.Input);
        World.Step(FrameSeconds, drawOn);
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs until something is so, and fails if that takes more than some seconds of app time.</summary>
    public void WaitUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                Assert.Fail($"Waited in vain for {what}. {Describe()}");
            Step();
        }
    }

    /// <summary>Like <see cref="WaitUntil"/> at the pace of the wall clock, for what comes over a socket or a bus.</summary>
    public void WaitInRealTime(Func<bool> condition, double seconds = 30) => WaitUntil(() =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        return condition();
    }, seconds);

    public void WaitForScene(string name)
    {
        WaitUntil(() => Scene == name, what: $"the scene {name}");
        Step(2);
    }

    /// <summary>The one component of that type, hidden or not.</summary>
    public T Find<T>() where T : class => Assert.Single(All<T>());

    public IEnumerable<T> All<T>() where T : class => World.Objects.First().AllBelow<T>();

    public string DataFile(string name) => World.Host.DataFile(name);

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Log.Sink = null;
            if (options.Service is null)
                Service.Dispose();
            if (options.DataFolder is null)
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    void Launch(string scene)
    {
        Statics.Reset();
        (Log.Verbose, Log.Sink) = (options.Verbose, Record);

        var frames = new FrameQueue();
        var sms = new DesktopSms(frames, Clock);
        sms.MessageArrived += TextMessageBanner.Show;
        (Http, VirtualBrush) =
            (new(), new(frames, VirtualBrushHooks.IsCalibrated, VirtualBrushHooks.IsLeftHanded, VirtualBrushHooks.AimAt));
        var host = new Host
        {
            DataFolder = DataFolder,
            Language = options.Language,
            Clock = Clock,
            Random = new(options.Seed),
            Frames = frames,
            Assets = options.Assets ?? new TestAssets(),
            Fonts = options.Fonts ?? new TestFonts(),
            Audio = options.Audio ?? Audio,
            Desktop = Desktop,
            Http = Http,
            Bluetooth = options.Bluetooth?.Invoke(frames) ?? VirtualBrush,
            Sms = sms,
            Push = new LocalPush(DataFolder, frames),
            Credentials = new EncryptedFileCredentials(DataFolder),
        };

        var settings = TestAssets.DeliveredSettings with { ServerHost = Service.Address.ToString(), FirstScene = scene };
        World = TikloApp.Start(host, options.Settings?.Invoke(settings) ?? settings);
        VirtualBrushHooks.ShowLegend(World, () => VirtualBrush.IsConnected);
        running = true;
        options.BeforeFirstFrame?.Invoke(this);
        WaitForScene(scene);
    }

    void Record(LogLevel level, string line)
    {
        lock (log)
        {
            log.Add(line);
            if (level == LogLevel.Fault)
                faults.Add(line);
        }
    }

    void ThrowOnFault()
    {
        lock (log)
        {
            if (faults.Count == 0)
                return;
            var first = faults[0];
            faults.Clear();
            Assert.Fail($"The app logged a fault in {Scene}: {first}");
        }
    }
}
