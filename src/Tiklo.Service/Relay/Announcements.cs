using System.Data;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Relay;

/// <summary>
/// Hands connected parents what the database keeps for them, and marks each message as sent only once the socket has taken
/// it. What a stop or a kill cuts off before then waits for the parent's next connection. A kill in the instant between
/// the write and the mark sends that one message again, once; the app takes a request that it already shows as the same.
/// A mark that cannot be written (a full disk) leaves the message due for the parent's next connection.
/// </summary>
sealed class Announcements(Database database, FullDisk fullDisk, Mailboxes mailboxes, Action<Exception>? onFault)
{
    // A fault that refuses one mark refuses the next too, until it passes: the first refusal tells of all of them.
    int marksFailing;

    public void Post(IDbConnection db, IEnumerable<long> parents)
    {
        foreach (var message in KeptMessages.For(db, parents))
            mailboxes.PostKept(message);
    }

    public Task PostAsync(IEnumerable<long> parents) => database.ReadAsync(db =>
    {
        Post(db, parents);
        return true;
    });

    /// <summary>A fault counts as no: the message stays in the database, and is posted again.</summary>
    public Task<bool> IsDueAsync(KeptMessage message) => Try(() => database.ReadAsync(db => KeptMessages.IsDue(db, message)));

    /// <summary>Whether the mark was written. A fault leaves the message unmarked, so that it is sent again rather than lost.</summary>
    public async Task<bool> SentAsync(KeptMessage message)
    {
        try
        {
            await fullDisk.WriteAsync(() => database.WriteAsync(db => KeptMessages.MarkSent(db, message)));
            Volatile.Write(ref marksFailing, 0);
            return true;
        }
        catch (Refusal)
        {
            // A full disk, or damage: each is told of once for all the writes that it refuses.
            return false;
        }
        catch (Exception fault)
        {
            if (Interlocked.Exchange(ref marksFailing, 1) == 0)
                onFault?.Invoke(fault);
            return false;
        }
    }

    async Task<bool> Try(Func<Task<bool>> work)
    {
        try
        {
            return await work();
        }
        catch (Exception fault)
        {
            onFault?.Invoke(fault);
            return false;
        }
    }
}
