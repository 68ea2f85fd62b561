namespace Tiklo.Service.Storage;

/// <summary>
/// Keeps a damaged journal beside the database, as it was found, before SQLite plays it back and it is gone. A copy has its
/// name only once it is whole and on the disk, so a name never stands for less than the journal. A journal that was kept
/// already, by a start that failed after keeping it, is not kept again.
/// </summary>
static class KeptCopy
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Returns the copy's name: the first free <c>PATH.damaged-N</c>, or an earlier one that holds the same bytes.</summary>
    public static string Keep(string path, byte[] bytes)
    {
        var number = 1;
        for (; File.Exists(Name(path, number)); number++)
        {
            if (Holds(Name(path, number), bytes))
                return Name(path, number);
        }

        var (draft, kept) = (path + ".damaged.draft", Name(path, number));
        try
        {
            var create = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                create.UnixCreateMode = OwnerOnly;
            using (var copy = new FileStream(draft, create))
            {
                copy.Write(bytes);
                copy.Flush(flushToDisk: true);
            }

            // An earlier copy is never replaced.
            File.Move(draft, kept);
            FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(kept))!);
            return kept;
        }
        catch
        {
            // A draft that the disk had no room for would be taken for part of the data; a later start makes a new one.
            try
            {
                File.Delete(draft);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }

    static string Name(string path, int number) => $"{path}.damaged-{number}";

    static bool Holds(string file, byte[] bytes) =>
        new FileInfo(file).Length == bytes.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);
}
