namespace Tiklo.Engine.Controls;

/// <summary>
/// Immediate-mode drawing, over everything else: what a component asks for in its GUI event shows for that frame only.
/// Places are screen units from the top left corner.
/// </summary>
public sealed class Gui
{
    const int RememberedLayouts = 256;

    enum Kind { Shape, Picture, Text, Line }

    readonly record struct Mark(Kind Kind, Rect Area, Rect Clip)
    {
        public ShapeStyle Shape { get; init; }
        public Picture Picture { get; init; }
        public string Text { get; init; } = "";
        public TextStyle Style { get; init; }
        public Alignment Alignment { get; init; }
    }

    readonly Input input;
    readonly List<Mark> marks = [];
    readonly List<(string Name, Rect Area)> buttons = [];
    readonly Dictionary<(string, TextStyle, Vector2), TextLayout> layouts = [];
    Vector2 pressedAt;

    internal Gui(Input input) => this.input = input;

    /// <summary>Limits what follows to a part of the screen. Put it back afterwards.</summary>
    public Rect Clip { get; set; } = Screen.Area;

    /// <summary>This frame's texts, and where they stand.</summary>
    public IEnumerable<(string Text, Rect Area)> Texts =>
        marks.Where(mark => mark.Kind == Kind.Text).Select(mark => (mark.Text, mark.Area));

    /// <summary>This frame's buttons.</summary>
    public IReadOnlyList<(string Name, Rect Area)> Buttons => buttons;

    public void Box(Rect area, ShapeStyle style) => marks.Add(new(Kind.Shape, area, Clip) { Shape = style });

    public void Quad(Rect area, Colour colour) => Box(area, new(colour));

    public void Picture(Rect area, Picture picture, Colour? tint = null) =>
        marks.Add(new(Kind.Picture, area, Clip) { Picture = picture, Shape = new(tint ?? Colour.White) });

    /// <summary>A text that wraps and shrinks to fit its area.</summary>
    public void Label(Rect area, string text, TextStyle style, Alignment alignment) =>
        marks.Add(new(Kind.Text, area, Clip) { Text = text, Style = style, Alignment = alignment });

    public void Line(Vector2 from, Vector2 to, float width, Colour colour) =>
        marks.Add(
            new(Kind.Line, new(from.X, from.Y, to.X - from.X, to.Y - from.Y), Clip) { Shape = new(colour) { Border = width } });

    /// <summary>Draws a button's face, which swells under the pointer, and says whether it was clicked in this frame.</summary>
    public bool Button(Rect area, string name, ShapeStyle face, Picture icon = default)
    {
        buttons.Add((name, area));
        var under = area.Contains(Screen.Flip(input.Pointer));
        var size = area.Size * (under ? input.PointerHeld ? 0.95f : 1.05f : 1);
        Box(Rect.Around(area.Centre, size), face);
        if (!icon.IsEmpty)
            Picture(Rect.Around(area.Centre, size * 0.55f), icon);
        return under && input.PointerReleased && area.Contains(pressedAt);
    }

    internal void Clear()
    {
        marks.Clear();
        buttons.Clear();
        Clip = Screen.Area;
        if (input.PointerPressed)
            pressedAt = Screen.Flip(input.Pointer);
    }

    internal void Paint(Painter painter)
    {
        foreach (var mark in marks)
        {
            painter.Clip = mark.Clip;
            var (area, place) = (mark.Area, Matrix3x2.CreateTranslation(mark.Area.Centre));
            switch (mark.Kind)
            {
                case Kind.Shape:
                    painter.Renderer.DrawShape(mark.Shape, area.Size, place, Colour.White, default);
                    break;
                case Kind.Picture:
                    painter.Renderer.DrawPicture(mark.Picture, area.Size, place, mark.Shape.Colour, default, stretch: false);
                    break;
                case Kind.Text:
                    painter.DrawText(LayoutOf(mark), mark.Style, mark.Alignment, area.Size, place);
                    break;
                case Kind.Line:
                    painter.Renderer.DrawLine(area.Min, area.Max, mark.Shape.Border, mark.Shape.Colour);
                    break;
            }
        }
    }

    TextLayout LayoutOf(in Mark mark)
    {
        var key = (mark.Text, mark.Style, mark.Area.Size);
        if (layouts.TryGetValue(key, out var layout))
            return layout;

        if (layouts.Count >= RememberedLayouts)
            layouts.Clear();
        return layouts[key] = TextLayout.Fit(mark.Text, mark.Style, mark.Area.Size, World.Current.Host.Fonts);
    }
}
