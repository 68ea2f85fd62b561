namespace Tiklo.Service.Commands;

/// <summary>
/// The data folder's lock, the same file that the app holds: two services on one database would run two relays, each
/// sending what the other marks. It is kept open for the life of the process, and the system lets it go when that ends.
/// </summary>
static class FolderLock
{
    // What the system says when another process holds the file: EWOULDBLOCK on Linux and on macOS and the BSDs, a sharing
    // violation on Windows.
    static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() || OperatingSystem.IsAndroid() ? 11 : 35;

    /// <summary>The lock, or null when another Tiklo or service has the folder.</summary>
    public static FileStream? Take(string folder)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var path = Path.Combine(folder, TikloService.LockFile);
        try
        {
            return Open(path, options);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && File.Exists(path) && !IsHeld(e))
        {
            // A folder that cannot be written, a disk remounted read-only say, is still locked through the file as it is.
            options.Access = FileAccess.Read;
            return Open(path, options);
        }
    }

    static FileStream? Open(string path, FileStreamOptions options)
    {
        try
        {
            return new FileStream(path, options);
        }
        catch (IOException held) when (IsHeld(held))
        {
            return null;
        }
    }

    static bool IsHeld(Exception e) => e.GetType() == typeof(IOException) && e.HResult == HeldElsewhere;
}
