/*
 * Opens the app's window on a virtual display, draws a test card into it and checks the pixels and
 * the input that come back. Window.Run calls the frame code, which notes input in seen, draws, and
 * then asks the Story iterator whether the condition it last yielded holds; if so, the story makes
 * its checks and takes its next step. Both sides run on the same thread and share the lists seen
 * and meshShown. When the story ends, the window closes and Run returns.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tiklo.Desktop.Art;
using Tiklo.Desktop.Rendering;
using Tiklo.Desktop.Windowing;
using Tiklo.Window.Tests.Driver;

namespace Tiklo.Window.Tests;

/// <summary>The window by itself, inside this process. A process has only one, so this is a single story.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// Packed as 0xRRGGBB, the form that ColourAt builds too. Surround is what the window shows
    /// outside the letterboxed picture.
    /// </summary>
    const int Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, White = 0xFFFFFF, Black = 0, Surround = 0x1F2A56;

    /// <summary>It faces -z.</summary>
    static readonly Mesh Triangle = Mesh.Smooth("Triangle", [new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)], [0, 1, 2]);

    [Fact]
    public void The_window_draws_what_it_is_told_and_loses_no_input_at_any_size()
    {
        using var display = new VirtualDisplay();
        // This must come before the window is opened, as SDL picks its display then.
        setenv("DISPLAY", display.Name, 1);
        using var window = AppWindow.Open();
        using var renderer = new WindowRenderer(window.GraphicsDevice, AssetFolder.Delivered(), new("en"));
        var input = new Input();
        using var feed = new InputFeed(input, window);
        var seen = new List<string>();
        var frame = 0;
        var meshShown = new List<bool>();

        // The story runs between frames: each of its steps is followed by frames until its condition holds.
        using var story = Story(display, seen, meshShown).GetEnumerator();
        var waited = Stopwatch.StartNew();
        window.Run(_ =>
        {
            input.BeginFrame();
            seen.AddRange(input.Typed.Select(character => $"{character}"));
            // Within one frame, characters are noted before keys and keys before the pointer,
            // whatever order they came in. The order that the story expects therefore also shows
            // how input is spread over frames.
            seen.AddRange(new[] { Key.Left, Key.Enter }.Where(input.WasPressed).Select(key => $"{key}"));
            if (input.PointerPressed)
                seen.Add($"{input.Pointer.X:0},{input.Pointer.Y:0}");

            renderer.BeginFrame();
            DrawTestCard(renderer);
            DrawPassingMesh(renderer, frame++);
            renderer.EndFrame();
            // Read after EndFrame but still inside the callback, while the back buffer holds this
            // frame. Twelve frames cover the mesh's whole way, which takes five, and some at rest.
            if (meshShown.Count < 12)
                meshShown.Add(ColourAt(window.GraphicsDevice, 1420, 250) == Black);

            // Current is null before the first MoveNext, and null != false lets the story begin.
            // Once patience runs out, it goes on though its condition fails, so that its next
            // assertion reports the actual values and the test does not hang. The time is for the
            // whole story, not for each step.
            var goOn = story.Current?.Invoke() != false || waited.Elapsed > Command.Patience;
            if (goOn && !story.MoveNext())
                window.Close();
        });
    }

    static IEnumerable<Func<bool>> Story(VirtualDisplay display, List<string> seen, List<bool> meshShown)
    {
        // A smooth layer shows its mesh from the view's first frame on, without a frame that misses it.
        yield return () => meshShown.Count == 12;
        Assert.Equal(Enumerable.Repeat(true, meshShown.Count), meshShown);

        yield return () => display.Screenshot() is var now && (now.At(1919, 1079), now.At(1760, 345)) == (White, Black);
        var shot = display.Screenshot();
        Assert.All(Probes, probe => Assert.Equal((probe.What, probe.Colour), (probe.What, shot.At(probe.X, probe.Y))));
        // The still mesh's left edge crosses x 1380 at about y 230. A smoothed edge has a grey
        // pixel there; a hard one would go straight from white to black.
        Assert.Contains(Enumerable.Range(200, 60), y => shot.At(1380, y) is not (Black or White));

        // A window twice as high as the screen that it shows.
        display.Xdotool("search", "--name", "^Tiklo$", "windowsize", 640, 720);
        yield return () => display.Screenshot().Pixel(639, 719) == Surround;
        shot = display.Screenshot();
        // At 640 wide the 1920 by 1080 screen is scaled to a third, 360 high, leaving 180 rows of
        // surround above and below: the picture has rows 180 to 539.
        Assert.Equal([Surround, White, White, Surround], new[] { 179, 180, 539, 540 }.Select(y => shot.Pixel(639, y)));

        // All of this happens between two frames.
        display.Xdotool("mousemove", 100, 200, "click", 1, "mousemove", 600, 500, "click", 1, "key", "h", "Left", "at", "Return");
        yield return () => seen.Contains("Enter");
        // Pixel (100, 200) is 20 rows into the picture, so 300 across and 60 down; the pointer
        // counts y from the bottom, giving 1020. A frame notes one pointer press at most, so the
        // two clicks must have been handed out in separate frames for neither to be lost.
        Assert.Equal(["300,1020", "1800,120", "h", "Left", "@", "Enter"], seen);
    }

    static readonly (string What, float X, float Y, int Colour)[] Probes =
    [
        ("a bar's rounded corner", 102, 102, White), ("its filled half", 290, 150, Red), ("its empty half", 310, 150, White),
        ("a dial at two o'clock", 740, 130, Blue), ("at ten o'clock", 660, 130, White),
        ("inside a clip", 990, 150, Green), ("outside it", 1010, 150, White),
        ("+x is on the right, +y above", 1200, 660, Red), ("the nearer mesh", 960, 810, Green),
        ("a mesh seen from behind", 720, 810, White), ("a mirrored mesh", 480, 810, Blue),
        ("one see-through mesh behind another", 1440, 810, 0x3F3FBF),
        ("a mesh that another has passed", 1420, 250, Black), ("the way that the other came", 1520, 250, White),
    ];

    static void DrawTestCard(IRenderer renderer)
    {
        Colour red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        void Shape(Colour colour, Rect area, Fill fill = default, float radius = 0) =>
            renderer.DrawShape(new(colour, radius), area.Size, Matrix3x2.CreateTranslation(area.Centre), Colour.White, fill);

        Shape(Colour.White, Screen.Area);
        Shape(red, new(100, 100, 400, 100), new(FillKind.Linear, 0.5f), radius: 30);
        Shape(blue, new(600, 50, 200, 200), new(FillKind.Radial, 0.7f), radius: 100);
        renderer.Clip(new(0, 0, 1000, 1080));
        Shape(green, new(900, 100, 200, 100));
        // The clip lasts until it is set again, so it is put back to the whole screen before the
        // meshes are drawn.
        renderer.Clip(Screen.Area);

        // To this camera, one world unit is 100 screen units.
        void Draw(Colour colour, Vector3 at, Matrix4x4? turn = null) =>
            renderer.DrawMesh(Triangle, (turn ?? Matrix4x4.Identity) with { Translation = at }, new(colour, Lit: false));

        renderer.BeginView(new(new(0, 540, 1920, 540), new(0, 0, -10), Quaternion.Identity, 60, HalfHeight: 2.7f));
        Draw(red, new(2.4f, 1.5f, 0));
        // The nearer mesh is drawn first and the farther one over the same spot after it, so only
        // a depth test keeps the spot green.
        Draw(green, new(0, 0, -1));
        Draw(red, new(0, 0, 1));
        Draw(red, new(-2.4f, 0, 0), Matrix4x4.CreateRotationY(MathF.PI));
        // Mirroring reverses the winding of the corners. The mesh must still count as seen from
        // the front, unlike the turned one before it.
        Draw(blue, new(-4.8f, 0, 0), Matrix4x4.CreateScale(-1, 1, 1));
        // The near black one comes first and must not hide the blue behind it. White halved by
        // black is 0x7F in each channel; halved again by blue, red and green drop to 0x3F and blue
        // rises to 0xBF.
        Draw(new(0, 0, 0, 0.5f), new(4.8f, 0, -1));
        Draw(blue.Faded(0.5f), new(4.8f, 0, 1));
        renderer.EndView();
    }

    /// <summary>Lit meshes are smoothed, on a layer of which only the changing part is drawn again.</summary>
    static void DrawPassingMesh(IRenderer renderer, int frame)
    {
        renderer.BeginView(new(new(1200, 50, 600, 400), new(0, 0, -10), Quaternion.Identity, 60, HalfHeight: 2));
        // The second mesh starts on top of the first, at -0.8 in frame 0, moves 0.5 a frame and
        // rests at 1.7 from frame 5 on. Places that it has left must be drawn afresh: the first
        // mesh stays black, and x 1520 turns white again.
        foreach (var x in (float[])[-0.8f, 1.7f - Math.Max(0, 5 - frame) * 0.5f])
            renderer.DrawMesh(Triangle, Matrix4x4.CreateTranslation(x, 0, 0), new(new(0, 0, 0), Gloss: 0));
        renderer.EndView();
    }

    /// <summary>What the frame being drawn has at a point of the screen, before it is shown.</summary>
    static int ColourAt(GraphicsDevice device, float x, float y)
    {
        var window = device.PresentationParameters;
        var letterbox = new Letterbox(window.BackBufferWidth, window.BackBufferHeight);
        var pixel = letterbox.ToPixels(new(x, y, 1, 1));
        var read = new uint[1];
        device.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle((int)pixel.X, (int)pixel.Y, 1, 1), read, 0, 1);
        // The back buffer has red in the lowest byte, so the channels are taken apart and packed
        // again the other way round; alpha is dropped.
        var (red, green, blue) = (read[0] & 0xFF, read[0] >> 8 & 0xFF, read[0] >> 16 & 0xFF);
        return (int)(red << 16 | green << 8 | blue);
    }

    // SDL reads the process's own environment, which .NET only keeps a copy of.
    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
