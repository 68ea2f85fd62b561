namespace Tiklo.App.Tests.Harness;

public sealed record TestOptions
{
    public string Scene { get; init; } = SceneName.Main;
    public string Language { get; init; } = "English";

    /// <summary>The local time at which the app starts.</summary>
    public DateTime Now { get; init; } = new(2026, 12, 17, 8, 4, 9);
    public int Seed { get; init; } = 1;

    /// <summary>Keeps the debug lines too.</summary>
    public bool Verbose { get; init; }

    /// <summary>Draws some of the frames, which checks that their art exists.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>A data folder that outlives the app. Without one the app gets its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A service that outlives the app. Without one the app gets its own.</summary>
    public TestService? Service { get; init; }
    public IFonts? Fonts { get; init; }
    public IAssets? Assets { get; init; }
    public IAudioDevice? Audio { get; init; }

    /// <summary>Takes over calling <see cref="TestApp.RunFrame"/>, to time each frame or to draw it in a window.</summary>
    public Action<TestApp>? EachFrame { get; init; }

    /// <summary>Another central than the virtual brush.</summary>
    public Func<FrameQueue, IBluetoothCentral>? Bluetooth { get; init; }
    public Func<AppSettings, AppSettings>? Settings { get; init; }

    /// <summary>A chance to put files in the data folder or set the devices up. It runs again at each restart.</summary>
    public Action<TestApp>? BeforeFirstFrame { get; init; }
}
