/*
 * Carries a colour as four floats and derives new ones from it without clamping, so intermediate
 * results may pass 1.
 */
using System.Globalization;

namespace Tiklo.Engine.Drawing;

/// <summary>Red, green, blue and opacity, not premultiplied. Channels may leave 0..1; drawing clamps them.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Hex(string text)
    {
        // Missing digits become F, which makes six-digit text opaque: "#FF8000" turns into
        // FF8000FF, red 255 down to opacity 255. Text that isn't hexadecimal makes the parse
        // throw.
        var digits = text.TrimStart('#').PadRight(8, 'F');
        var value = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return Bytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public static Colour Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Opacity is multiplied too, so White changes nothing and Clear wipes out everything.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour Faded(float opacity) => this with { A = A * opacity };

    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);
}
