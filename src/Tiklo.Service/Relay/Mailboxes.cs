using System.Collections.Concurrent;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Relay;

/// <summary>
/// Who is connected, and the messages waiting for each parent. A mailbox outlives its connection, because the app
/// reconnects whenever it fetches the account.
/// </summary>
sealed class Mailboxes(TimeProvider clock)
{
    readonly ConcurrentDictionary<long, Mailbox> boxes = new();
    readonly ConcurrentDictionary<long, Connection> connections = new();
    readonly Lock replacing = new();

    public ICollection<long> ConnectedParents => connections.Keys;

    public bool IsConnected(Parent parent) => connections.ContainsKey(parent.Id);

    /// <summary>A live message, which a flood may push out.</summary>
    public void Post(long parent, string message) => BoxOf(parent).Post(message);

    /// <summary>A message that the database keeps until it has been sent.</summary>
    public void PostKept(KeptMessage message) => BoxOf(message.Parent).PostKept(message);

    /// <summary>Gives the parent's messages to this connection, and closes the one that had them.</summary>
    public Mailbox Attach(Parent parent, Connection connection)
    {
        lock (replacing)
        {
            connections.GetValueOrDefault(parent.Id)?.Close();
            connections[parent.Id] = connection;
        }
        var mailbox = BoxOf(parent.Id);
        mailbox.Attached();
        return mailbox;
    }

    public void Detach(Parent parent, Connection connection) => connections.TryRemove(new(parent.Id, connection));

    Mailbox BoxOf(long parent) => boxes.GetOrAdd(parent, _ => new Mailbox(clock));
}
