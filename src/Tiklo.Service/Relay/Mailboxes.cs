using System.Collections.Concurrent;
using System.Threading.Channels;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Relay;

/// <summary>
/// Who is connected, and the messages waiting for each parent. A mailbox outlives its connection, because the app
/// reconnects whenever it fetches the account.
/// </summary>
sealed class Mailboxes
{
    static readonly BoundedChannelOptions Bounds = new(64) { FullMode = BoundedChannelFullMode.DropOldest };

    readonly ConcurrentDictionary<long, Channel<string>> boxes = new();
    readonly ConcurrentDictionary<long, Connection> connections = new();
    readonly Lock replacing = new();

    public ICollection<long> ConnectedParents => connections.Keys;

    public bool IsConnected(Parent parent) => connections.ContainsKey(parent.Id);

    public void Post(long parent, string message) => BoxOf(parent).Writer.TryWrite(message);

    /// <summary>Gives the parent's messages to this connection, and closes the one that had them.</summary>
    public ChannelReader<string> Attach(Parent parent, Connection connection)
    {
        lock (replacing)
        {
            connections.GetValueOrDefault(parent.Id)?.Close();
            connections[parent.Id] = connection;
        }
        return BoxOf(parent.Id).Reader;
    }

    public void Detach(Parent parent, Connection connection) => connections.TryRemove(new(parent.Id, connection));

    Channel<string> BoxOf(long parent) => boxes.GetOrAdd(parent, _ => Channel.CreateBounded<string>(Bounds));
}
