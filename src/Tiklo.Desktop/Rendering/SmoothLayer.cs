using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>
/// One view's meshes at twice their size, which gives them smooth edges once shrunk into place. A software renderer could not
/// draw all that in every frame, so the layer is kept and only what has changed is drawn again: the brush, but not the mouth.
/// </summary>
sealed class SmoothLayer(GraphicsDevice device, TriangleBatch batch, ViewPainter painter) : IDisposable
{
    const int Enlargement = 2;

    /// <summary>How much larger than its meshes the layer is made. Replacing it as they move would hold up a frame.</summary>
    const float Slack = 1.5f;

    readonly List<(ViewItem Item, Rect Area)> drawn = [], drawnBefore = [];
    readonly List<ViewItem> touched = [];
    RenderTarget2D? target;
    (Matrix4x4 Camera, Rect Clip) seenWith;

    /// <summary>The pixels of the window that the layer stands for.</summary>
    Rect extent;

    /// <summary>Lays the items over the window. It leaves the batch's projection and clip changed.</summary>
    /// <param name="clip">In pixels.</param>
    public void Draw(ReadOnlySpan<ViewItem> items, in Lens lens, Rect clip)
    {
        drawnBefore.Clear();
        drawnBefore.AddRange(drawn);
        drawn.Clear();
        var covered = default(Rect);
        foreach (ref readonly var item in items)
        {
            drawn.Add((item, lens.PixelsAround(item.Bounds, item.World)?.Intersect(clip) ?? clip));
            covered = covered.Union(drawn[^1].Area);
        }

        if (covered.IsEmpty)
            return;

        var sameView = seenWith == (lens.WorldToWindow, clip);
        seenWith = (lens.WorldToWindow, clip);
        var stale = sameView && extent.Union(covered) == extent ? Changed() : CentreOn(covered, lens.Letterbox.Window);
        if (!stale.IsEmpty)
            Redraw(stale, lens);

        batch.Project(lens.Letterbox.Projection);
        batch.Clip(clip);
        batch.Use(new(target!, Opaque: false, Exact: false), Matrix4x4.Identity, Colour.White);
        batch.Add(covered, Texels(covered));
    }

    public void Dispose() => target?.Dispose();

    /// <summary>A sprite always counts as changed: its texture may have been a stand-in.</summary>
    Rect Changed()
    {
        var changed = default(Rect);
        for (var i = 0; i < Math.Max(drawn.Count, drawnBefore.Count); i++)
        {
            var (now, before) = (drawn.ElementAtOrDefault(i), drawnBefore.ElementAtOrDefault(i));
            if (now.Item != before.Item || now.Item.Mesh is null)
                changed = changed.Union(now.Area).Union(before.Area);
        }

        return changed;
    }

    /// <summary>Moves the layer over an area, and returns all that it now stands for.</summary>
    Rect CentreOn(Rect area, Vector2 window)
    {
        var size = extent.Size;
        if (area.Width > size.X || area.Height > size.Y)
        {
            size = Vector2.Min(Vector2.Max(size, Vector2.Round(area.Size * Slack)), window);
            target?.Dispose();
            target = new(device, (int)size.X * Enlargement, (int)size.Y * Enlargement, mipMap: false,
                SurfaceFormat.Color, DepthFormat.Depth24, preferredMultiSampleCount: 0, RenderTargetUsage.PreserveContents);
        }

        var corner = area.Min - Vector2.Round((size - area.Size) / 2);
        return extent = Rect.Between(corner, corner + size);
    }

    void Redraw(Rect area, in Lens lens)
    {
        touched.Clear();
        foreach (var (item, itemArea) in drawn)
        {
            if (!itemArea.Intersect(area).IsEmpty)
                touched.Add(item);
        }

        batch.Flush();
        device.SetRenderTarget(target);
        batch.Clip(Texels(area));
        batch.Erase();
        painter.Draw(CollectionsMarshal.AsSpan(touched), lens.ZoomedTo(extent), depthIsClear: true);
        batch.Flush();
        device.SetRenderTarget(null);
    }

    Rect Texels(Rect area) => Rect.Between((area.Min - extent.Min) * Enlargement, (area.Max - extent.Min) * Enlargement);
}
