// There is one world at a time in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tiklo.Engine.Tests.Support;

/// <summary>A world with an empty scene open and no devices. A fault that the test does not take fails it.</summary>
public sealed class TestWorld : IFonts, IAssets, IDesktop, IAudioDevice, IDisposable
{
    public const float Frame = 1 / 60f;

    public TestWorld(params SceneDefinition[] scenes)
    {
        Log.Sink = (level, line) => (level == LogLevel.Fault ? Faults : Warnings).Add(line);
        var host = new Host
        {
            DataFolder = Directory.CreateTempSubdirectory("tiklo-engine-").FullName,
            Language = "English",
            Random = new(1),
            Frames = new(),
            Assets = this,
            Fonts = this,
            Desktop = this,
            Audio = this,
            Http = null!,
            Bluetooth = null!,
            Sms = null!,
            Push = null!,
            Credentials = null!,
        };
        World = new(host, [new("Empty", _ => { }), .. scenes]);
        World.Scenes.Load(0);
        Step();
    }

    public World World { get; }
    public SceneObject Root => World.Scenes.Root;
    public List<string> Faults { get; } = [];
    public List<string> Warnings { get; } = [];
    public string Clipboard { get; set; } = "";

    /// <summary>What every art folder's preparation waits for.</summary>
    public Task Preparation { get; set; } = Task.CompletedTask;

    public void Step(int frames = 1, float seconds = Frame, IRenderer? renderer = null)
    {
        for (var i = 0; i < frames; i++)
            World.Step(seconds, renderer);
    }

    /// <summary>Clicks a point measured from the screen's centre, y up.</summary>
    public void Click(float x, float y)
    {
        World.Input.ReportPointer(Screen.Flip(new Vector2(x, y) + Screen.Size / 2));
        World.Input.ReportButton(down: true);
        World.Input.ReportButton(down: false);
        Flush();
    }

    /// <summary>Presses keys together, in order, and lets them go.</summary>
    public void Keys(params Key[] keys)
    {
        foreach (var down in new[] { true, false })
            Array.ForEach(keys, key => World.Input.ReportKey(key, down));
        Flush();
    }

    public void Type(string text)
    {
        foreach (var character in text)
            World.Input.ReportCharacter(character);
        Flush();
    }

    public void Flush()
    {
        while (World.Input.HasBacklog)
            Step();
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Sink = null;
        Directory.Delete(World.Host.DataFolder, recursive: true);
        Assert.Empty(Faults);
    }

    /// <summary>Every character is half an em wide.</summary>
    public float Measure(ReadOnlySpan<char> line, bool bold) => line.Length / 2f;

    string IAssets.ReadText(string name) => "";

    Task IAssets.Prepare(string artFolder) => Preparation;

    void IDesktop.KeepScreenAwake() { }

    void IDesktop.OpenUrl(string url) { }

    float IAudioDevice.Seconds(string clip) => 1;

    IPlayingSound? IAudioDevice.Play(string clip, float volume, bool loop) => null;
}
