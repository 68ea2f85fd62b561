using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>
/// One view's meshes at twice their size, which gives them smooth edges once shrunk into place. A software renderer could not
/// draw all that in every frame, so the layer is kept and only what has changed is drawn again: the brush, but not the mouth.
/// The layer has two pages, drawn by turns: a frame shows the page drawn in the frame before, which the driver has painted
/// by then, while its threads paint the other. A page that was drawn and shown in the same frame would hold that frame up
/// until it was painted. So the meshes show one frame late, and a page catches up with both frames' changes.
/// </summary>
sealed class SmoothLayer(GraphicsDevice device, TriangleBatch batch, ViewPainter painter) : IDisposable
{
    const int Enlargement = 2;

    /// <summary>How much larger than its meshes the layer is made. Replacing it as they move would hold up a frame.</summary>
    const float Slack = 1.5f;

    readonly List<(ViewItem Item, Rect Area)> drawn = [], drawnBefore = [];
    readonly List<ViewItem> touched = [];
    readonly Page[] pages = [new(), new()];
    (Matrix4x4 Camera, Rect Clip) seenWith;

    /// <summary>The page that the next frame shows: the one drawn last.</summary>
    int shown;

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
        var showing = pages[shown];
        if (sameView && extent.Union(covered) == extent)
        {
            var stale = Changed();
            foreach (var page in pages)
                page.Missing = page.Missing.Union(stale);

            // While one page is shown, the driver paints the other on its own threads.
            Redraw(pages[1 - shown], lens, covered);
            shown = 1 - shown;
        }
        else
        {
            // There is nothing to show meanwhile, so this frame waits for its page. The next frame shows the same page
            // while the driver paints the other.
            var all = CentreOn(covered, lens.Letterbox.Window);
            foreach (var page in pages)
                page.Missing = all;
            Redraw(showing, lens, covered);
        }

        batch.Project(lens.Letterbox.Projection);
        batch.Clip(clip);
        batch.Use(new(showing.Target!, Opaque: false, Exact: false), Matrix4x4.Identity, Colour.White);
        batch.Add(showing.Holds, Texels(showing.Holds));
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Target?.Dispose();
    }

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
            foreach (var page in pages)
            {
                page.Target?.Dispose();
                page.Target = new(device, (int)size.X * Enlargement, (int)size.Y * Enlargement, mipMap: false,
                    SurfaceFormat.Color, DepthFormat.Depth24, preferredMultiSampleCount: 0, RenderTargetUsage.PreserveContents);
            }
        }

        var corner = area.Min - Vector2.Round((size - area.Size) / 2);
        return extent = Rect.Between(corner, corner + size);
    }

    /// <summary>Brings a page up to date with the items.</summary>
    /// <param name="covered">The pixels of the window that the items cover.</param>
    void Redraw(Page page, in Lens lens, Rect covered)
    {
        page.Holds = covered;
        if (page.Missing.IsEmpty)
            return;

        touched.Clear();
        foreach (var (item, itemArea) in drawn)
        {
            if (!itemArea.Intersect(page.Missing).IsEmpty)
                touched.Add(item);
        }

        batch.Flush();
        device.SetRenderTarget(page.Target);
        batch.Clip(Texels(page.Missing));
        batch.Erase();
        painter.Draw(CollectionsMarshal.AsSpan(touched), lens.ZoomedTo(extent), depthIsClear: true, page.Missing);
        batch.Flush();
        device.SetRenderTarget(null);
        page.Missing = default;
    }

    Rect Texels(Rect area) => Rect.Between((area.Min - extent.Min) * Enlargement, (area.Max - extent.Min) * Enlargement);

    /// <summary>One of the two textures that the layer is drawn in by turns.</summary>
    sealed class Page
    {
        public RenderTarget2D? Target;

        /// <summary>The pixels of the window where the page lags behind the items.</summary>
        public Rect Missing;

        /// <summary>The pixels of the window that what the page holds covers.</summary>
        public Rect Holds;
    }
}
