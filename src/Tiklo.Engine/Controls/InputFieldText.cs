/*
 * Lays out and paints the text of an InputField, and maps between text indexes and points for its
 * caret. Points are measured from the middle of the rectangle with Y growing downwards, before
 * scrolling, and stand at mid-height of their line. PointOf and PointOn turn an index into a
 * point, and IndexNear goes back. Paint updates scroll, which IndexAt then adds to the pointer, so
 * a click matches what was last drawn.
 */
namespace Tiklo.Engine.Controls;

/// <summary>Draws a field's text with its caret and selection, scrolled so that the caret is in sight.</summary>
public sealed class InputFieldText : Graphic
{
    const float CaretWidth = 3;

    readonly InputField source;
    TextLayout? layout;
    (string Text, bool Masked, float Width) laidOutFor;
    TextStyle style;
    Vector2 scroll;

    public InputFieldText(InputField field, TextStyle style) => (source, field.Display, this.style) = (field, this, style);

    public Colour SelectionColour { get; init; }

    public override Colour Colour
    {
        get => style.Colour;
        set => style = style with { Colour = value };
    }

    /// <summary>The text as it is drawn: dots for a password.</summary>
    public string Shown => source.IsPassword ? new('•', source.Value.Length) : source.Value;

    Alignment Alignment => source.Multiline ? Alignment.TopLeft : Alignment.Left;

    TextLayout Layout
    {
        get
        {
            // Infinite width keeps a single-line field from wrapping. The colour is left out of
            // the key because it does not affect the layout.
            var wanted = (source.Value, source.IsPassword, Width: source.Multiline ? Transform.Size.X : float.PositiveInfinity);
            if (layout is null || laidOutFor != wanted)
                (layout, laidOutFor) = (TextLayout.Wrap(Shown, style.Size, style.Bold, wanted.Width, Host.Fonts), wanted);
            return layout;
        }
    }

    /// <summary>The gap between characters that is nearest to a screen point measured from the bottom left corner.</summary>
    internal int IndexAt(Vector2 pointer)
    {
        var local = Transform.ToLocal(new(pointer - Screen.Size / 2, 0));
        return IndexNear(new Vector2(local.X, -local.Y) + scroll);
    }

    /// <summary>
    /// Above the first line or below the last, IndexNear clamps to that line.
    /// </summary>
    internal int IndexLinesAway(int lines) => IndexNear(PointOf(source.Editor.Caret) + new Vector2(0, lines * Layout.LineHeight));

    internal override void Paint(Painter painter)
    {
        var caret = PointOf(source.IsFocused ? source.Editor.Caret : 0);
        var reach = Vector2.Max(Transform.Size / 2 - new Vector2(0, Layout.LineHeight / 2), default);
        // Scrolls only as far as the caret demands: at width 200 the reach is 100, so a caret at X
        // 130 moves scroll from 0 to 30, and going back to X 50 leaves it there. Without the
        // focus, index 0 stands in for the caret.
        scroll = Vector2.Max(Vector2.Clamp(scroll, caret - reach, caret + reach), default);
        var place = Matrix3x2.CreateTranslation(-scroll) * Transform.ScreenPlace;

        var clip = painter.Clip;
        var area = Transform.ScreenArea;
        // The margin keeps a caret at the very edge from being cut in half.
        painter.Clip = clip.Intersect(Rect.Around(area.Centre, area.Size + new Vector2(2 * CaretWidth)));
        if (source.IsFocused)
            PaintSelection(painter, place);
        painter.DrawText(Layout, style, Alignment, Transform.Size, place);
        if (source.IsFocused && (Time.UnscaledNow - source.TouchedAt) % 1 < 0.6f)
            PaintBar(painter, place, caret - new Vector2(CaretWidth / 2, 0), CaretWidth, Colour);
        painter.Clip = clip;
    }

    void PaintSelection(Painter painter, in Matrix3x2 place)
    {
        for (var i = 0; i < Layout.Lines.Length; i++)
        {
            // PointOn clamps to the line, so a line outside the selection gets equal ends and no
            // bar. For selection 3 to 8, a line starting at 5 is marked over its first 3
            // characters.
            var (from, to) = (PointOn(i, source.Editor.SelectionStart), PointOn(i, source.Editor.SelectionEnd));
            if (to.X > from.X)
                PaintBar(painter, place, from, to.X - from.X, SelectionColour);
        }
    }

    void PaintBar(Painter painter, in Matrix3x2 place, Vector2 left, float width, Colour colour) => painter.Renderer.DrawShape(
        new(Colour.White), new(width, Layout.LineHeight),
        Matrix3x2.CreateTranslation(left + new Vector2(width / 2, 0)) * place, colour * painter.Tint, default);

    Vector2 PointOf(int index)
    {
        // Finds the last line that starts at or before the index, so an index where a new line
        // starts belongs to that line. The layout must have at least one line, even for empty
        // text.
        var line = Layout.Lines.Length - 1;
        while (line > 0 && Layout.Lines[line].Start > index)
            line--;
        return PointOn(line, index);
    }

    Vector2 PointOn(int line, int index)
    {
        var (text, start, _) = Layout.Lines[line];
        var width = Host.Fonts.Measure(text.AsSpan(0, Math.Clamp(index - start, 0, text.Length)), style.Bold) * style.Size;
        return Layout.Origin(line, Alignment, Transform.Size) + new Vector2(width, 0);
    }

    int IndexNear(Vector2 point)
    {
        var row = (point.Y - Layout.Origin(0, Alignment, Transform.Size).Y) / Layout.LineHeight;
        var line = Math.Clamp((int)MathF.Round(row), 0, Layout.Lines.Length - 1);
        var (text, start, _) = Layout.Lines[line];
        // The extra candidate is the gap after the line's last character. On a tie the lower index
        // wins.
        return Enumerable.Range(start, text.Length + 1).MinBy(index => MathF.Abs(PointOn(line, index).X - point.X));
    }
}
