/*
 * Posts forms with the real client to a bare TCP listener on the loopback address, so that the
 * exact bytes sent and odd replies can be checked. A test starts a post without awaiting it, lets
 * Answer accept the connection and write a reply by hand, and then awaits the post. Failures are
 * expected as replies with status 0, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tiklo.Devices.Network;

namespace Tiklo.Devices.Tests.Network;

public sealed class HttpFormClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which the listener reports once it has started.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly HttpFormClient client = new();

    public HttpFormClientTests() => server.Start();

    string Url => $"http://{server.LocalEndpoint}/App/";

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task Fields_leave_in_order_and_draining_waits_for_the_reply()
    {
        var post = client.PostForm(Url, [new("b", "1,2|3&=+"), new("a", "女"), new("b", "")]);
        var drained = client.Drain(TimeSpan.FromMinutes(1));
        Assert.False(drained.IsCompleted);

        var form = await Answer(404, Encoding.UTF8.GetBytes("没有"));
        await drained;

        // Repeated names and empty values are kept, and separators inside a value are escaped:
        // "&=+" becomes %26%3D%2B.
        Assert.Equal("b=1%2C2%7C3%26%3D%2B&a=%E5%A5%B3&b=", form);
        Assert.True(post.IsCompleted);
        Assert.Equal(new(404, "没有"), await post);
    }

    [Fact]
    public async Task A_failure_is_a_reply_without_a_status()
    {
        var oversized = client.PostForm(Url, [new("a", "b")]);
        // No body follows the claimed length. The limit in the reply's text tells a refusal for
        // size from a connection that was merely cut off.
        await Answer(200, [], claimedLength: HttpFormClient.MaxReplyBytes + 1);
        Assert.Contains($"{HttpFormClient.MaxReplyBytes}", (await oversized).Text);

        using var impatient = new HttpFormClient(timeout: TimeSpan.FromMilliseconds(50));
        // The listener's backlog takes the connection but nobody answers it, so the 50 ms timeout
        // has to end the post.
        Assert.Equal(0, (await impatient.PostForm(Url, [])).Status);

        // Read before Stop, because a stopped listener no longer reports the port it was given.
        var closed = Url;
        server.Stop();
        Assert.Equal(0, (await client.PostForm(closed, [])).Status);
        Assert.Equal(0, (await client.PostForm("http://no host:8888/", [])).Status);
    }

    [Fact]
    public async Task A_redirect_is_not_followed_and_the_body_says_what_it_is()
    {
        var page = client.PostForm(Url, [new("a", "b")]);
        await Answer(200, "Welcome"u8.ToArray(), headers: "Content-Type: text/html; charset=utf-8\r\n");
        Assert.Equal(new(200, "Welcome", "text/html"), await page);

        using var another = new HttpFormClient();
        var redirected = another.PostForm(Url, [new("t_user_password", "secret")]);
        await Answer(302, [], headers: $"Location: {Url}elsewhere\r\n");
        Assert.Equal(new(302, ""), await redirected);
        // The redirect points back at this listener, so following it would show up as another
        // waiting connection.
        Assert.False(server.Pending());
    }

    /// <returns>The request's body.</returns>
    async Task<string> Answer(int status, byte[] body, int? claimedLength = null, string headers = "")
    {
        using var connection = await server.AcceptTcpClientAsync();
        var stream = connection.GetStream();
        // The same reader must serve headers and body, as it may already have buffered part of the
        // body.
        var reader = new StreamReader(stream);
        var form = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                form = new char[int.Parse(length)];
        }

        // Content-Length counts bytes, but an encoded form is plain ASCII, so it equals the number
        // of characters to read.
        await reader.ReadBlockAsync(form);
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\n{headers}Content-Length: {claimedLength ?? body.Length}\r\n\r\n");
        await stream.WriteAsync((byte[])[.. head, .. body]);
        return new(form);
    }
}
