using Microsoft.Data.Sqlite;

namespace Tiklo.Service.Storage;

/// <summary>Turns what a file or SQLite threw into the reason that the data cannot be kept.</summary>
static class StorageFailure
{
    const int Full = 13;

    // SQLite's index beside the journal could not grow: the room that it writes to make sure of its pages is not there.
    const int ShmSize = 10 | 19 << 8;

    // ENOSPC is 28 on Linux and macOS alike; Windows says that the disk is full, or that a write met the end of it.
    static readonly HashSet<int> NoRoom = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Whether it failed for lack of room, which is no damage and no fault of the folder.</summary>
    public static bool IsNoRoom(Exception e) => e switch
    {
        SqliteException sqlite => (sqlite.SqliteErrorCode & 0xFF) == Full || sqlite.SqliteExtendedErrorCode == ShmSize,
        IOException io => NoRoom.Contains(io.HResult),
        _ => false,
    };

    public static ServiceStartException StartFailure(Exception e, string folder) => e is SqliteException sqlite && sqlite.IsDamage()
        ? new(ServiceStartProblem.Damaged, $"The service's data in {folder} is damaged, and is left as it is: {e.Message}", e)
        : Failure(e, $"write the service's data in {folder}");

    /// <summary>A damaged journal could not be kept, so it is not played back either.</summary>
    public static ServiceStartException KeepFailure(Exception e, string folder) =>
        Failure(e, $"keep a copy of the damaged journal in {folder}");

    /// <summary>The damage check's copy, in the temporary folder, could not be made or played back.</summary>
    public static ServiceStartException CheckFailure(Exception e) =>
        Failure(e, $"copy the service's data to {Path.GetTempPath()} to check it");

    static ServiceStartException Failure(Exception e, string doing) => IsNoRoom(e)
        ? new(ServiceStartProblem.DiskFull, $"The disk is full: cannot {doing}.", e)
        : new(ServiceStartProblem.CannotWrite, $"Cannot {doing}: {e.Message}", e);
}
