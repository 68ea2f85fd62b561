using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Tiklo.Service.Http;

/// <summary>
/// The places that HTTP connections hold, and how long a stranger may hold one. A connection whose first request head is
/// not in within the header deadline of its opening is closed then: the server starts its own header deadline only at the
/// first byte, so one that sent nothing would wait as long as an idle one may. When every place is taken, a new connection
/// takes the place of the oldest one that has sent no whole head yet, so a flood of silent connections cannot keep the app
/// out of its own service; only when every place is held by one that has been heard is the newcomer turned away.
/// </summary>
sealed class ConnectionPlaces(int count, TimeSpan headDeadline)
{
    readonly LinkedList<Holder> unheard = new();
    readonly Lock guard = new();
    int taken;

    public ConnectionDelegate Keep(ConnectionDelegate next) => async connection =>
    {
        if (Take(connection) is not { } place)
        {
            connection.Abort();
            return;
        }
        connection.Features.Set(new Heard(() => Hear(place)));
        using var expiry = new CancellationTokenSource(headDeadline);
        await using var deadline = expiry.Token.Register(() =>
        {
            if (Hear(place))
                connection.Abort();
        });
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(place);
        }
    };

    /// <summary>Told of each request as its head is in; only the first one counts.</summary>
    public static void HeadArrived(HttpContext context) => context.Features.Get<Heard>()?.Hear();

    LinkedListNode<Holder>? Take(ConnectionContext connection)
    {
        lock (guard)
        {
            if (taken < count)
            {
                taken++;
            }
            else if (unheard.First is { } oldest)
            {
                unheard.Remove(oldest);
                oldest.Value.HandedOn = true;
                oldest.Value.Connection.Abort();
            }
            else
            {
                return null;
            }
            return unheard.AddLast(new Holder(connection));
        }
    }

    /// <summary>Returns whether the holder had not been heard until now.</summary>
    bool Hear(LinkedListNode<Holder> place)
    {
        lock (guard)
        {
            if (place.List != unheard)
                return false;
            unheard.Remove(place);
            return true;
        }
    }

    void Leave(LinkedListNode<Holder> place)
    {
        lock (guard)
        {
            if (place.List == unheard)
                unheard.Remove(place);
            if (!place.Value.HandedOn)
                taken--;
        }
    }

    /// <summary>A connection in its place. One whose place went to a newcomer no longer counts when it closes.</summary>
    sealed class Holder(ConnectionContext connection)
    {
        public ConnectionContext Connection => connection;

        public bool HandedOn { get; set; }
    }

    sealed record Heard(Action Hear);
}
