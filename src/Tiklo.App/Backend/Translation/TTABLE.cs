namespace Tiklo.App.Backend.Translation;

/// <summary>Looks English texts up in the language table, whatever their case.</summary>
public static class TTABLE
{
    /// <summary>The text in the system language, or null when the table has none.</summary>
    public static string? get(string key) => TextExtractor.Current?.strs?.GetValueOrDefault(key);

    /// <summary>What to show for an English text: its translation, or else the text itself.</summary>
    public static string Show(string key) => get(key) is { Length: > 0 } text ? text : key;

    /// <summary>The same for a text with places, such as "{0}", for values.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Show(key), values);
}
