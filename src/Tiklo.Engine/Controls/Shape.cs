namespace Tiklo.Engine.Controls;

/// <summary>A rounded rectangle. Unlike other graphics it blocks the pointer unless told otherwise.</summary>
public sealed class Shape : FilledGraphic
{
    public Shape(ShapeStyle style) => (Style, BlocksPointer) = (style, true);

    public ShapeStyle Style { get; set; }

    public override Colour Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    internal override void Paint(Painter painter)
    {
        // Without a border the colour can be a tint, so shapes of all colours share one texture.
        var plain = Style.Border == 0;
        var style = plain ? Style with { Colour = Colour.White } : Style;
        painter.Renderer.DrawShape(
            style, Transform.Size, Transform.ScreenPlace, plain ? Colour * painter.Tint : painter.Tint, Fill);
    }
}
