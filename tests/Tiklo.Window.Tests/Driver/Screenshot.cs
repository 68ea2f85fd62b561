using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tiklo.Window.Tests.Driver;

/// <summary>What a display showed at one moment. Colours are 0xRRGGBB.</summary>
public sealed class Screenshot
{
    readonly int[] pixels;
    readonly int width;

    /// <param name="dump">An X window dump of 32-bit pixels.</param>
    public Screenshot(byte[] dump)
    {
        width = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(16));
        var height = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(20));
        pixels = MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(4 * width * height)..)).ToArray();
    }

    /// <summary>A real screen has shading and smooth edges; an empty window has a colour or two.</summary>
    public bool IsBlank => ColoursIn(Screen.Area).Distinct().Take(200).Count() < 200;

    public int Pixel(int x, int y) => pixels[y * width + x] & 0xFFFFFF;

    /// <summary>The colour at a point in screen units from the top left corner.</summary>
    public int At(float x, float y) => Pixel(VirtualDisplay.ToPixels(x), VirtualDisplay.ToPixels(y));

    /// <summary>Every pixel of an area given in screen units.</summary>
    public IEnumerable<int> ColoursIn(Rect area) =>
        from y in Enumerable.Range(VirtualDisplay.ToPixels(area.Y), VirtualDisplay.ToPixels(area.Height))
        from x in Enumerable.Range(VirtualDisplay.ToPixels(area.X), VirtualDisplay.ToPixels(area.Width))
        select Pixel(x, y);
}
