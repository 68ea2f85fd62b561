using SkiaSharp;

namespace Tiklo.Desktop.Rendering;

/// <summary>
/// A rounded shape in pixels, cut down to its corners with a thin cross between them. Stretching the cross gives the
/// shape at any larger size, so one small texture serves every card, and a bar as it grows.
/// </summary>
/// <param name="Body">The size of the shape as painted, without its shadow.</param>
readonly record struct ShapeSheet(ShapeStyle Style, Vector2 Body)
{
    const float LipBrightness = 0.8f;
    static readonly Colour ShadowColour = Colour.Hex("#1F2A5640");

    /// <summary>The room around the body, for its shadow and for a smooth edge when it is turned.</summary>
    public float Margin => MathF.Ceiling(Style.Shadow) + 1;

    public Vector2 Size => Body + new Vector2(2 * Margin);

    /// <param name="density">Pixels per unit of the style.</param>
    public static ShapeSheet For(in ShapeStyle style, float density, Vector2 pixels)
    {
        var scaled = style with
        {
            Radius = Math.Min(style.Radius * density, Math.Min(pixels.X, pixels.Y) / 2),
            Border = style.Border > 0 ? Math.Max(1, MathF.Round(style.Border * density)) : 0,
            Lip = MathF.Round(style.Lip * density),
            Shadow = style.Shadow * density,
        };
        var corner = MathF.Ceiling(Math.Max(scaled.Radius, scaled.Border) + scaled.Lip + scaled.Shadow);
        return new(scaled, Vector2.Min(pixels, new(2 * corner + 3)));
    }

    public void Paint(SKCanvas canvas)
    {
        using var edge = new SKRoundRect(SKRect.Create(Margin, Margin, Body.X, Body.Y), Style.Radius);
        using var paint = new SKPaint { IsAntialias = true };
        if (Style.Shadow > 0)
            PaintShadow(canvas, edge);

        // Painted flat and then trimmed to the edge once, so that no under-colour shows as a fringe.
        canvas.SaveLayer();
        paint.BlendMode = SKBlendMode.Src;
        using var inside = new SKRoundRect(edge);
        if (Style.Border > 0)
        {
            canvas.Clear(Style.BorderColour.ToSkia());
            inside.Deflate(Style.Border, Style.Border);
        }
        else
            inside.Inflate(1, 1);

        canvas.Save();
        canvas.ClipRoundRect(inside, antialias: true);
        if (Style.Lip > 0)
        {
            canvas.DrawColor(Style.Colour.Shaded(LipBrightness).ToSkia(), SKBlendMode.Src);
            inside.Offset(0, -Style.Lip);
            paint.Color = Style.Colour.ToSkia();
            canvas.DrawRoundRect(inside, paint);
        }
        else
            canvas.DrawColor(Style.Colour.ToSkia(), SKBlendMode.Src);

        canvas.Restore();
        canvas.ClipRoundRect(edge, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
        canvas.Restore();
    }

    void PaintShadow(SKCanvas canvas, SKRoundRect edge)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Style.Shadow * 0.28f);
        using var paint = new SKPaint { Color = ShadowColour.Faded(Style.Colour.A).ToSkia(), MaskFilter = blur };
        canvas.Save();
        if (Style.Colour.A < 1)
            canvas.ClipRoundRect(edge, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, Style.Shadow * 0.3f);
        canvas.DrawRoundRect(edge, paint);
        canvas.Restore();
    }
}
