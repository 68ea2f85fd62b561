namespace Tiklo.Engine.Storage;

/// <summary>
/// Files that must reach the disk however long it stays full. One whose write fails is held here with its newest content and
/// written again now and then until it lands, and until then it is what the app reads in its place. The app does not quit
/// while one is held, unless the user says so. On the frame thread only.
/// </summary>
public sealed class UnsavedFiles(TimeProvider clock)
{
    readonly Dictionary<string, Unsaved> held = [];

    /// <summary>The files that are held, by the names they were given.</summary>
    public IReadOnlyCollection<string> Held => held.Keys;

    /// <summary>Replaces a file atomically and durably, or holds the content until it can.</summary>
    public void Replace(string path, byte[] content) => Write(path, content, bytes => DataFiles.TryReplace(path, bytes));

    /// <summary>
    /// As <see cref="Replace"/>, for a file whose writing takes more than one replace. <paramref name="write"/> returns why it
    /// failed, or null, and is called again with the same content until it succeeds.
    /// </summary>
    public void Write(string name, byte[] content, Func<byte[], Exception?> write)
    {
        var wasHeld = held.Remove(name, out var before);
        var unsaved = new Unsaved(content, write) { Pause = before?.Pause ?? default };
        if (Try(name, unsaved, wasHeld) is not null)
            held[name] = unsaved;
    }

    /// <summary>The content held for a file that is not on disk yet, or null.</summary>
    public byte[]? Waiting(string name) => held.GetValueOrDefault(name)?.Content;

    /// <summary>Tries again those whose pause is over. Once a frame.</summary>
    public void Retry()
    {
        if (held.Count == 0)
            return;
        var now = clock.GetUtcNow();
        foreach (var (name, unsaved) in held.ToList())
        {
            if (unsaved.Pause.IsDue(now) && Try(name, unsaved, wasHeld: true) is null)
                held.Remove(name);
        }
    }

    /// <summary>Tries every held file now, as the app quits.</summary>
    /// <returns>Why one is still not on disk, or null once all are.</returns>
    public Exception? Save()
    {
        Exception? left = null;
        foreach (var (name, unsaved) in held.ToList())
        {
            if (Try(name, unsaved, wasHeld: true) is { } failure)
                left ??= failure;
            else
                held.Remove(name);
        }

        return left;
    }

    /// <summary>A failure is logged when it begins a run of failures, not at every try.</summary>
    Exception? Try(string name, Unsaved unsaved, bool wasHeld)
    {
        Exception? failure;
        try
        {
            failure = unsaved.Write(unsaved.Content);
        }
        catch (Exception unexpected) when (DataFiles.IsFileFailure(unexpected))
        {
            failure = unexpected;
        }

        if (failure is null)
        {
            if (wasHeld)
                Log.Warning($"{name} could be written at last.");
            return null;
        }

        if (!wasHeld)
            Log.Warning($"Could not write {name}, which is kept and tried again until it can be: {failure.Message}");
        unsaved.Pause.Failed(clock.GetUtcNow());
        return failure;
    }

    sealed class Unsaved(byte[] content, Func<byte[], Exception?> write)
    {
        public byte[] Content => content;
        public Func<byte[], Exception?> Write => write;
        public RetryPause Pause;
    }
}
