namespace Tiklo.Engine.Drawing;

/// <summary>Something that draws itself on a canvas.</summary>
interface IPaintable
{
    void Paint(Painter painter);
}

/// <summary>The renderer, with the tint and the clip that hold at this point of a canvas.</summary>
sealed class Painter
{
    public IRenderer Renderer { get; private set; } = null!;
    public Colour Tint { get; set; }

    public Rect Clip
    {
        get;
        set
        {
            if (field != value)
                Renderer.Clip(field = value);
        }
    }

    public void Begin(IRenderer renderer)
    {
        (Renderer, Tint) = (renderer, Colour.White);
        Clip = Screen.Area;
        renderer.Clip(Screen.Area);
    }

    /// <summary>Draws laid-out text in a box that is centred on the origin of <paramref name="place"/>.</summary>
    public void DrawText(TextLayout layout, in TextStyle style, Alignment alignment, Vector2 box, in Matrix3x2 place)
    {
        // White letters take their colour as a tint, so a change of colour needs no new texture.
        var plain = style.Outline == 0;
        var look = style with { Size = layout.Size, Colour = plain ? Colour.White : style.Colour };
        var tint = plain ? style.Colour * Tint : Tint;

        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var at = Matrix3x2.CreateTranslation(layout.Origin(i, alignment, box)) * place;
            var inSight = at.M32 > Clip.Y - layout.LineHeight && at.M32 < Clip.Max.Y + layout.LineHeight;
            if (inSight && layout.Lines[i].Text.Length > 0)
                Renderer.DrawText(layout.Lines[i].Text, look, at, tint);
        }
    }
}
