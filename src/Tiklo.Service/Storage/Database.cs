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

    /// <summary>Who else may have the file while this one is open.</summary>
    enum Company
    {
        /// <summary>The service, which has the file to itself as it starts; dentists' commands may come later.</summary>
        Service,

        /// <summary>A dentist's command that holds the folder's lock: no service runs, and none can start meanwhile.</summary>
        None,

        /// <summary>A dentist's command beside a service, or beside the app, whose own service checks the journal.</summary>
        AService,
    }

    readonly SemaphoreSlim turn = new(1);
    readonly SqliteConnection connection;
    readonly Action<string>? onDamaged;
    readonly bool keepLog;
    bool damaged;

    Database(SqliteConnection connection, Action<string>? onDamaged, bool keepLog) =>
        (this.connection, this.onDamaged, this.keepLog) = (connection, onDamaged, keepLog);

    public static string PathIn(string folder) => Path.GetFullPath(Path.Combine(folder, "service.db"));

    /// <summary>
    /// For a dentist's command. Alone, it checks the journal as a starting service does, and tells <paramref name="onPartlyRead"/>
    /// of a kept one; and one that only reads a file without journals reads it as <see cref="Damage.Unchanging"/>, so that it
    /// works on a full disk. Beside a service, or the app that runs one, it leaves the journal as it finds it, for that service.
    /// </summary>
    public static Database Open(string folder, bool alone, bool writes, Action<string> onPartlyRead) =>
        Open(folder, null, onPartlyRead, alone ? Company.None : Company.AService, writes);

    /// <summary>
    /// For the service: it finds damage before anything is written, and sets a damaged log aside before SQLite plays back
    /// what it can read of it. The options are told of both.
    /// </summary>
    public static Database Open(ServiceOptions options) =>
        Open(options.DataFolder, options.OnDamaged, options.OnPartlyRead, Company.Service, writes: true);

    static Database Open(string folder, Action<string>? onDamaged, Action<string>? onPartlyRead, Company company, bool writes)
    {
        var connection = new SqliteConnection();
        try
        {
            var path = PathIn(folder);
            PrivateFiles.EnsureFolder(folder);
            PrivateFiles.EnsureDatabase(path);
            var keptLog = company == Company.AService ? null : WriteAheadLog.SetAsideIfDamaged(path);
            var unchanging = company == Company.None && !writes && Damage.HasNoJournal(path);
            Damage.Check(path, unchanging);
            connection.ConnectionString = new SqliteConnectionStringBuilder
            {
                DataSource = unchanging ? Damage.Unchanging(path) : path,
                Mode = unchanging ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
                Pooling = false,
            }.ToString();
            connection.Open();
            if (unchanging)
                return new Database(connection, onDamaged, keepLog: false);

            connection.Execute(Settings);
            if (keptLog != null)
            {
                // What could be read goes into the file, and the log starts afresh, before anything is written: its
                // unreadable frames, left behind new ones, would look like damage again after the next crash, and a start
                // that fails here finds the same log, and the copy of it, when it is tried again.
                connection.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
                onPartlyRead?.Invoke(
                    $"The latest records in {folder} could not all be read: the journal was damaged, and is kept as {keptLog}.");
            }

            // Even a script that changes nothing writes to the journal, which a reader, or a command beside a service, must
            // leave as it is.
            if (writes && company != Company.AService)
            {
                using var transaction = connection.BeginTransaction();
                connection.Execute(Schema.Script);
                transaction.Commit();
            }
            return new Database(connection, onDamaged, keepLog: company == Company.AService);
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

        // What was written before the damage showed stays in the journal beside the file; and a journal that a service
        // has yet to check is left for it to check.
        if (damaged || keepLog)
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
