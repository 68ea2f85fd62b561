using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Tiklo.Desktop.Rendering;

/// <summary>Something painted once into a texture, with premultiplied opacity.</summary>
sealed class Raster : IGpuResource
{
    public const int LongestSide = 4096;

    /// <param name="bitmap">Is used up.</param>
    public Raster(GraphicsDevice device, SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        Size = new(width, height);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        IsOpaque = !pixels.ContainsAnyInRange(0u, 0xF9FFFFFF);
        var top = Math.Max(0, pixels.IndexOfAnyExcept(0u) / width - 1);
        var bottom = Math.Min(height, pixels.LastIndexOfAnyExcept(0u) / width + 2);
        Ink = new(0, top, width, bottom - top);

        Texture = new(device, width, height);
        Upload(pixels);
        bitmap.Dispose();
    }

    public Texture2D Texture { get; }

    /// <summary>In whole texels.</summary>
    public Vector2 Size { get; }

    /// <summary>The rows that hold anything. A layer of hills is mostly empty sky, which would be slow to draw.</summary>
    public Rect Ink { get; }

    public bool IsOpaque { get; }

    public long Bytes => 4L * Texture.Width * Texture.Height;

    /// <summary>The pixels for a raster. For any thread.</summary>
    /// <param name="bands">The number of threads that paint at once, each its own rows.</param>
    public static SKBitmap Paint(Vector2 size, Action<SKCanvas> paint, int bands = 1)
    {
        size = Vector2.Clamp(size, Vector2.One, new(LongestSide));
        var (width, height) = ((int)size.X, (int)size.Y);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            paint(canvas);
        });
        return bitmap;
    }

    public void Dispose() => Texture.Dispose();

    /// <summary>Goes strip by strip, so that a backdrop leaves no garbage of its own size behind.</summary>
    void Upload(ReadOnlySpan<uint> pixels)
    {
        var strip = ArrayPool<uint>.Shared.Rent(16 * LongestSide);
        var width = Texture.Width;
        for (int y = 0, rows; y < Texture.Height; y += rows)
        {
            rows = Math.Min(strip.Length / width, Texture.Height - y);
            pixels.Slice(y * width, rows * width).CopyTo(strip);
            Texture.SetData(0, new Xna.Rectangle(0, y, width, rows), strip, 0, rows * width);
        }

        ArrayPool<uint>.Shared.Return(strip);
    }
}
