using System.Text.RegularExpressions;
using Tiklo.App.Backend.Replies;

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

    /// <summary>A hotel's login page or a proxy may answer with any status, so the words must be the service's too.</summary>
    internal static RequestResult Of(HttpReply reply, bool onlyAcknowledges) => new(
        reply switch
        {
            { Succeeded: true } when IsAnswer(reply.Text, onlyAcknowledges) => RequestOutcome.Accepted,
            { Status: 400 or 404 or 409 or 413 } when Reason.IsMatch(reply.Text) => RequestOutcome.Refused,
            _ => RequestOutcome.Unreachable,
        },
        reply.Text);

    static bool IsAnswer(string text, bool onlyAcknowledges) =>
        onlyAcknowledges ? text == ReplyWords.Done : text.AsSpan().TrimStart() is [not '<', ..];
}
