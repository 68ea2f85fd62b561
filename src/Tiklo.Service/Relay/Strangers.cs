namespace Tiklo.Service.Relay;

/// <summary>The connections that have not greeted yet, oldest first: the ones to let go when the relay is full.</summary>
sealed class Strangers
{
    readonly LinkedList<Connection> waiting = new();
    readonly Lock guard = new();

    public LinkedListNode<Connection> Add(Connection connection)
    {
        lock (guard)
            return waiting.AddLast(connection);
    }

    public void Remove(LinkedListNode<Connection> node)
    {
        lock (guard)
        {
            if (node.List == waiting)
                waiting.Remove(node);
        }
    }

    /// <summary>Closes the oldest, if there is one. An app greets as soon as it connects, so it is never the oldest for long.</summary>
    public bool CloseOldest()
    {
        Connection? oldest;
        lock (guard)
        {
            oldest = waiting.First?.Value;
            if (oldest != null)
                waiting.RemoveFirst();
        }
        oldest?.Close();
        return oldest != null;
    }
}
