using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tiklo.Engine.Storage;

/// <summary>Named whole numbers and texts that survive restarts. A frame's changes leave for the disk together at its end.</summary>
public sealed class Preferences(string path)
{
    static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Dictionary<string, object> values = DataFiles.Read(path, Parse) ?? [];
    bool changed;
    Task stored = Task.CompletedTask;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value)
    {
        if (values.GetValueOrDefault(key) as int? != value)
            Store(key, value);
    }

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) as string != value)
            Store(key, value);
    }

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Writes the file now, if anything has changed, once the writes under way are done.</summary>
    public void Save() => Store().GetAwaiter().GetResult();

    /// <summary>
    /// Writes what has changed on another thread: a durable write takes longer than a frame may. Writes land in the order in
    /// which they were asked for. The task ends once what the preferences hold now is on disk.
    /// </summary>
    public Task Store()
    {
        if (changed)
            stored = WriteAfter(stored, JsonSerializer.SerializeToUtf8Bytes(values, Readable));
        changed = false;
        return stored;
    }

    Task WriteAfter(Task earlier, byte[] content) =>
        earlier.ContinueWith(_ => DataFiles.Replace(path, content), TaskScheduler.Default);

    void Store(string key, object value)
    {
        values[key] = value;
        changed = true;
    }

    /// <summary>An entry that is neither a text nor a whole number is dropped alone: the others may be worth far more.</summary>
    static Dictionary<string, object> Parse(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (Value(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                Log.Warning($"The preference \"{entry.Name}\" holds {entry.Value.ValueKind}, not a text or a whole number.");
        }

        return values;
    }

    static object? Value(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => null,
    };
}
