namespace Tiklo.Engine.Storage;

/// <summary>Whole-file reading and writing that survives a kill, a full disk and damaged content.</summary>
public static class DataFiles
{
    /// <summary>Replaces a file atomically and durably. A failure is logged and leaves the old content.</summary>
    /// <param name="secret">Only this user may read the file.</param>
    public static bool Replace(string path, ReadOnlySpan<byte> content, bool secret = false)
    {
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (secret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Could not write {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Reads a file, or null when it is absent. One that <paramref name="parse"/> rejects is set aside.</summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Could not read {path}: {failure.Message}");
        }
        catch (Exception damage)
        {
            Log.Warning($"{path} is damaged and was set aside: {damage.Message}");
            SetAside(path);
        }

        return null;
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Could not move {path}: {failure.Message}");
        }
    }
}
