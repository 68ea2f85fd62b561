using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Tests.Languages;

/// <summary>The language table as it is delivered.</summary>
static class Table
{
    static readonly List<string[]> Lines = TextExtractor.Parse(new TestAssets().ReadText("languages.csv"));

    public static string[] Languages { get; } = Lines[1][1..];

    /// <summary>The key, then a cell for each language.</summary>
    public static IEnumerable<string[]> Rows => Lines.Skip(2);

    public static Dictionary<string, string> Column(string language) => TextExtractor.ColumnOf(Lines, language);
}
