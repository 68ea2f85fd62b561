using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;

namespace Tiklo.Service.Tests.Support;

/// <summary>The app's end of the relay: a thread of its own takes each receive as one message.</summary>
public sealed class RelayPeer : IDisposable
{
    public const string Closed = "(closed)";

    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    readonly Channel<string> received = Channel.CreateUnbounded<string>();
    readonly TimeSpan patience;

    public RelayPeer(IPAddress address, TimeSpan patience)
    {
        this.patience = patience;
        socket.Connect(address, TikloService.RelayPort);
        new Thread(Receive) { IsBackground = true }.Start();
    }

    public Task Send(string commands) => Send(Encoding.UTF8.GetBytes(commands));

    public Task Send(byte[] bytes) => Task.Run(() => socket.Send(bytes));

    public Task<string> Next() => received.Reader.ReadAsync().AsTask().WaitAsync(patience);

    public async Task Expect(string message) => Assert.Equal(message, await Next());

    /// <summary>Proves that all commands so far have been handled and that no message is waiting, by a round trip.</summary>
    public async Task ExpectNothing() => Assert.Empty(await Waiting());

    /// <summary>The messages that were waiting, up to the answer to a round trip.</summary>
    public async Task<List<string>> Waiting()
    {
        await Send("addAccount:nobody=");
        return await Until("RefuseAdd:nobody");
    }

    /// <summary>The messages until the given one, which is left out.</summary>
    public async Task<List<string>> Until(string last)
    {
        var messages = new List<string>();
        for (var message = await Next(); message != last; message = await Next())
        {
            Assert.False(message == Closed, $"Closed after {string.Join(", ", messages)}");
            messages.Add(message);
        }
        return messages;
    }

    public void Dispose() => socket.Dispose();

    void Receive()
    {
        var buffer = new byte[1024];
        try
        {
            while (socket.Receive(buffer) is > 0 and var count)
                received.Writer.TryWrite(Encoding.UTF8.GetString(buffer, 0, count));
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
        }
        received.Writer.TryWrite(Closed);
    }
}
