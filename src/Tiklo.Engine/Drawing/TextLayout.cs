namespace Tiklo.Engine.Drawing;

/// <param name="Start">Where the line begins in the whole text.</param>
public readonly record struct TextLine(string Text, int Start, float Width);

/// <summary>A text broken into lines at one size.</summary>
public sealed record TextLayout(TextLine[] Lines, float Size, bool SplitsWord)
{
    const float Leading = 1.25f;
    const float SmallestShare = 0.5f;
    const string NeverLast = "（「『";
    const string NeverFirst = "，。、！？：；）」』ーっゃゅょッャュョ,.!?:;)";

    public float LineHeight => Size * Leading;
    public float Height => Lines.Length * LineHeight;

    /// <summary>Wraps the text, at the largest size up to the style's at which it fits the box.</summary>
    public static TextLayout Fit(string text, in TextStyle style, Vector2 box, IFonts fonts)
    {
        for (var size = style.Size; ; size = MathF.Floor(size * 0.95f))
        {
            var layout = Wrap(text, size, style.Bold, box.X, fonts);
            if (layout.Fits(box) || size <= style.Size * SmallestShare)
                return layout;
        }
    }

    public static TextLayout Wrap(string text, float size, bool bold, float width, IFonts fonts)
    {
        var lines = new List<TextLine>();
        var splitsWord = false;
        for (var start = 0; start <= text.Length;)
        {
            var paragraphEnd = text.IndexOf('\n', start) is >= 0 and var found ? found : text.Length;
            var end = Widest(start, paragraphEnd, anywhere: false);
            if (end == start && start < paragraphEnd)
            {
                end = Math.Max(Widest(start, paragraphEnd, anywhere: true), start + (char.IsHighSurrogate(text[start]) ? 2 : 1));
                (end, splitsWord) = (Math.Min(end, paragraphEnd), true);
            }

            lines.Add(new(text[start..end].TrimEnd('\r'), start, Width(start, end)));
            start = end == paragraphEnd ? end + 1 : end;
        }

        return new([.. lines], size, splitsWord);

        float Width(int from, int to) => fonts.Measure(text.AsSpan(from, to - from).TrimEnd(), bold) * size;

        int Widest(int from, int limit, bool anywhere)
        {
            if (Width(from, limit) <= width)
                return limit;

            var best = from;
            for (var end = from + 1; end < limit; end++)
            {
                if (char.IsLowSurrogate(text[end]) || !(anywhere || MayBreak(text.AsSpan(from, end - from), text[end])))
                    continue;
                if (Width(from, end) > width)
                    break;
                best = end;
            }

            return best;
        }
    }

    /// <summary>The leading above the first line and below the last may hang out of the box.</summary>
    public bool Fits(Vector2 box) => !SplitsWord && Height - (LineHeight - Size) <= box.Y;

    /// <summary>Where a line starts, level with its middle, from the centre of the box, y down.</summary>
    public Vector2 Origin(int line, Alignment alignment, Vector2 box) => new Vector2(
        (box.X - Lines[line].Width) * alignment.Across,
        (box.Y - Height) * alignment.Down + (line + 0.5f) * LineHeight) - box / 2;

    static bool MayBreak(ReadOnlySpan<char> line, char after)
    {
        var before = line[^1];
        return after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !ContinuesWord(before, after)
            && (before == ' ' || JoinsWords(line) || IsIdeographic(before) || IsIdeographic(after));
    }

    // A hyphen between two words may end a line; one that begins an option, such as --data, may not.
    static bool JoinsWords(ReadOnlySpan<char> line) => line is [.., var word, '-'] && char.IsLetterOrDigit(word);

    // In Japanese, hiragana finish the word before them and a run of katakana is one word.
    static bool ContinuesWord(char before, char after) => after switch
    {
        >= 'ぁ' and <= 'ゖ' => char.IsLetterOrDigit(before),
        >= 'ァ' and <= 'ヺ' => before is >= 'ァ' and <= 'ー',
        _ => false,
    };

    // Chinese and Japanese are written without blanks and may break almost anywhere.
    static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
