using System.Runtime.Versioning;

namespace Tiklo.Engine.Storage;

/// <summary>
/// The data folder holds a family's records, so only its own user may look in it: the folder is 0700 and every file 0600.
/// Modes are set outright after creation, because the creating mode is narrowed by whatever umask the app was started with.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>
    /// How a hold on a file that another process holds is refused: the system's EWOULDBLOCK, whose number differs between
    /// Linux and the BSDs, or Windows' sharing violation.
    /// </summary>
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() || OperatingSystem.IsAndroid() ? 11
        : 35;

    const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Opens a file for writing that nobody else can read, from the moment it exists.</summary>
    public static FileStream Open(string path, System.IO.FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (OperatingSystem.IsWindows())
            return new(path, options);

        options.UnixCreateMode = FileMode;
        var file = new FileStream(path, options);
        try
        {
            // A file left by an earlier version, or a draft left by a kill, keeps its old mode when it is opened again.
            File.SetUnixFileMode(file.SafeFileHandle, FileMode);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Makes the folder if need be and closes it, and whatever lies in it, to everyone else. A folder that is shared on
    /// purpose, such as the machine's temporary folder, or one that belongs to someone else, keeps its mode.
    /// </summary>
    public static string MakeFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(folder).FullName;

        var made = MakeEach(new DirectoryInfo(folder));
        if (made.UnixFileMode.HasFlag(UnixFileMode.StickyBit))
            return made.FullName;

        foreach (var entry in made.EnumerateFileSystemInfos().Where(entry => entry.LinkTarget is null).Prepend(made))
        {
            if ((entry.UnixFileMode & Others) == 0)
                continue;
            try
            {
                entry.UnixFileMode &= ~Others;
            }
            catch (Exception failure) when (DataFiles.IsFileFailure(failure))
            {
                // Someone else's file keeps its mode, and so does one on a disk that has become read-only. What the app
                // itself writes is private all the same.
            }
        }

        return made.FullName;
    }

    /// <summary>
    /// Makes each missing folder on the way itself, because the system's call gives the parents that it makes the widest
    /// mode that the umask allows. A parent that was there already keeps its mode.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    static DirectoryInfo MakeEach(DirectoryInfo folder)
    {
        if (folder.Exists)
            return folder;

        if (folder.Parent is { } parent)
            MakeEach(parent);
        var made = Directory.CreateDirectory(folder.FullName, FolderMode);
        made.UnixFileMode = FolderMode;
        return made;
    }

    /// <summary>
    /// Opens a private file and holds it for this process alone, until the stream is closed or the process ends, however it
    /// ends. Returns null while another process holds it. The file itself stays. One that cannot be written, on a disk that
    /// has become read-only say, is held all the same if it is there: the hold needs no more than the file's reading.
    /// </summary>
    public static FileStream? Hold(string path)
    {
        try
        {
            return Hold(path, FileAccess.ReadWrite);
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure) && File.Exists(path))
        {
            return Hold(path, FileAccess.Read);
        }
    }

    static FileStream? Hold(string path, FileAccess access)
    {
        var making = access.HasFlag(FileAccess.Write);
        var options = new FileStreamOptions
        {
            Mode = making ? System.IO.FileMode.OpenOrCreate : System.IO.FileMode.Open,
            Access = access,
            Share = FileShare.None,
        };
        if (making && !OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        try
        {
            return new FileStream(path, options);
        }
        catch (IOException held) when (held.GetType() == typeof(IOException) && held.HResult == HeldElsewhere)
        {
            return null;
        }
    }

    /// <summary>
    /// Makes an empty private file, where something outside the app will write one later. In a folder that cannot be
    /// written, that something cannot write either, so nothing is made and nothing is lost.
    /// </summary>
    public static void Prepare(string path)
    {
        try
        {
            if (!File.Exists(path))
                Open(path, System.IO.FileMode.OpenOrCreate).Dispose();
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure))
        {
            Log.Debug($"Could not make {path}: {failure.Message}");
        }
    }
}
