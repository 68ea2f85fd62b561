using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using Tiklo.App.Shell.Social;

namespace Tiklo.App.Tests.Social;

/// <summary>A second family's app, as a bare socket to the relay. The app under test runs on while it waits.</summary>
sealed class OtherParent : IDisposable
{
    readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp);
    readonly ConcurrentQueue<string> received = new();
    readonly TestApp app;

    public OtherParent(TestApp app, string account)
    {
        this.app = app;
        socket.Connect(app.Service.Address, Client.port);
        _ = ReceiveAsync();
        Send($"myAccount:{account},firstHeart:1=");
        ExpectNothing();
    }

    public void Send(string commands) => socket.Send(Encoding.UTF8.GetBytes(commands));

    public void Expect(string message)
    {
        string? next = null;
        app.WaitInRealTime(() => received.TryDequeue(out next));
        Assert.Equal(message, next);
    }

    /// <summary>Proves by a round trip that its commands have been handled and that no message is waiting.</summary>
    public void ExpectNothing()
    {
        Send("addAccount:nobody=");
        Expect("RefuseAdd:nobody");
    }

    public void Dispose() => socket.Dispose();

    async Task ReceiveAsync()
    {
        var buffer = new byte[1024];
        while (await socket.ReceiveAsync(buffer).ConfigureAwait(false) is > 0 and var count)
            received.Enqueue(Encoding.UTF8.GetString(buffer, 0, count));
    }
}
