using System.Text.RegularExpressions;

namespace Tiklo.App.Backend;

public enum RequestOutcome
{
    /// <summary>The service answered with success. What it said may still be a no, as for a wrong password.</summary>
    Accepted,

    /// <summary>The request itself is at fault: sending it again cannot help.</summary>
    Refused,

    /// <summary>No connection, no answer in time, trouble in the service, or an answer that is not its own: try later.</summary>
    Unreachable,
}

/// <summary>How one request ended, for the caller that made it.</summary>
/// <param name="Text">The reply, or why there is none.</param>
public sealed partial record RequestResult(RequestOutcome Outcome, string Text)
{
    public bool Accepted => Outcome == RequestOutcome.Accepted;

    /// <summary>The service gives its reason for a refusal as one plain sentence.</summary>
    [GeneratedRegex(@"\A[^<\p{Cc}]+\.\z")]
    private static partial Regex Reason { get; }

    /// <summary>
    /// Any success counts, whatever a write's reply says, since a back-end need not say anything. A redirect is never followed,
    /// and a web page is a hotel's login or a proxy speaking in the service's stead, with any status: neither is an answer.
    /// </summary>
    internal static RequestResult Of(HttpReply reply) => new(
        reply switch
        {
            _ when IsWebPage(reply) => RequestOutcome.Unreachable,
            { Succeeded: true } => RequestOutcome.Accepted,
            { Status: 400 or 404 or 409 or 413 } when Reason.IsMatch(reply.Text) => RequestOutcome.Refused,
            _ => RequestOutcome.Unreachable,
        },
        reply.Text);

    static bool IsWebPage(HttpReply reply) =>
        reply.MediaType?.ToLowerInvariant() is "text/html" or "application/xhtml+xml"
        || reply.Text.AsSpan().TrimStart() is ['<', ..];
}
