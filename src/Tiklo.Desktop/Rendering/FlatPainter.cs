/*
 * Pictures, shapes and lines of text become textures at the density of the window, which are then
 * queued as tinted rectangles or triangles in the shared batch. A draw looks for its texture, has
 * it painted if the frame's allowance has time left, fits it to the window's pixels and adds its
 * geometry. Shape and text textures live in two caches here, while pictures come from their own
 * store. The letterbox has to be set before drawing, since density and position both derive from
 * it, and EndFrame closes each frame by trimming the caches.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Tiklo.Desktop.Art;

namespace Tiklo.Desktop.Rendering;

/// <summary>Draws pictures, shapes and text on the screen, from textures that match the window's pixels.</summary>
sealed class FlatPainter(GraphicsDevice device, TriangleBatch batch, PictureRasters pictures, Fonts fonts, Allowance allowance)
    : IDisposable
{
    /// <summary>From this many pixels on, not blending saves more than a further draw call costs.</summary>
    const float LargeArea = 128 * 128;

    /// <summary>How much a texture is magnified before a finer one is painted.</summary>
    const float MostMagnification = 1.3f;

    /// <summary>Keeps an edge half-way between two pixels from flickering between them.</summary>
    const float TieBreak = 0.01f;

    readonly GpuCache<ShapeSheet, Raster> shapes = new();
    readonly GpuCache<TextSheet, Raster> texts = new();

    public Letterbox Letterbox { get; set; }

    public void DrawPicture(Picture picture, Vector2 size, in Matrix3x2 place, Colour tint, Fill fill, bool stretch)
    {
        if (pictures.NaturalSize(picture) is not { } natural)
            return;

        // The smaller ratio keeps the proportions: a 100 by 50 picture in an 80 by 80 box becomes
        // 80 by 40, centred because Fit places the raster by its middle.
        if (!stretch)
            size = natural * Math.Min(size.X / natural.X, size.Y / natural.Y);
        if (pictures.Exact(picture, size * Density(place)) is not { } raster)
            return;

        var (transform, exact) = Fit(raster.Size, raster.Size / 2, size / raster.Size, place);
        batch.Use(new(raster.Texture, raster.IsOpaque && tint.A >= 1, exact), transform, tint);

        if (IsSector(fill))
            AddSector(raster.Size, fill.Amount);
        else
        {
            var shown = raster.Ink with { Width = raster.Size.X * LinearShare(fill) };
            batch.Add(shown, shown);
        }
    }

    public void DrawShape(ShapeStyle style, Vector2 size, in Matrix3x2 place, Colour tint, Fill fill)
    {
        // A shape of one colour is painted white and tinted, so that a changing colour needs no new texture.
        if (style is { Border: 0, Shadow: 0 })
            (style, tint) = (style with { Colour = Colour.White }, tint * style.Colour);

        var density = Density(place);
        // At least one pixel each way, so a shape of no size still divides safely below.
        var body = Vector2.Max(Vector2.Round(size * density), Vector2.One);
        var sheet = ShapeSheet.For(style, density, body);
        // A sector cuts through the whole texture and cannot be stretched in slices, so it needs
        // one at full size.
        if (IsSector(fill))
            sheet = sheet with { Body = body };
        if (!shapes.TryGet(sheet, out var raster))
        {
            // Checked only before painting, so one costly texture may overrun the allowance.
            // Skipping leaves nothing cached, and the next frame tries again.
            if (allowance.Left == TimeSpan.Zero)
                return;
            raster = Paint(sheet);
        }

        var whole = body + new Vector2(2 * sheet.Margin);
        // Dividing by the rounded body undoes the rounding: 10.3 units at density 2 give 21
        // texels, each 10.3 / 21 units wide.
        var (transform, exact) = Fit(whole, whole / 2, size / body, place);
        var pen = new Pen(raster.Texture, Opaque: false, exact);
        batch.Use(pen, transform, tint);
        if (IsSector(fill))
        {
            AddSector(raster.Size, fill.Amount);
            return;
        }

        var share = LinearShare(fill);
        // A partial fill ends inside the body, and a full one includes the right margin. With a
        // margin of 4 and a body of 100, half ends at 54 and the whole at 108.
        var right = share < 1 ? sheet.Margin + body.X * share : whole.X;
        Slices across = new(raster.Size.X, whole.X, right), down = new(raster.Size.Y, whole.Y, whole.Y);
        foreach (var (column, row) in Slices.Rim)
            AddSlice(across[column], down[row]);

        if (style.Colour.A <= 0 && sheet.Body.X < body.X && sheet.Body.Y < body.Y)
            return;

        // The rim keeps blending for its soft edges. Only the middle, when larger than 16384
        // pixels, gets a second pen that may skip it.
        if (across[1].Length * down[1].Length > LargeArea)
            batch.Use(pen with { Opaque = style.Colour.A >= 1 && tint.A >= 1, Exact = true }, transform, tint);
        AddSlice(across[1], down[1]);
    }

    public void DrawText(string line, TextStyle style, in Matrix3x2 place, Colour tint)
    {
        // Without an outline the text has one colour, so white glyphs in the cache serve every
        // tint.
        if (style.Outline == 0)
            (style, tint) = (style with { Colour = Colour.White }, tint * style.Colour);

        var density = Density(place);
        var sheet = TextSheet.For(line, style, density);
        if (!texts.TryGet(sheet, out var raster))
        {
            if (allowance.Left == TimeSpan.Zero)
                return;
            raster = Paint(sheet);
        }

        var (transform, exact) = Fit(raster.Size, sheet.Origin, new(1 / density), place);
        batch.Use(new(raster.Texture, Opaque: false, exact), transform, tint);
        batch.Add(raster.Ink, raster.Ink);
    }

    /// <param name="budget">In bytes, for shapes and for text each.</param>
    public void EndFrame(long budget)
    {
        // Each cache gets the full budget, so together they may hold twice that.
        shapes.EndFrame(budget);
        texts.EndFrame(budget);
    }

    public void Dispose()
    {
        shapes.Dispose();
        texts.Dispose();
    }

    static bool IsSector(Fill fill) => fill is { Kind: FillKind.Radial, Amount: < 1 };

    static float LinearShare(Fill fill) => fill.Kind == FillKind.Linear ? Math.Clamp(fill.Amount, 0, 1) : 1;

    Raster Paint(ShapeSheet sheet)
    {
        var began = Stopwatch.GetTimestamp();
        var raster = shapes.Add(sheet, new(device, Raster.Paint(sheet.Size, sheet.Paint)));
        // Stopped after the texture is made, so creating it counts as well as painting.
        allowance.SpendSince(began);
        return raster;
    }

    Raster Paint(TextSheet sheet)
    {
        var began = Stopwatch.GetTimestamp();
        var raster = texts.Add(sheet, new(device, Raster.Paint(sheet.Size(fonts), canvas => sheet.Paint(canvas, fonts))));
        allowance.SpendSince(began);
        return raster;
    }

    /// <summary>Texels per unit: the window's own, doubled for something shown much enlarged.</summary>
    float Density(in Matrix3x2 place) =>
        Letterbox.Scale * (Math.Abs(place.GetDeterminant()) > MostMagnification * MostMagnification ? 2 : 1);

    /// <summary>Takes texels to pixels. What is neither turned nor scaled lands on whole pixels, and so stays sharp.</summary>
    (Matrix4x4 Transform, bool Exact) Fit(Vector2 texels, Vector2 origin, Vector2 unitsPerTexel, in Matrix3x2 place)
    {
        var fit = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(unitsPerTexel) * place * Letterbox.Transform;
        // How far the far corner strays from a mere shift. At 100 texels, a scale of 1.005 strays
        // 0.5 and snaps to whole pixels, while 1.01 strays 1 and keeps its transform.
        var drift = Vector2.Abs(fit.X - Vector2.UnitX) * texels.X + Vector2.Abs(fit.Y - Vector2.UnitY) * texels.Y;
        var exact = drift is { X: < 0.75f, Y: < 0.75f };
        if (exact)
            fit = Matrix3x2.CreateTranslation(Vector2.Round(fit.Translation + new Vector2(TieBreak)));
        return (new(fit), exact);
    }

    void AddSlice(Slices.Slice across, Slices.Slice down) => batch.Add(
        new Rect(across.Start, down.Start, across.Length, down.Length),
        new Rect(across.FirstTexel, down.FirstTexel, across.Texels, down.Texels));

    /// <summary>A fan clockwise from twelve o'clock, with one triangle for each eighth of the rectangle.</summary>
    void AddSector(Vector2 size, float amount)
    {
        // Eighths put the rectangle's corners on triangle ends, so straight edges follow its
        // outline. An amount of 0.3 gives three triangles, the last cut short at 0.3, and zero
        // gives none.
        for (var eighth = 0; eighth < amount * 8; eighth++)
            batch.Add(size / 2, EdgeAt(eighth / 8f), EdgeAt(Math.Min(amount, (eighth + 1) / 8f)));

        Vector2 EdgeAt(float turns)
        {
            // Dividing by the larger of sine and cosine pushes the point from the circle out to
            // the edge: an eighth of a turn gives (1, -1), the top right corner, as y runs
            // downwards.
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return size / 2 * (Vector2.One + new Vector2(sin, -cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }
}
