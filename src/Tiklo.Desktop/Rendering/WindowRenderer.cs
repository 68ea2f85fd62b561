/*
 * Takes drawing calls in screen units, drops those that would show nothing, and passes the rest to
 * the flat painter or, for meshes and sprites, to the view recorder. Between BeginView and
 * EndView, items are only collected; EndView paints them. Both painters share one batch, so
 * EndView has to restore the screen's projection and clip before flat drawing goes on. EndFrame
 * flushes the batch and then holds the caches to budgets that grow with the window.
 */
using Microsoft.Xna.Framework.Graphics;
using Tiklo.Desktop.Art;

namespace Tiklo.Desktop.Rendering;

/// <summary>Draws on a graphics device, between <see cref="BeginFrame"/> and <see cref="EndFrame"/>.</summary>
public sealed class WindowRenderer : IRenderer, IDisposable
{
    // How much texture memory is kept, in windowfuls.
    const int PictureBudget = 6, ShapeAndTextBudget = 1;

    static readonly Xna.Color Surround = Colour.Hex("#1F2A56").Premultiplied();
    static readonly Mesh RehearsalTriangle = Mesh.Smooth("rehearsal", [new(-1, -1, 0), new(1, -1, 0), new(0, 1, 0)], [0, 1, 2]);

    readonly GraphicsDevice device;
    readonly TriangleBatch batch;
    readonly PictureRasters pictures;
    readonly FlatPainter flat;
    readonly ViewRecorder views;
    /// <summary>
    /// Given to both the pictures and the flat painter, and renewed once a frame in EndFrame.
    /// </summary>
    readonly Allowance newTextures = new();
    Letterbox letterbox;
    /// <summary>
    /// In screen units and within Screen.Area. It is kept so that a view can be cut to it and
    /// ReturnToScreen can apply it again.
    /// </summary>
    Rect clip;

    public WindowRenderer(GraphicsDevice device, AssetFolder assets, Fonts fonts)
    {
        this.device = device;
        batch = new(device);
        pictures = new(device, assets, newTextures);
        flat = new(device, batch, pictures, fonts, newTextures);
        views = new(device, batch, pictures);

        // Smoothing turns away from the window in the middle of a frame.
        device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
    }

    public void BeginFrame()
    {
        var window = device.PresentationParameters;
        flat.Letterbox = letterbox = new(window.BackBufferWidth, window.BackBufferHeight);
        // The size is read afresh each frame, so a resized window is followed. Viewport and
        // scissor are widened to the whole window because the last frame may have left a smaller
        // clip.
        device.Viewport = new(window.Bounds);
        device.ScissorRectangle = window.Bounds;
        device.Clear(ClearOptions.Target, Surround, 1, 0);
        clip = Screen.Area;
        ReturnToScreen();
    }

    public void EndFrame()
    {
        // Queued triangles may still use cached textures, so they are drawn before the caches are
        // held to their budgets.
        batch.Flush();
        // Counts four bytes a pixel: a window of 1920 by 1080 makes 8,294,400, and pictures may
        // keep six times that.
        var windowful = 4L * letterbox.WindowWidth * letterbox.WindowHeight;
        pictures.EndFrame(PictureBudget * windowful);
        flat.EndFrame(ShapeAndTextBudget * windowful);
        views.EndFrame();
        newTextures.Renew();
    }

    /// <summary>
    /// Draws a picture, a shape, a line of text and a lit triangle once, where the next frame paints over them. The first
    /// drawing of each kind loads code and fills caches in the driver, which would otherwise hold up the first frame of
    /// the first screen, or of the first game.
    /// </summary>
    public void Rehearse(Picture picture)
    {
        var size = new Vector2(64);
        // A whole frame is run because BeginFrame sets the letterbox, whose scale is needed next.
        BeginFrame();
        pictures.Rehearse(picture, size, letterbox.Scale);
        var place = Matrix3x2.CreateTranslation(Screen.Area.Centre);
        DrawPicture(picture, size, place, Colour.White, default, stretch: false);
        DrawShape(new(Colour.White, Radius: 8) { Border = 2, BorderColour = Colour.White }, size, place, Colour.White, default);
        DrawText("Tiklo", new(24, Colour.White), place, Colour.White);
        BeginView(new(new(0, 0, size.X, size.Y), 5 * Vector3.UnitZ, Quaternion.Identity, FieldOfView: 40, HalfHeight: null));
        DrawMesh(RehearsalTriangle, Matrix4x4.Identity, new(Colour.White));
        EndView();
        EndFrame();
    }

    /// <summary>
    /// Replaces the earlier clip instead of narrowing it. The area is cut to the screen, so nothing
    /// is drawn on the surround.
    /// </summary>
    public void Clip(Rect area)
    {
        clip = area.Intersect(Screen.Area);
        batch.Clip(letterbox.ToPixels(clip));
    }

    public void DrawPicture(Picture picture, Vector2 size, in Matrix3x2 place, Colour tint, Fill fill, bool stretch)
    {
        if (Shows(size, tint))
            flat.DrawPicture(picture, size, place, tint, fill, stretch);
    }

    public void DrawShape(in ShapeStyle style, Vector2 size, in Matrix3x2 place, Colour tint, Fill fill)
    {
        // A partial fill with an amount of zero shows nothing, nor does a shape with neither
        // colour nor border. A transparent shape with a border is still drawn.
        var empty = fill is { Kind: not FillKind.Whole, Amount: <= 0 } || style is { Colour.A: <= 0, Border: <= 0 };
        if (Shows(size, tint) && !empty)
            flat.DrawShape(style, size, place, tint, fill);
    }

    public void DrawText(string line, in TextStyle style, in Matrix3x2 place, Colour tint)
    {
        // The character count stands in for the width, which spares measuring: it only has to be
        // zero for an empty line.
        if (Shows(new(line.Length, style.Size), tint))
            flat.DrawText(line, style, place, tint);
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Colour colour)
    {
        var along = to - from;
        // The line is a turned shape with round ends that reach half the width past each point.
        // From (0, 0) to (30, 40) at width 4, it is 54 by 4, centred on (15, 20). Two equal points
        // give a round dot.
        var place = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) with { Translation = (from + to) / 2 };
        DrawShape(new(colour, width / 2), new(along.Length() + width, width), place, Colour.White, default);
    }

    public void BeginView(in View view) => views.Begin(view, letterbox, letterbox.ToPixels(clip.Intersect(view.Viewport)));

    public void DrawMesh(Mesh mesh, in Matrix4x4 world, in Material material)
    {
        // Meshes that cannot be seen are kept from the recorder, where they would otherwise count
        // in deciding what is smoothed.
        if (mesh.Triangles.Length > 0 && material.Colour.A > 0)
            views.Add(new(mesh, world, material));
    }

    public void DrawSprite(Picture picture, Vector2 size, in Matrix4x4 world, Colour tint, float scroll, bool onTop)
    {
        if (Shows(size, tint))
            views.Add(new(Mesh: null, world, new(tint), picture, size, scroll, onTop));
    }

    public void EndView()
    {
        views.End();
        ReturnToScreen();
    }

    /// <summary>
    /// The views and the flat painter go first, as they use the pictures and the batch. The device
    /// is left to the caller.
    /// </summary>
    public void Dispose()
    {
        views.Dispose();
        flat.Dispose();
        pictures.Dispose();
        batch.Dispose();
    }

    void ReturnToScreen()
    {
        batch.Project(letterbox.Projection);
        Clip(clip);
    }

    static bool Shows(Vector2 size, Colour tint) => size is { X: > 0, Y: > 0 } && tint.A > 0;
}
