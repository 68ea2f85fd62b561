/*
 * Keeps an interpolated debug line cheap while the log is quiet. The compiler runs the constructor
 * first and makes the append calls only if enabled came back true; Log.Debug then takes the text
 * from Finish.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tiklo.Engine.Logging;

/// <summary>Builds an interpolated log line only while debug lines are wanted.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    readonly bool wanted;
    DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, out bool enabled)
    {
        // The answer is kept for Finish, so that a change of Log.Verbose halfway through a line
        // cannot make it read a text that was never set up.
        enabled = wanted = Log.Verbose;
        if (wanted)
            text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string? Finish() => wanted ? text.ToStringAndClear() : null;
}
