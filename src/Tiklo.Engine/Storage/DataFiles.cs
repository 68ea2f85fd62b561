namespace Tiklo.Engine.Storage;

/// <summary>Whole-file reading and writing that survives a kill, a full disk and damaged content.</summary>
public static class DataFiles
{
    /// <summary>ENOSPC, the same on Linux and macOS, and Windows' two ways of saying it.</summary>
    const int NoSpace = 28, WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>Replaces a file atomically and durably, as one that only this user may read. A failure is logged and leaves the old content.</summary>
    public static bool Replace(string path, ReadOnlySpan<byte> content)
    {
        if (TryReplace(path, content) is not { } failure)
            return true;

        Log.Warning($"Could not write {path}: {failure.Message}");
        return false;
    }

    /// <summary>As <see cref="Replace"/>, for a writer that reports its own failures: returns why the file was not written, or null.</summary>
    public static Exception? TryReplace(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".tmp";
        try
        {
            using (var file = PrivateFiles.Open(draft, FileMode.Create))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Discard(draft);
            return failure;
        }
    }

    /// <summary>Whether a write failed for want of room, rather than of access or of a sound disk.</summary>
    public static bool IsDiskFull(Exception failure) =>
        failure is IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull };

    /// <summary>
    /// Reads a file, or null when it is absent. One that cannot be read, or that <paramref name="parse"/> rejects, is set
    /// aside, so that what it holds is never written over by a new one.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class => Read(path, parse, out _);

    /// <inheritdoc cref="Read{T}(string, Func{byte[], T?})"/>
    /// <param name="damaged">Whether the file was there and could not be read.</param>
    public static T? Read<T>(string path, Func<byte[], T?> parse, out bool damaged) where T : class
    {
        damaged = false;
        if (!File.Exists(path))
            return null;

        try
        {
            return parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Could not read {path}, which was set aside: {failure.Message}");
            SetAside(path);
            damaged = true;
        }
        catch (Exception damage)
        {
            Log.Warning($"{path} is damaged and was set aside: {damage.Message}");
            SetAside(path);
            damaged = true;
        }

        return null;
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Moves a damaged file out of the way of a new one, to where a person can still find it: <c>NAME.damaged</c>, or, where
    /// an earlier one lies already, <c>NAME.damaged-2</c>, <c>-3</c> and so on. One set aside is never written over, since it
    /// may hold what the one after it lacks.
    /// </summary>
    public static bool SetAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var aside = number == 1 ? $"{path}.damaged" : $"{path}.damaged-{number}";
            if (Path.Exists(aside))
                continue;
            try
            {
                File.Move(path, aside, overwrite: false);
                return true;
            }
            catch (IOException) when (Path.Exists(aside))
            {
                // Taken in the meantime: the next name is tried.
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                Log.Warning($"Could not move {path}: {failure.Message}");
                return false;
            }
        }
    }

    /// <summary>A draft that could not be finished would only take room, of which there may be none.</summary>
    static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // A folder in its place, say: nothing was drafted there.
        }
    }
}
