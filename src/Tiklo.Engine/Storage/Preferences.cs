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
    readonly TimeProvider clock;
    readonly Dictionary<string, object> values;
    readonly Lock disk = new();

    /// <summary>Who waits for which version to be on disk, one for each version, oldest first. Changed under <see cref="disk"/>.</summary>
    readonly List<(long Version, TaskCompletionSource OnDisk)> waiting = [];

    /// <summary>How many changes were made, and how many of them the latest write was asked for. On the frame thread only.</summary>
    long version, asked;

    /// <summary>
    /// The latest version on disk, whether the latest write failed, and when a failed one is tried again. Changed under
    /// <see cref="disk"/>.
    /// </summary>
    long written;
    bool failing;
    RetryPause pause;

    /// <summary>What the latest write was asked to put on disk, kept for its tries again. On the frame thread only.</summary>
    byte[] latest = [];

    Task writes = Task.CompletedTask;

    public Preferences(string path, TimeProvider? clock = null)
    {
        this.path = path;
        this.clock = clock ?? TimeProvider.System;
        values = DataFiles.Read(path, Parse, out var damaged) ?? [];
        WasSetAside = damaged;
    }

    public string Path => path;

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

    /// <summary>
    /// Writes the file now, if it does not hold all that has changed, once the writes under way are done. It waits for no
    /// pause after a failure: it is for what must be on disk at once, and for the quit.
    /// </summary>
    /// <returns>Whether the file holds it all.</returns>
    public bool Save() => Save(out _);

    /// <inheritdoc cref="Save()"/>
    /// <param name="failure">Why it does not, or null.</param>
    public bool Save(out Exception? failure)
    {
        writes.GetAwaiter().GetResult();
        failure = null;
        if (!IsOnDisk(version))
        {
            if (asked != version)
                (asked, latest) = (version, Content());
            failure = Write(latest, version);
        }

        return IsOnDisk(version);
    }

    /// <summary>
    /// Writes what has changed on another thread: a durable write takes longer than a frame may. Writes land in the order in
    /// which they were asked for. One that failed is tried again by a later call once nothing else is being written, after a
    /// pause that grows with each failure, so that a full disk or a file locked for a moment loses nothing once it is over.
    /// The task ends once what the preferences hold now is on disk, however many tries that takes.
    /// </summary>
    public Task Store()
    {
        if (asked != version)
        {
            (asked, latest) = (version, Content());
            writes = WriteAfter(writes, latest, version);
        }
        else if (writes.IsCompleted && !IsOnDisk(asked) && IsRetryDue())
        {
            writes = WriteAfter(writes, latest, asked);
        }

        return OnDisk(version);
    }

    /// <summary>A method of its own, so that a frame with nothing to write allocates nothing for the write it does not start.</summary>
    Task WriteAfter(Task earlier, byte[] content, long of) =>
        earlier.ContinueWith(_ => Write(content, of), TaskScheduler.Default);

    bool IsRetryDue()
    {
        lock (disk)
            return pause.IsDue(clock.GetUtcNow());
    }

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
            if (waiting.Count > 0 && waiting[^1].Version == wanted)
                return waiting[^1].OnDisk.Task;
            var onDisk = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Add((wanted, onDisk));
            return onDisk.Task;
        }
    }

    /// <summary>A failure is logged when it begins a run of failures, not at every try.</summary>
    /// <returns>Why the file was not written, or null.</returns>
    Exception? Write(byte[] content, long of)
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
                pause.Failed(clock.GetUtcNow());
                if (!wasFailing)
                    Report(failure);
                return failure;
            }

            pause.Succeeded();
            if (wasFailing)
                Log.Debug($"{path} could be written again.");
            written = Math.Max(written, of);
            foreach (var (_, onDisk) in waiting.Where(waiter => waiter.Version <= written))
                onDisk.SetResult();
            waiting.RemoveAll(waiter => waiter.Version <= written);
            return null;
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
