using System.Net;

namespace Tiklo.Service.Storage;

/// <summary>
/// Tells of a full disk once for the whole time that it lasts, however many writes it refuses: one warning as the first is
/// refused, and one, with how many were, once there is room again. Every write of the service's goes through here, on any
/// thread, so that a storm of them on a full disk is two lines and not a line each.
/// </summary>
sealed class FullDisk(string folder, TimeProvider clock, Action<string>? warn)
{
    /// <summary>
    /// A write that finds nothing to change is taken even on a full disk, and so is one that fits in room that a refused
    /// write left behind. Room is back only once writes are taken and none has been refused for this long.
    /// </summary>
    static readonly TimeSpan Settled = TimeSpan.FromSeconds(10);

    readonly Lock guard = new();
    long refused;
    DateTimeOffset first, last;

    /// <summary>The reason given for each write refused for want of room. A full disk is no damage and no fault.</summary>
    public static Refusal Refusal() =>
        new(HttpStatusCode.ServiceUnavailable, "The service's disk is full, so it takes no changes until there is room.");

    /// <exception cref="Refusal">The disk is full: the write was undone, and has been counted.</exception>
    public async Task<T> WriteAsync<T>(Func<Task<T>> write)
    {
        T written;
        try
        {
            written = await write();
        }
        catch (Exception e) when (StorageFailure.IsNoRoom(e))
        {
            Refused(e);
            throw Refusal();
        }
        Taken();
        return written;
    }

    public Task WriteAsync(Func<Task> write) => WriteAsync(async () =>
    {
        await write();
        return true;
    });

    // The warnings are passed on under the lock, so that the end of one run is never told after the start of the next.
    void Refused(Exception e)
    {
        lock (guard)
        {
            last = clock.GetUtcNow();
            if (refused++ > 0)
                return;
            first = last;
            warn?.Invoke($"The disk of {folder} is full, so the service takes no changes until there is room: {e.Message}");
        }
    }

    void Taken()
    {
        if (Interlocked.Read(ref refused) == 0)
            return;
        lock (guard)
        {
            if (refused == 0 || clock.GetUtcNow() - last < Settled)
                return;
            var (writes, lasted) = (refused == 1 ? "1 change was" : $"{refused} changes were", last - first);
            var over = $"{(int)lasted.TotalHours}:{lasted:mm\\:ss}";
            warn?.Invoke($"The disk of {folder} has room again: {writes} refused over {over}.");
            refused = 0;
        }
    }
}
