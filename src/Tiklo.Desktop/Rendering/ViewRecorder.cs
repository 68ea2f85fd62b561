using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>Holds a view's items back until it ends, when it is known which of them have to be smoothed together.</summary>
sealed class ViewRecorder : IDisposable
{
    readonly List<ViewItem> items = [];
    readonly TriangleBatch batch;
    readonly ViewPainter painter;
    readonly Smoothing smoothing;
    Lens lens;
    Rect clip;

    /// <summary>The items from the first mesh to the last one that meshes may hide.</summary>
    int smoothFrom, smoothTo;
    bool hasSolidMesh;

    /// <summary>Unlit meshes alone are only glows and beams, too faint to be worth smoothing.</summary>
    bool hasLitMesh;

    public ViewRecorder(GraphicsDevice device, TriangleBatch batch, PictureRasters pictures)
    {
        (this.batch, painter) = (batch, new(device, batch, pictures));
        smoothing = new(device, batch, painter);
    }

    /// <param name="clip">In pixels.</param>
    public void Begin(in View view, Letterbox letterbox, Rect clip)
    {
        (this.clip, lens) = (clip, new(view, letterbox));
        (smoothFrom, smoothTo, hasSolidMesh, hasLitMesh) = (0, 0, false, false);
        items.Clear();
        painter.Begin(lens, view.Rotation);
    }

    public void Add(in ViewItem item)
    {
        if (item.Mesh is not null && smoothTo == 0)
            smoothFrom = items.Count;
        hasSolidMesh |= item is { Mesh: not null, Material.Colour.A: >= 1 };
        hasLitMesh |= item is { Mesh: not null, Material.Lit: true };
        items.Add(item);
        if (item.Mesh is not null || (hasSolidMesh && !item.OnTop))
            smoothTo = items.Count;
    }

    public void End()
    {
        var all = CollectionsMarshal.AsSpan(items);
        DrawInWindow(all[..smoothFrom]);

        var meshes = all[smoothFrom..smoothTo];
        if (hasLitMesh && smoothing.NextLayer(clip.Size) is { } layer)
            layer.Draw(meshes, lens, clip);
        else
            DrawInWindow(meshes);

        DrawInWindow(all[smoothTo..]);
    }

    public void EndFrame()
    {
        painter.EndFrame();
        smoothing.EndFrame();
    }

    public void Dispose()
    {
        painter.Dispose();
        smoothing.Dispose();
    }

    void DrawInWindow(ReadOnlySpan<ViewItem> some)
    {
        batch.Clip(clip);
        painter.Draw(some, Matrix4x4.Identity, depthIsClear: false);
    }
}
