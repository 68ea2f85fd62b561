using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tiklo.Service.Tests.Support;

/// <summary>HTTP written by hand, to send what no polite client would, and to hold connections open.</summary>
static class RawHttp
{
    public static async Task<(int Status, string Text)> Post(IPAddress address, string path, string headers, string form)
    {
        using var socket = await Open(address, $"POST {path} HTTP/1.1\r\n{headers}Content-Type: application/x-www-form-urlencoded"
            + $"\r\nContent-Length: {Encoding.UTF8.GetByteCount(form)}\r\nConnection: close\r\n\r\n{form}");
        var reply = await Ending(socket);
        var (head, text) = (reply[..reply.IndexOf("\r\n\r\n")], reply[(reply.IndexOf("\r\n\r\n") + 4)..]);
        return (int.Parse(head.Split(' ')[1]), text);
    }

    public static async Task<Socket> Open(IPAddress address, string sent)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            await socket.ConnectAsync(address, TikloService.HttpPort);

            // Even an empty send fails once the service has refused the connection.
            if (sent.Length > 0)
                await socket.SendAsync(Encoding.UTF8.GetBytes(sent));
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
        {
            // The service took the connection and turned it away at once. On a busy core the reset can come in before the
            // connect is seen through, and it is an ending to read, not a fault: a refused connect is still one.
        }
        return socket;
    }

    /// <summary>Everything the service says until it closes the connection: nothing, if it just hangs up.</summary>
    public static async Task<string> Ending(Socket socket)
    {
        var (received, buffer) = (new MemoryStream(), new byte[4096]);
        try
        {
            while (await socket.ReceiveAsync(buffer) is > 0 and var count)
                received.Write(buffer, 0, count);
        }
        catch (SocketException)
        {
        }
        return Encoding.UTF8.GetString(received.ToArray());
    }
}
