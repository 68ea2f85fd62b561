namespace Tiklo.App.Tests.Harness;

/// <summary>
/// Widths that are about right: a whole em for Chinese, Japanese and Korean, and a little over half for the rest.
/// </summary>
public sealed class TestFonts : IFonts
{
    public float Measure(ReadOnlySpan<char> line, bool bold)
    {
        var width = 0f;
        foreach (var character in line)
            width += character >= '\u2e80' ? 1 : 0.54f;
        return width;
    }
}
