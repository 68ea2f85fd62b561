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

    /// <summary>The layer grows by this many pixels at a time, so that a moving mesh seldom needs a new one.</summary>
    const int GrowthStep = 32;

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
        var stale = sameView && extent.Union(covered) == extent ? Changed() : Span(sameView ? extent.Union(covered) : covered);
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

    /// <summary>Makes the layer stand for at least that area, and returns all that it now stands for.</summary>
    Rect Span(Rect area)
    {
        extent = Rect.Between(
            Vector2.Round(area.Min / GrowthStep, MidpointRounding.ToNegativeInfinity) * GrowthStep,
            Vector2.Round(area.Max / GrowthStep, MidpointRounding.ToPositiveInfinity) * GrowthStep);
        var had = new Vector2(target?.Width ?? 0, target?.Height ?? 0);
        var size = Vector2.Max(had, extent.Size * Enlargement);
        if (size != had)
        {
            target?.Dispose();
            target = new(device, (int)size.X, (int)size.Y, mipMap: false,
                SurfaceFormat.Color, DepthFormat.Depth24, preferredMultiSampleCount: 0, RenderTargetUsage.PreserveContents);
        }

        return extent;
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
        device.Viewport = new(0, 0, (int)extent.Width * Enlargement, (int)extent.Height * Enlargement);
        batch.Clip(Texels(area));
        batch.Erase();
        painter.Draw(CollectionsMarshal.AsSpan(touched), lens.ZoomedTo(extent), depthIsClear: true);
        batch.Flush();
        device.SetRenderTarget(null);
    }

    Rect Texels(Rect area) => Rect.Between((area.Min - extent.Min) * Enlargement, (area.Max - extent.Min) * Enlargement);
}
