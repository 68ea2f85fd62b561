using SkiaSharp;
using Tiklo.Desktop.Art;

namespace Tiklo.Desktop.Rendering;

/// <summary>A line of text as it is painted into a texture; its style is in pixels.</summary>
readonly record struct TextSheet(string Line, TextStyle Style)
{
    // In ems: how far letters and their accents reach, and how far below the middle of a capital the baseline lies.
    const float HalfHeight = 0.7f, Overhang = 0.15f, Baseline = 0.35f;

    /// <summary>The texel at which the line starts, half-way up its letters.</summary>
    public Vector2 Origin => new(
        MathF.Ceiling(Style.Size * Overhang + Style.Outline), MathF.Ceiling(Style.Size * HalfHeight + Style.Outline));

    public static TextSheet For(string line, in TextStyle style, float density) =>
        new(line, style with { Size = style.Size * density, Outline = style.Outline * density });

    public Vector2 Size(Fonts fonts) => 2 * Origin + new Vector2(MathF.Ceiling(fonts.Measure(Line, Style.Bold) * Style.Size), 0);

    public void Paint(SKCanvas canvas, Fonts fonts)
    {
        using var letters = fonts.Set(Line, Style.Size, Style.Bold);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Style.Outline };
        canvas.Translate(Origin.X, Origin.Y + MathF.Round(Style.Size * Baseline));
        if (Style.Outline > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, Style.OutlineColour.ToSkia());
            canvas.DrawText(letters, 0, 0, paint);
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Style.Colour.ToSkia());
        canvas.DrawText(letters, 0, 0, paint);
    }
}
