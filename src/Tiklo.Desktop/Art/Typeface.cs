using System.Text;
using SkiaSharp;

namespace Tiklo.Desktop.Art;

/// <summary>One weight of the app's rounded type, with the system's fonts for the characters that it lacks.</summary>
/// <param name="languageTag">Decides between the Chinese, Japanese and Korean forms of a shared character.</param>
sealed class Typeface(SKFontStyleWeight weight, string languageTag)
{
    const string Family = "Quicksand";
    const float MeasuringSize = 256;

    /// <summary>A character's shape in a font, and its width at size 1.</summary>
    public readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

    readonly string weightName = weight.ToString();
    readonly SKFontStyle style = new(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    readonly Dictionary<Rune, Glyph> glyphs = [];
    readonly List<SKFont> fonts = [];

    public Glyph this[Rune character] =>
        glyphs.TryGetValue(character, out var known) ? known : glyphs[character] = Find(character);

    Glyph Find(Rune character)
    {
        var font = FontWith(character.Value);
        var id = font.GetGlyph(character.Value);
        font.Size = MeasuringSize;
        return new(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    SKFont FontWith(int character)
    {
        if (fonts.Count == 0)
            Add(RoundedFace());

        foreach (var font in fonts)
        {
            if (font.ContainsGlyph(character))
                return font;
        }

        var fallback = SKFontManager.Default.MatchCharacter("sans-serif", style, ["zh-CN", languageTag], character);
        return fallback is null ? fonts[0] : Add(fallback);
    }

    /// <summary>Some systems list each weight as a family of its own.</summary>
    SKTypeface RoundedFace() =>
        SKFontManager.Default.MatchFamily($"{Family} {weightName}", SKFontStyle.Normal)
        ?? SKFontManager.Default.MatchFamily(Family, style)
        ?? SKTypeface.FromFamilyName("sans-serif", style);

    SKFont Add(SKTypeface face)
    {
        // Unhinted widths are the same at every size, so a layout holds in any window.
        fonts.Add(new(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });
        return fonts[^1];
    }
}
