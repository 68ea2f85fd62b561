using Dapper;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tiklo.Service.Storage;

/// <summary>
/// The SQLite file. Callers take turns on one connection, so a burst of writes queues up instead of finding the file
/// locked; another process (a dentist's command) is waited for by SQLite itself.
/// </summary>
sealed class Database : IAsyncDisposable
{
    const string Settings = """
        PRAGMA busy_timeout = 10000;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        PRAGMA secure_delete = ON;
        """;

    readonly SemaphoreSlim turn = new(1);
    readonly SqliteConnection connection;
    readonly Action<string>? onDamaged;
    bool damaged;

    Database(SqliteConnection connection, Action<string>? onDamaged) =>
        (this.connection, this.onDamaged) = (connection, onDamaged);

    public static string PathIn(string folder) => Path.GetFullPath(Path.Combine(folder, "service.db"));

    /// <summary>For a dentist's command, which may run beside a service that is writing the log.</summary>
    public static Database Open(string folder) => Open(folder, null, null, checkLog: false);

    /// <summary>
    /// For the service, which has the file to itself as it starts: it finds damage before anything is written, and sets a
    /// damaged log aside before SQLite plays back what it can read of it. The options are told of both.
    /// </summary>
    public static Database Open(ServiceOptions options) => Open(options.DataFolder, options.OnDamaged, options.OnPartlyRead, checkLog: true);

    static Database Open(string folder, Action<string>? onDamaged, Action<string>? onPartlyRead, bool checkLog)
    {
        var connection = new SqliteConnection();
        try
        {
            PrivateFiles.EnsureFolder(folder);
            PrivateFiles.EnsureDatabase(PathIn(folder));
            var keptLog = checkLog ? WriteAheadLog.SetAsideIfDamaged(PathIn(folder)) : null;
            Damage.Check(PathIn(folder));
            connection.ConnectionString =
                new SqliteConnectionStringBuilder { DataSource = PathIn(folder), Pooling = false }.ToString();
            connection.Open();
            connection.Execute(Settings);
            using (var transaction = connection.BeginTransaction())
            {
                connection.Execute(Schema.Script);
                transaction.Commit();
            }
            if (keptLog != null)
            {
                // What could be read goes into the file, and the log starts afresh: its unreadable frames, left behind the
                // new ones, would look like damage again after the next crash.
                connection.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
                onPartlyRead?.Invoke(
                    $"The latest records in {folder} could not all be read: the journal was damaged, and is kept as {keptLog}.");
            }
            return new Database(connection, onDamaged);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or SqliteException
            or ServiceStartException)
        {
            connection.Dispose();
            throw e as ServiceStartException ?? StorageFailure.StartFailure(e, folder);
        }
    }

    /// <summary>Runs the work as one transaction, which is on disk when the task ends, or undone if the work throws.</summary>
    public Task<T> WriteAsync<T>(Func<SqliteConnection, T> work) => RunAsync(work, deferred: false);

    public Task WriteAsync(Action<SqliteConnection> work) => WriteAsync(db =>
    {
        work(db);
        return true;
    });

    public Task<T> ReadAsync<T>(Func<SqliteConnection, T> work) => RunAsync(work, deferred: true);

    public async ValueTask DisposeAsync()
    {
        await turn.WaitAsync();

        // What was written before the damage showed stays in the journal beside the file.
        if (damaged)
            raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        connection.Dispose();
        turn.Release();
    }

    /// <summary>Once the file is known to be damaged, only reads are tried, and they write nothing.</summary>
    async Task<T> RunAsync<T>(Func<SqliteConnection, T> work, bool deferred)
    {
        await turn.WaitAsync();
        try
        {
            if (damaged && !deferred)
                throw Damage.Refusal();
            using var transaction = connection.BeginTransaction(deferred);
            var result = work(connection);
            transaction.Commit();
            return result;
        }
        catch (SqliteException e) when (e.IsDamage())
        {
            if (!damaged)
            {
                damaged = true;
                onDamaged?.Invoke($"The service's database {connection.DataSource} is damaged: {e.Message}");
            }
            throw Damage.Refusal();
        }
        finally
        {
            turn.Release();
        }
    }
}
