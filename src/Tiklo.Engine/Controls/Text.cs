namespace Tiklo.Engine.Controls;

/// <summary>A text that wraps in its object's rectangle and shrinks where it must.</summary>
public sealed class Text(string value, TextStyle style) : Graphic, ILayout
{
    TextLayout? layout;
    (string Value, TextStyle Style, Vector2 Box) laidOutFor;
    int? number;

    public string Value
    {
        get;
        set => (field, number) = (value, null);
    } = value;

    public TextStyle Style { get; set; } = style;
    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>Shows data, such as a name or a score, and so is never translated.</summary>
    public bool Verbatim { get; set; }

    /// <summary>Makes its object as high as the text needs, instead of shrinking the text.</summary>
    public bool FitHeight { get; set; }

    public override Colour Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    /// <summary>The lines as they are drawn.</summary>
    public TextLayout Layout
    {
        get
        {
            var box = FitHeight ? Transform.Size with { Y = float.PositiveInfinity } : Transform.Size;
            var wanted = (Value, Style with { Colour = default }, box);
            if (layout is null || laidOutFor != wanted)
                (layout, laidOutFor) = (TextLayout.Fit(Value, Style, box, Host.Fonts), wanted);
            return layout;
        }
    }

    /// <summary>Shows a whole number between two fixed texts. Costs nothing while the number stays the same.</summary>
    public void ShowNumber(int shown, string before = "", string after = "")
    {
        if (number == shown && Value.StartsWith(before, StringComparison.Ordinal))
            return;
        Value = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{before}{shown}{after}");
        number = shown;
    }

    void ILayout.Arrange()
    {
        if (FitHeight)
            Transform.Size = Transform.Size with { Y = Layout.Height };
    }

    internal override void Paint(Painter painter) =>
        painter.DrawText(Layout, Style, Alignment, Transform.Size, Transform.ScreenPlace);
}
