using Tiklo.App.Backend;

namespace Tiklo.App.Games.Reporting;

/// <summary>Texts kept in the preferences as a count and one entry for each number from 1.</summary>
/// <param name="count">The key of the count.</param>
/// <param name="entry">The key of an entry, by its number.</param>
sealed class StoredList(string count, Func<int, string> entry)
{
    public static StoredList Records(string childId) =>
        new(PreferenceKeys.EventCount(childId), number => PreferenceKeys.Event(childId, number));

    public static StoredList Rows(string childId) =>
        new(PreferenceKeys.RowCount(childId), number => PreferenceKeys.Row(childId, number));

    static Preferences Prefs => World.Current.Prefs;

    /// <summary>Oldest first. An empty entry is none.</summary>
    public List<string> Read() =>
    [
        .. Enumerable.Range(1, Math.Max(0, Prefs.GetInt(count)))
            .Select(number => Prefs.GetString(entry(number)))
            .Where(text => text.Length > 0),
    ];

    public void Write(List<string> texts)
    {
        for (var number = Prefs.GetInt(count); number > texts.Count; number--)
            Prefs.Delete(entry(number));
        foreach (var (index, text) in texts.Index())
            Prefs.SetString(entry(index + 1), text);
        Prefs.SetInt(count, texts.Count);
    }

    public void Remove(string text)
    {
        var texts = Read();
        if (texts.Remove(text))
            Write(texts);
    }

    public void Forget()
    {
        Write([]);
        Prefs.Delete(count);
    }
}
