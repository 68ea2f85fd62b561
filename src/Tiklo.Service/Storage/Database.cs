using Dapper;
using Microsoft.Data.Sqlite;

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

    Database(SqliteConnection connection) => this.connection = connection;

    public static string PathIn(string folder) => Path.GetFullPath(Path.Combine(folder, "service.db"));

    public static Database Open(string folder)
    {
        var connection = new SqliteConnection();
        try
        {
            PrivateFiles.EnsureFolder(folder);
            PrivateFiles.EnsureDatabase(PathIn(folder));
            connection.ConnectionString =
                new SqliteConnectionStringBuilder { DataSource = PathIn(folder), Pooling = false }.ToString();
            connection.Open();
            connection.Execute(Settings);
            using var transaction = connection.BeginTransaction();
            connection.Execute(Schema.Script);
            transaction.Commit();
            return new Database(connection);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or SqliteException)
        {
            connection.Dispose();
            throw new ServiceStartException($"Cannot keep the service's data in {folder}: {e.Message}", e);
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
        connection.Dispose();
        turn.Release();
    }

    async Task<T> RunAsync<T>(Func<SqliteConnection, T> work, bool deferred)
    {
        await turn.WaitAsync();
        try
        {
            using var transaction = connection.BeginTransaction(deferred);
            var result = work(connection);
            transaction.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }
}
