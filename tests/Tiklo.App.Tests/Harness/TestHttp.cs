using Tiklo.Devices.Network;

namespace Tiklo.App.Tests.Harness;

public sealed record PostedForm(string Url, IReadOnlyList<KeyValuePair<string, string>> Fields)
{
    public string this[string name] => Fields.First(field => field.Key == name).Value;
}

/// <summary>The real HTTP client, watched, with a way to answer in the service's stead.</summary>
public sealed class TestHttp : IHttpClient, IDisposable
{
    readonly HttpFormClient real = new();
    readonly List<Task> underWay = [];

    public List<PostedForm> Posted { get; } = [];
    public bool IsReachable { get; set; } = true;

    /// <summary>Returns a reply of its own, at once or as late as it likes, or null to let the request through.</summary>
    public Func<PostedForm, Task<HttpReply>?>? Intercept { get; set; }

    public IEnumerable<PostedForm> PostedTo(string path) =>
        Posted.Where(form => form.Url.EndsWith(path, StringComparison.Ordinal));

    public Task<HttpReply> PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        Posted.Add(new(url, [.. fields]));
        if (Intercept?.Invoke(Posted[^1]) is { } reply)
            return reply;

        var request = Task.Run(() => real.PostForm(url, fields));
        underWay.Add(request);
        return request;
    }

    /// <summary>Waits until the service has answered everything that was let through.</summary>
    public void Settle()
    {
        if (underWay.Count > 0)
            Task.WaitAll(underWay);
        underWay.Clear();
    }

    public void Dispose()
    {
        Settle();
        real.Dispose();
    }
}
