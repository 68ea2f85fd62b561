/*
 * Parses the language table at start, keeps the system language's column for TTABLE to read
 * through Current, and translates the texts already in the scene. From then on World.Built brings
 * in whatever is built later, until this component is destroyed. Each translated object gets a
 * TextComponentReplacer, which also marks it as done.
 */
using CsvHelper;

namespace Tiklo.App.Backend.Translation;

/// <summary>Loads the system language's column of the table, and translates each scene and copy as it is built.</summary>
public sealed class TextExtractor : Component
{
    const int HeaderRow = 1;

    readonly Dictionary<string, Dictionary<string, string>> columns = [];
    List<string[]> strArray = [];

    public required string textFile;
    public Dictionary<string, string>? strs;

    internal static TextExtractor? Current { get; private set; }

    /// <summary>One language's texts by key. Empty when the table has no such column.</summary>
    public static Dictionary<string, string> ColumnOf(IReadOnlyList<string[]> rows, string language)
    {
        var texts = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The column is -1 when no header matches, which leaves the result empty. With the header
        // "key, English, German", "german" gives 2, and a row of only two cells is passed over.
        var column = Array.FindIndex(rows.ElementAtOrDefault(HeaderRow) ?? [], name => texts.Comparer.Equals(name, language));
        // The first of several rows with the same key wins, and keys that differ only in case
        // count as the same.
        foreach (var row in rows.Skip(HeaderRow + 1).Where(row => column >= 0 && row.Length > column))
            texts.TryAdd(row[0].Trim(), row[column].Trim());
        return texts;
    }

    public static List<string[]> Parse(string csv)
    {
        // Blank lines are kept as rows, because the header is found by its position.
        using var reader = CsvReader.FromText(csv, new() { Separator = ',', HasHeader = false, SkipEmptyLines = false });
        var rows = new List<string[]>();
        while (reader.Read())
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(cell => reader.GetString(cell) ?? "")]);
        return rows;
    }

    internal Dictionary<string, string> Column(string language) =>
        columns.TryGetValue(language, out var known) ? known : columns[language] = ColumnOf(strArray, language);

    protected override void OnStart()
    {
        Current = this;
        strArray = Parse(Host.Assets.ReadText(textFile));
        // Without rows strs stays null, so lookups find nothing and the texts stay as built.
        if (strArray.Count == 0)
        {
            Log.Warning("Read Failure");
            return;
        }

        strs = Column(SystemLanguage.Name);
        Translate(World.Scenes.Root);
        World.Built += Translate;
        Log.Debug("Read Successfully");
    }

    protected override void OnDestroyed() => World.Built -= Translate;

    void Translate(SceneObject built)
    {
        foreach (var child in built.Children)
            Translate(child);

        if (built.Get<Text>() is { Verbatim: false } text && built.Get<TextComponentReplacer>() is null)
        {
            // The key has to be taken before the next line overwrites the text with its
            // translation.
            built.Add(new TextComponentReplacer { Key = text.Value.Trim() });
            text.Value = TTABLE.get(text.Value.Trim()) ?? text.Value;
        }
    }
}
