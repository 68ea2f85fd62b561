namespace Tiklo.Engine.Platform;

public interface IFonts
{
    /// <summary>The width of a line of text at size 1.</summary>
    float Measure(ReadOnlySpan<char> line, bool bold);
}
