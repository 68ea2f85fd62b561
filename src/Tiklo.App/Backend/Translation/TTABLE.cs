namespace Tiklo.App.Backend.Translation;

/// <summary>Looks English texts up in the language table, whatever their case.</summary>
public static class TTABLE
{
    const string Fallback = "English";

    /// <summary>The text in the system language, or null when the table has none.</summary>
    public static string? get(string key) => TextExtractor.Current?.strs?.GetValueOrDefault(key);

    /// <summary>A key's translation, else the table's English (some keys are Chinese), else the key itself.</summary>
    public static string Show(string key)
    {
        var text = get(key) is { Length: > 0 } found ? found : In(Fallback, key);

        // Keys that differ only in their capitals share a row, and each keeps its own.
        return text.Equals(key, StringComparison.OrdinalIgnoreCase) ? key : text;
    }

    /// <summary>The text in a language of the caller's choosing, or else the key itself.</summary>
    public static string In(string language, string key) =>
        TextExtractor.Current?.Column(language).GetValueOrDefault(key) is { Length: > 0 } text ? text : key;

    /// <summary>The same for a text with places, such as "{0}", for values.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Show(key), values);
}
