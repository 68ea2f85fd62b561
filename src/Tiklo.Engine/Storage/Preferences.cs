using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tiklo.Engine.Storage;

/// <summary>Named whole numbers and texts that survive restarts. A frame's changes leave for the disk together at its end.</summary>
public sealed class Preferences
{
    static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly string path;
    readonly Dictionary<string, object> values;
    readonly Lock disk = new();

    /// <summary>Who waits for which version to be on disk, by the version.</summary>
    readonly List<(long Version, TaskCompletionSource OnDisk)> waiting = [];

    /// <summary>How many changes were made, and how many of them the latest write was asked for. On the frame thread only.</summary>
    long version, asked;

    /// <summary>The latest version on disk, and whether the latest write failed. Changed under <see cref="disk"/>.</summary>
    long written;
    bool failing;

    Task writes = Task.CompletedTask;

    public Preferences(string path)
    {
        this.path = path;
        values = DataFiles.Read(path, Parse, out var damaged) ?? [];
        WasSetAside = damaged;
    }

    /// <summary>Whether the file could not be read when the preferences were, and so was set aside and they began empty.</summary>
    public bool WasSetAside { get; }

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

    public void Delete(string key)
    {
        if (values.Remove(key))
            version++;
    }

    /// <summary>Writes the file now, if it does not hold all that has changed, once the writes under way are done.</summary>
    /// <returns>Whether the file holds it all.</returns>
    public bool Save()
    {
        writes.GetAwaiter().GetResult();
        if (!IsOnDisk(version))
        {
            asked = version;
            Write(Content(), version);
        }

        return IsOnDisk(version);
    }

    /// <summary>
    /// Writes what has changed on another thread: a durable write takes longer than a frame may. Writes land in the order in
    /// which they were asked for. One that failed is tried again at the next call once nothing else is being written, so
    /// that a full disk or a file locked for a moment loses nothing once it is over. The task ends once what the preferences
    /// hold now is on disk, however many tries that takes.
    /// </summary>
    public Task Store()
    {
        if (asked != version || (writes.IsCompleted && !IsOnDisk(asked)))
        {
            asked = version;
            writes = WriteAfter(writes, Content(), version);
        }

        return OnDisk(version);
    }

    /// <summary>A method of its own, so that a frame with nothing to write allocates nothing for the write it does not start.</summary>
    Task WriteAfter(Task earlier, byte[] content, long of) =>
        earlier.ContinueWith(_ => Write(content, of), TaskScheduler.Default);

    byte[] Content() => JsonSerializer.SerializeToUtf8Bytes(values, Readable);

    bool IsOnDisk(long wanted) => Volatile.Read(ref written) >= wanted;

    Task OnDisk(long wanted)
    {
        if (IsOnDisk(wanted))
            return Task.CompletedTask;
        lock (disk)
        {
            if (IsOnDisk(wanted))
                return Task.CompletedTask;
            var onDisk = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Add((wanted, onDisk));
            return onDisk.Task;
        }
    }

    /// <summary>A failure is logged when it begins a run of failures, not at every try: they may come at every frame.</summary>
    void Write(byte[] content, long of)
    {
        Exception? failure;
        try
        {
            failure = DataFiles.TryReplace(path, content);
        }
        catch (Exception unexpected)
        {
            failure = unexpected;
        }

        lock (disk)
        {
            var wasFailing = failing;
            failing = failure is not null;
            if (failure is not null)
            {
                if (!wasFailing)
                    Report(failure);
                return;
            }

            if (wasFailing)
                Log.Debug($"{path} could be written again.");
            written = Math.Max(written, of);
            foreach (var (_, onDisk) in waiting.Where(waiter => waiter.Version <= written))
                onDisk.SetResult();
            waiting.RemoveAll(waiter => waiter.Version <= written);
        }
    }

    void Report(Exception failure)
    {
        if (DataFiles.IsFileFailure(failure))
            Log.Warning($"Could not write {path}, which is tried again until it can be: {failure.Message}");
        else
            Log.Fault(failure);
    }

    void Store(string key, object value)
    {
        values[key] = value;
        version++;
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
