using SkiaSharp;

namespace Tiklo.Desktop.Rendering;

/// <summary>The engine's colours in the forms that painting and drawing take, with every channel brought into 0..1.</summary>
static class Colours
{
    public static Vector4 Clamped(this Colour colour) =>
        Vector4.Clamp(new(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One);

    public static Xna.Color Premultiplied(this Colour colour) => Xna.Color.FromNonPremultiplied((Xna.Vector4)colour.Clamped());

    public static SKColor ToSkia(this Colour colour)
    {
        var channels = Vector4.Round(colour.Clamped() * 255);
        return new((byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W);
    }
}
