/*
 * Carries text to and from the relay over one TCP socket. The constructor starts a background
 * thread that connects, greets and then blocks in the receive loop, queuing decoded text in the
 * inbox for another thread to drain. TrySend runs on its caller's thread, so the two sides share
 * the volatile flags. Dispose ends the loop by closing the socket under it.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;

namespace Tiklo.App.Shell.Social.Channel;

/// <summary>One connection to the relay. Its own thread connects, greets and takes each receive as one message.</summary>
sealed class SocialConnection : IDisposable
{
    const int MessageBytes = 1024, SendTimeoutMilliseconds = 500;

    readonly Socket clientSocket = new(SocketType.Stream, ProtocolType.Tcp) { SendTimeout = SendTimeoutMilliseconds };
    volatile bool open, disposed;

    public SocialConnection(string host, int port, string greeting, ConcurrentQueue<string> inbox, FrameQueue frames)
    {
        var tReceive = new Thread(() =>
        {
            if (Connect(host, port, greeting))
                Receive(inbox);
            else if (!disposed)
                frames.Post(() => Log.Warning("连接失败"));
        });
        (tReceive.Name, tReceive.IsBackground) = ("Social channel", true);
        tReceive.Start();
    }

    public bool IsOpen => open && !disposed;

    /// <summary>
    /// Returns false until the greeting has gone out. A failed send clears open, so later calls
    /// stop at IsOpen.
    /// </summary>
    public bool TrySend(string command) => IsOpen && (open = Succeeds(() => clientSocket.Send(Encoding.UTF8.GetBytes(command))));

    public void Dispose()
    {
        // Set before the socket closes, so that a connect broken off by this logs no warning.
        disposed = true;
        Succeeds(() => clientSocket.Shutdown(SocketShutdown.Both));
        clientSocket.Dispose();
    }

    bool Connect(string host, int port, string greeting) => open = Succeeds(() =>
    {
        clientSocket.Connect(host, port);
        clientSocket.Send(Encoding.UTF8.GetBytes(greeting));
    });

    void Receive(ConcurrentQueue<string> inbox)
    {
        var data = new byte[MessageBytes];
        Succeeds(() =>
        {
            // A count of zero means that the relay has closed its side, which ends the loop.
            while (clientSocket.Receive(data) is > 0 and var count)
                inbox.Enqueue(Encoding.UTF8.GetString(data, 0, count));
        });
        open = false;
    }

    static bool Succeeds(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException or ArgumentException)
        {
            return false;
        }
    }
}
