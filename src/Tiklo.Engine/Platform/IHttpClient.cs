namespace Tiklo.Engine.Platform;

public interface IHttpClient
{
    /// <summary>Whether any network is up.</summary>
    bool IsReachable { get; }

    /// <summary>
    /// Posts the fields in order as a URL-encoded form. Never blocks and never throws: a failure is a reply too.
    /// </summary>
    Task<HttpReply> PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields);
}

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Text">The body, or why no answer came.</param>
/// <param name="MediaType">The body's content type without parameters, such as "text/html", when the answer gave one.</param>
public sealed record HttpReply(int Status, string Text, string? MediaType = null)
{
    public bool Succeeded => Status is >= 200 and < 300;
}
