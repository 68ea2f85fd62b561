namespace Tiklo.App.Scenes.Look;

// Texts are written in English, which is their key in the language table.
public static partial class Ui
{
    /// <summary>A text in a box of its own, one line high unless a height is given.</summary>
    public static Text Label(string text, TextStyle style, float width = Theme.FormWidth, float? height = null) =>
        new Text(text, style).On(text).Sized(width, height ?? style.Size * 1.3f);

    public static Text Heading(string text, float width = Theme.FormWidth) => Label(text, Theme.Heading, width);

    /// <summary>Body text that grows downwards as far as it needs.</summary>
    public static Text Paragraph(string text, float width = Theme.FormWidth) =>
        new Text(text, Theme.Body) { FitHeight = true }.On(text).Sized(width, 0);

    /// <summary>A text for live data, such as a name or a score, which is never translated.</summary>
    public static Text Readout(string name, TextStyle style, float width, string text = "", float? height = null)
    {
        var readout = Label(text, style, width, height).Named(name);
        readout.Verbatim = true;
        return readout;
    }

    public static Text Aligned(this Text text, Alignment alignment)
    {
        text.Alignment = alignment;
        return text;
    }
}
