using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Tiklo.Engine.Platform;

namespace Tiklo.Devices.Network;

/// <summary>Posts forms over real HTTP, away from the frame thread.</summary>
public sealed class HttpFormClient(TimeSpan? timeout = null) : IHttpClient, IDisposable
{
    public const int MaxReplyBytes = 4 << 20;

    readonly ConcurrentDictionary<Task, byte> inFlight = new();

    // A redirect could carry a password to another host. The service closes a connection after 20 s of quiet, so one
    // that has rested for 10 s is not used again: a post must never go out on a socket that is being closed under it.
    // A game sends dozens of posts at once; a few connections carry them, and the service's room for connections is
    // shared by every family.
    readonly HttpClient http = new(new SocketsHttpHandler
    {
        UseCookies = false,
        AllowAutoRedirect = false,
        Proxy = new Proxy(),
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(10),
        MaxConnectionsPerServer = 8,
    })
    {
        Timeout = timeout ?? TimeSpan.FromSeconds(20),
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <summary>The service may be on this very machine, so only a post can tell that it is out of reach.</summary>
    public bool IsReachable => true;

    public Task<HttpReply> PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var form = new FormUrlEncodedContent(fields);
        var post = Task.Run(() => Send(url, form));
        inFlight[post] = 0;
        post.ContinueWith(done => inFlight.TryRemove(done, out _), TaskScheduler.Default);
        return post;
    }

    /// <summary>Waits for the posts in flight, but no longer than <paramref name="patience"/>.</summary>
    public Task Drain(TimeSpan patience) => Task.WhenAny(Task.WhenAll(inFlight.Keys), Task.Delay(patience));

    public void Dispose() => http.Dispose();

    async Task<HttpReply> Send(string url, HttpContent form)
    {
        try
        {
            using var response = await http.PostAsync(url, form);
            var body = await response.Content.ReadAsByteArrayAsync();
            var text = Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
            return new((int)response.StatusCode, text, response.Content.Headers.ContentType?.MediaType);
        }
        catch (Exception failure)
        {
            return new(0, failure.Message);
        }
    }

    /// <summary>The system's proxy, which would otherwise be asked to reach this machine's own loopback address too.</summary>
    sealed class Proxy : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
