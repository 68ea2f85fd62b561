using System.Net.Sockets;
using System.Text;

namespace Tiklo.Service.Relay;

/// <summary>One app's socket: commands in, each ended by "=", and messages out, each alone in its packet.</summary>
sealed class Connection(Socket socket)
{
    const int MaxCommandBytes = 1024;

    // Never disposed: it has no timer, and Close may be called from anywhere at any time.
    readonly CancellationTokenSource closed = new();

    readonly HttpSniffer sniffer = new();

    /// <summary>Whether the reading stopped at HTTP, which a browser sends and the app never does.</summary>
    public bool SpokeHttp => sniffer.Found;

    public void Close() => _ = closed.CancelAsync();

    /// <summary>
    /// The commands until the connection ends, or until it turns out to be HTTP. One that is too long is dropped, and the
    /// next is read as usual.
    /// </summary>
    public async IAsyncEnumerable<string> ReadCommandsAsync()
    {
        var (received, command, length) = (new byte[4096], new byte[MaxCommandBytes], 0L);
        while (await ReceiveAsync(received) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
            {
                sniffer.Take(received[i]);
                if (sniffer.Found)
                    yield break;
                if (received[i] == '=')
                {
                    if (length <= MaxCommandBytes)
                        yield return Encoding.UTF8.GetString(command, 0, (int)length).Trim();
                    length = 0;
                }
                else if (length++ < MaxCommandBytes)
                {
                    command[length - 1] = received[i];
                }
            }
        }
    }

    public async Task DeliverAsync(Mailbox mailbox, Announcements announcements, TimeSpan spacing)
    {
        try
        {
            socket.NoDelay = true;
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);

            // Checked after the wait, so that a connection being replaced leaves the message to its successor.
            while (true)
            {
                await mailbox.WaitToReadAsync(closed.Token);
                if (closed.IsCancellationRequested)
                    break;
                if (mailbox.TryRead(out var message) && await SendAsync(message, mailbox, announcements))
                    await Task.Delay(spacing, closed.Token);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException)
        {
            Close();
        }
    }

    /// <summary>Whether it went out. A kept message goes only while it is due, and is marked once the write returns.</summary>
    async Task<bool> SendAsync((string Text, KeptMessage? Kept) message, Mailbox mailbox, Announcements announcements)
    {
        var bytes = Encoding.UTF8.GetBytes(message.Text);
        if (message.Kept is not { } kept)
        {
            await socket.SendAsync(bytes, closed.Token);
            return true;
        }
        var unmarked = false;
        try
        {
            if (!await announcements.IsDueAsync(kept))
                return false;
            await socket.SendAsync(bytes, closed.Token);
            unmarked = !await announcements.SentAsync(kept);
            return true;
        }
        finally
        {
            // A connection that has been replaced leaves the message to its successor.
            mailbox.Done(kept, unmarked && !closed.IsCancellationRequested);
        }
    }

    async Task<int> ReceiveAsync(byte[] buffer)
    {
        try
        {
            return await socket.ReceiveAsync(buffer, closed.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException)
        {
            return 0;
        }
    }
}
