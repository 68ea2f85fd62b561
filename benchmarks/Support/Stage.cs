using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tiklo.Desktop.Art;
using Tiklo.Desktop.Rendering;
using Tiklo.Desktop.Sound;
using Tiklo.Desktop.Windowing;

namespace Tiklo.Benchmarks.Support;

/// <summary>The test harness in the real window, with the real renderer, art, fonts and sound.</summary>
sealed class Stage : IDisposable
{
    /// <summary>When hurrying, one frame in this many is drawn. All of them are run.</summary>
    public const int DrawEvery = 3;

    readonly AssetFolder assets = AssetFolder.Delivered();
    readonly Fonts fonts = Fonts.Warm("en");
    readonly WindowRenderer renderer;
    SceneObject? drawnScene;

    Stage(GraphicsDevice device)
    {
        (Device, renderer) = (device, new(device, assets, fonts));

        // As the program does with the window's icon, before its first frame.
        renderer.Rehearse("brand/app-icon");
    }

    /// <param name="Scene">The one that the frame ends in.</param>
    /// <param name="Opens">The frame builds a scene, or is the first to draw it.</param>
    public readonly record struct Frame(string Scene, double Milliseconds, bool Drawn, bool Opens);

    public GraphicsDevice Device { get; }

    /// <summary>Runs frames back to back instead of 60 a second, to get through minutes of play.</summary>
    public bool Hurries { get; set; }

    public event Action<Frame>? FrameEnded;

    public static void Open(Action<Stage> use)
    {
        using var window = AppWindow.Open();
        window.Run(_ =>
        {
            using var stage = new Stage(window.GraphicsDevice);
            use(stage);
            window.Close();
        });
    }

    /// <summary>The main screen of a family with three children.</summary>
    public TestApp StartApp() => TestApp.WithFamily(
        [new(TestApp.ChildName, Points: 250), new("Leo", Avatar: 1), new("Ava", Avatar: 2)],
        new() { Assets = assets, Fonts = fonts, Audio = new Speaker(assets), EachFrame = RunFrame });

    /// <summary>Puts the frame on the screen, and waits until the driver has done all its work.</summary>
    public void Present()
    {
        Device.Present();
        Finish();
    }

    public void Dispose() => renderer.Dispose();

    [DllImport("libGL.so.1", EntryPoint = "glFinish")]
    static extern void Finish();

    void RunFrame(TestApp app)
    {
        var root = app.World.Scenes.Root;
        var first = root != drawnScene;
        var draws = !Hurries || first || app.World.Time.Frame % DrawEvery == 0;
        var began = Stopwatch.GetTimestamp();
        if (draws)
        {
            renderer.BeginFrame();
            app.RunFrame(renderer);
            renderer.EndFrame();
            Present();
        }
        else
            app.RunFrame(null);

        var took = Samples.MillisecondsSince(began);
        drawnScene = root;
        FrameEnded?.Invoke(new(app.Scene, took, draws, Opens: first || root != app.World.Scenes.Root));
        if (!Hurries)
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000 * TestApp.FrameSeconds - Samples.MillisecondsSince(began))));
    }
}
