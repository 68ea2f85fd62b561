using System.Net;
using Microsoft.Data.Sqlite;

namespace Tiklo.Service.Storage;

/// <summary>
/// How a damaged database file is recognised. Whatever the service wrote into one could spread the damage or overwrite what
/// somebody could still save, so it is left exactly as it was found.
/// </summary>
static class Damage
{
    const int ReadOnly = 8, Corrupt = 11, NotADatabase = 26;
    const string Journal = "-journal";

    /// <summary>The answer to every write once damage is known, and to a read that meets it.</summary>
    public static Refusal Refusal() =>
        new(HttpStatusCode.ServiceUnavailable, "The service's records are damaged, so it takes no changes.");

    /// <summary>Only damage and a full disk make a refusal a storage fault, and each is told of on its own.</summary>
    public static bool IsRefusal(Exception fault) => fault is Refusal { Status: HttpStatusCode.ServiceUnavailable };

    public static bool IsDamage(this SqliteException e) => (e.SqliteErrorCode & 0xFF) is Corrupt or NotADatabase;

    /// <summary>
    /// Reads the whole file through a connection that cannot write, so that neither a journal nor a checkpoint is played
    /// into it. The quick check reads every page but leaves out the comparison of indexes with their tables, which is what
    /// would make it slow.
    /// </summary>
    /// <param name="unchanging">Whether nobody else can have the file, and it has no journal: see <see cref="Unchanging"/>.</param>
    /// <exception cref="SqliteException">The file is damaged.</exception>
    public static void Check(string path, bool unchanging = false)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return;
        try
        {
            Check(unchanging ? Unchanging(path) : path, SqliteOpenMode.ReadOnly);
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) == ReadOnly && File.Exists(path + Journal))
        {
            CheckCopy(path);
        }
    }

    public static bool HasNoJournal(string path) => !File.Exists(path + "-wal") && !File.Exists(path + Journal);

    /// <summary>
    /// The file, to be read as one that cannot change, which needs neither a lock nor SQLite's index of a journal beside it,
    /// and so no room on the disk. Only for a file that nobody else can have, and that has no journal to play back.
    /// </summary>
    public static string Unchanging(string path) => $"{new Uri(path).AbsoluteUri}?immutable=1";

    /// <summary>
    /// A journal that a crash left must be played back before the file can be read, so that is done to a copy. A copy that
    /// cannot be made says nothing of the file itself.
    /// </summary>
    static void CheckCopy(string path)
    {
        var folder = "";
        try
        {
            folder = Directory.CreateTempSubdirectory("tiklo-check-").FullName;
            var copy = Path.Combine(folder, Path.GetFileName(path));
            File.Copy(path, copy);
            File.Copy(path + Journal, copy + Journal);
            Check(copy, SqliteOpenMode.ReadWrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException || e is SqliteException copied && !copied.IsDamage())
        {
            throw StorageFailure.CheckFailure(e);
        }
        finally
        {
            if (folder != "")
                Directory.Delete(folder, recursive: true);
        }
    }

    static void Check(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA quick_check(1)";
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict.ReplaceLineEndings(" "), Corrupt);
    }
}
