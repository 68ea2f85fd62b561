using SkiaSharp;

namespace Tiklo.Desktop.Art;

/// <summary>Measures and paints lines of text. For one thread at a time.</summary>
/// <param name="languageTag">The reader's language, such as "ja".</param>
public sealed class Fonts(string languageTag) : IFonts
{
    // The family's regular weight is too thin to read at a glance.
    readonly Typeface regular = new(SKFontStyleWeight.Medium, languageTag);
    readonly Typeface heavy = new(SKFontStyleWeight.Bold, languageTag);

    /// <summary>Has already looked up both weights, and a password's dots, which takes several frames' time.</summary>
    public static Fonts Warm(string languageTag)
    {
        var fonts = new Fonts(languageTag);
        fonts.Measure("Tiklo•", bold: false);
        fonts.Measure("Tiklo•", bold: true);
        return fonts;
    }

    public float Measure(ReadOnlySpan<char> line, bool bold)
    {
        var face = bold ? heavy : regular;
        var width = 0f;
        foreach (var character in line.EnumerateRunes())
            width += face[character].Advance;
        return width;
    }

    /// <summary>Sets a line that starts at the origin, on its baseline. Null for an empty one.</summary>
    internal SKTextBlob? Set(string line, float size, bool bold)
    {
        var face = bold ? heavy : regular;
        using var builder = new SKTextBlobBuilder();
        var x = 0f;
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = face[character];
            glyph.Font.Size = size;
            builder.AddRun([glyph.Id], glyph.Font, new(x, 0));
            x += glyph.Advance * size;
        }

        return builder.Build();
    }
}
