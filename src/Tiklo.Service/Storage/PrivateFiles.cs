namespace Tiklo.Service.Storage;

/// <summary>
/// Keeps the database to its owner: it holds every family's records and password hashes, and the machine may have other
/// users. SQLite gives its journals the database file's own mode.
/// </summary>
static class PrivateFiles
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    static readonly string[] Journals = ["-wal", "-shm", "-journal"];

    /// <summary>A folder made here is the owner's alone; one that exists is somebody's choice and stays as it is.</summary>
    public static void EnsureFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            return;
        }
        Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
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
