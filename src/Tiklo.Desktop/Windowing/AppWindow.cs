using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tiklo.Desktop.Rendering;
using Tiklo.Desktop.Startup;

namespace Tiklo.Desktop.Windowing;

/// <summary>The resizable window and its frame loop.</summary>
public sealed class AppWindow : Xna.Game
{
    readonly FramePacer pacer = new();
    readonly Sdl.EventWatch watch;
    Action<float>? frame;
    volatile bool closing, closeAsked, minimised;

    AppWindow()
    {
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Window.Title = "Tiklo";
        new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            GraphicsProfile = GraphicsProfile.HiDef,
        }.ApplyChanges();
        Sdl.SetMinimumSize(Window.Handle, 480, 270);
        Sdl.AddEventWatch(watch = HearMinimising, 0);
    }

    /// <summary>
    /// Whether the window is minimised, as its events last said or <see cref="Restore"/> made it. SDL's own flag is not
    /// enough: a window that is brought back where no window manager answers is never told so, and would stand still.
    /// </summary>
    public bool IsMinimised => minimised;

    /// <summary>Brings a minimised window back to the screen, and leaves any other as it is. On the frame thread.</summary>
    public void Restore()
    {
        if (!minimised)
            return;
        Sdl.RestoreWindow(Window.Handle);
        minimised = false;
    }

    public Letterbox Letterbox =>
        new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <exception cref="StartupException">There is no display, or it has no OpenGL.</exception>
    public static AppWindow Open()
    {
        NativeHeap.GiveLargeBlocksBack();

        // Left to itself, SDL makes do with a display that nobody can see.
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        if (Sdl.Init(Sdl.Video) != 0)
            throw new StartupException("There is no display to open a window on. Start Tiklo from a desktop, or set DISPLAY.");

        try
        {
            return new();
        }
        catch (Exception failure)
        {
            throw new StartupException($"Cannot open a window with OpenGL: {failure.GetBaseException().Message}");
        }
    }

    public void SetIcon(SKPicture drawing)
    {
        const int side = 128;
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / drawing.CullRect.Width);
        canvas.DrawPicture(drawing);

        var surface = Sdl.SurfaceFrom(bitmap.GetPixels(), side, side, 32, bitmap.RowBytes, Sdl.RgbaBytes);
        Sdl.SetIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
    }

    /// <summary>Calls <paramref name="drawFrame"/> with the seconds since its last call, until the window closes.</summary>
    public void Run(Action<float> drawFrame)
    {
        frame = drawFrame;
        Run();
    }

    /// <summary>Ends the frame loop. For any thread.</summary>
    public void Close() => closing = true;

    /// <summary>
    /// Whether the user has asked the window to close, with its close button say, since the last call. The window stays
    /// open until <see cref="Close"/>, so that the app can first keep what it must.
    /// </summary>
    public bool TakeCloseRequest() => Interlocked.Exchange(ref closeAsked, false);

    protected override void Dispose(bool disposing)
    {
        Sdl.RemoveEventWatch(watch, 0);
        base.Dispose(disposing);
    }

    int HearMinimising(nint context, in SdlEvent happened)
    {
        if (happened.Kind == SdlEvent.Kinds.Window && happened.WindowChange is SdlEvent.Minimised)
            minimised = true;
        else if (happened.Kind == SdlEvent.Kinds.Window && happened.WindowChange is SdlEvent.Maximised or SdlEvent.Restored)
            minimised = false;
        return 0;
    }

    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        if (!closing)
        {
            args.Cancel = true;
            closeAsked = true;
        }

        base.OnExiting(sender, args);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (closing)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime) => frame?.Invoke(pacer.BeginFrame());

    protected override void EndDraw()
    {
        base.EndDraw();
        pacer.Wait();
    }
}
