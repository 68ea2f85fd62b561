using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tiklo.Desktop.Art;

namespace Tiklo.Desktop.Rendering;

/// <summary>
/// Pictures as textures. One that keeps its size is painted at exactly that size; one that is growing or shrinking
/// makes do with the next of a few standard sizes, instead of being painted anew in every frame.
/// Painting is done on other threads, and a frame waits for it only briefly.
/// </summary>
sealed class PictureRasters(GraphicsDevice device, AssetFolder assets, Allowance allowance) : IDisposable
{
    const int FramesToSettle = 20;
    const float SmallestStandardSide = 64;

    /// <summary>Above this many pixels a picture is scenery: never waited for, and shown coarse until it is painted.</summary>
    const float LargeArea = 512 * 512, Coarseness = 4;

    /// <summary>One thread alone would take many frames over a backdrop.</summary>
    const float PixelsPerBand = 200 * 200;

    readonly record struct Request(Picture Picture, Vector2 Size);

    readonly GpuCache<Request, Raster> cache = new();
    readonly Dictionary<Request, Task<SKBitmap>> underWay = [];
    readonly Dictionary<Picture, Request> latest = [];
    readonly Dictionary<Picture, long> lastPainted = [];
    Dictionary<Request, int> framesWanted = [], framesWantedBefore = [];
    long frame;

    /// <summary>The picture's own width and height; null when there is nothing to draw, or not yet.</summary>
    /// <remarks>A drawing that is new is parsed on another thread, and a frame waits for it only briefly.</remarks>
    public Vector2? NaturalSize(Picture picture)
    {
        var parsing = assets.DrawingSoon(picture);
        if (!parsing.IsCompleted)
        {
            var began = Stopwatch.GetTimestamp();
            parsing.Wait(allowance.Left);
            allowance.SpendSince(began);
        }

        return parsing is { IsCompletedSuccessfully: true, Result.CullRect: var area } ? new(area.Width, area.Height) : null;
    }

    /// <summary>The picture stretched to a size in pixels, or to a little more while that size is changing.</summary>
    /// <returns>Null while a small picture that is new is not ready.</returns>
    public Raster? Exact(Picture picture, Vector2 pixels)
    {
        var request = new Request(picture, Limited(pixels));
        if (cache.TryGet(request, out var raster))
            return raster;
        if (underWay.ContainsKey(request))
            return Await(request);

        var wanted = framesWanted[request] = framesWantedBefore.GetValueOrDefault(request) + 1;
        var resizing = lastPainted.TryGetValue(picture, out var then) && frame - then is > 0 and < FramesToSettle;
        if (resizing && wanted < FramesToSettle)
        {
            lastPainted[picture] = frame - 1;
            return Standard(picture, pixels);
        }

        lastPainted[picture] = frame;
        return Await(request);
    }

    /// <summary>The picture in its own proportions, large enough for a size in pixels.</summary>
    public Raster? Standard(Picture picture, Vector2 pixels)
    {
        var natural = NaturalSize(picture)!.Value;
        var longest = Math.Max(natural.X, natural.Y);
        var needed = Math.Max(SmallestStandardSide, longest * Math.Max(pixels.X / natural.X, pixels.Y / natural.Y));
        var side = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(needed)) / 2);
        var request = new Request(picture, Limited(natural * side / longest));
        return cache.TryGet(request, out var raster) ? raster : Await(request);
    }

    /// <summary>Paints a picture in its own proportions within a size now, so that drawing it there next finds it ready.</summary>
    public void Rehearse(Picture picture, Vector2 size, float density)
    {
        if (assets.Drawing(picture) is { CullRect: var area })
        {
            var fitted = Math.Min(size.X / area.Width, size.Y / area.Height) * new Vector2(area.Width, area.Height);
            var request = new Request(picture, Limited(fitted * density));
            latest[picture] = request;
            cache.Add(request, new(device, Paint(request)));
        }
    }

    public void EndFrame(long budget)
    {
        // A quiet frame takes in what nobody has come back for.
        foreach (var (request, painting) in underWay)
        {
            if (painting.IsCompleted && allowance.IsUntouched)
                Finish(request);
        }

        cache.EndFrame(budget);
        (framesWanted, framesWantedBefore) = (framesWantedBefore, framesWanted);
        framesWanted.Clear();
        frame++;
    }

    public void Dispose() => cache.Dispose();

    /// <summary>Little of a picture far larger than the window can be seen, so it is not worth its memory.</summary>
    Vector2 Limited(Vector2 pixels)
    {
        var longest = Math.Min(Raster.LongestSide, 1.5f * device.PresentationParameters.BackBufferWidth);
        return Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(MathF.Ceiling(longest)));
    }

    /// <summary>Has a picture painted. If that takes too long, the same picture at another size stands in.</summary>
    Raster? Await(Request request)
    {
        var large = request.Size.X * request.Size.Y > LargeArea;
        var standIn = latest.TryGetValue(request.Picture, out var other) && cache.TryGet(other, out var old) ? old
            : large ? Coarse(request) : null;
        if (!underWay.TryGetValue(request, out var painting))
            underWay[request] = painting = PaintLater(request);

        var began = Stopwatch.GetTimestamp();
        var ready = allowance.Left > TimeSpan.Zero && painting.Wait(large ? TimeSpan.Zero : allowance.Left);
        var raster = ready ? Finish(request) : standIn;
        allowance.SpendSince(began);
        return raster;
    }

    Raster Coarse(Request fine)
    {
        var request = fine with { Size = Limited(fine.Size / Coarseness) };
        return cache.TryGet(request, out var raster) ? raster
            : underWay.ContainsKey(request) ? Finish(request)
            : cache.Add(request, new(device, Paint(request)));
    }

    Raster Finish(Request request)
    {
        underWay.Remove(request, out var painting);
        latest[request.Picture] = request;
        return cache.Add(request, new(device, painting!.Result));
    }

    Task<SKBitmap> PaintLater(Request request) => Task.Run(() => Paint(request));

    SKBitmap Paint(Request request)
    {
        var drawing = assets.Drawing(request.Picture)!;
        var halfTheCores = (Environment.ProcessorCount + 1) / 2;
        var bands = (int)Math.Clamp(request.Size.X * request.Size.Y / PixelsPerBand, 1, halfTheCores);
        return Raster.Paint(request.Size, canvas => Stretch(canvas, drawing, request.Size), bands);
    }

    static void Stretch(SKCanvas canvas, SKPicture drawing, Vector2 size)
    {
        canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }
}
