namespace Tiklo.Service.Storage;

/// <summary>
/// Keeps the database to its owner: it holds every family's records and password hashes, and the machine may have other
/// users. SQLite gives its journals the database file's own mode.
/// </summary>
static class PrivateFiles
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    static readonly string[] Journals = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Each folder made here, the parents that were missing too, is the owner's alone; one that exists is somebody's choice
    /// and stays as it is. The framework would make the parents open to all that the umask lets through, and the mode given
    /// at creation loses what the umask takes, so a strict one would leave a folder that its owner cannot write.
    /// </summary>
    public static void EnsureFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        var missing = new Stack<string>();
        for (var path = Path.GetFullPath(folder); !Directory.Exists(path); path = Path.GetDirectoryName(path)!)
            missing.Push(path);
        while (missing.TryPop(out var path))
        {
            Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
            File.SetUnixFileMode(path, OwnerOnly | UnixFileMode.UserExecute);
        }
    }

    /// <summary>Creates the database file as the owner's, and takes back one, or a journal, that an older version left open.</summary>
    public static void EnsureDatabase(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        if (!File.Exists(path))
        {
            var create = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = OwnerOnly };
            new FileStream(path, create).Dispose();
        }
        foreach (var file in Journals.Select(journal => path + journal).Prepend(path).Where(File.Exists))
        {
            if (File.GetUnixFileMode(file) != OwnerOnly)
                File.SetUnixFileMode(file, OwnerOnly);
        }
    }
}
