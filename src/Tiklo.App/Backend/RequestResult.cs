namespace Tiklo.App.Backend;

public enum RequestOutcome
{
    /// <summary>The service answered with success. What it said may still be a no, as for a wrong password.</summary>
    Accepted,

    /// <summary>The request itself is at fault: sending it again cannot help.</summary>
    Refused,

    /// <summary>No connection, no answer in time, or trouble in the service: it may work later.</summary>
    Unreachable,
}

/// <summary>How one request ended, for the caller that made it.</summary>
/// <param name="Text">The reply, or why there is none.</param>
public sealed record RequestResult(RequestOutcome Outcome, string Text)
{
    const int RequestTimeout = 408, TooManyRequests = 429;

    public bool Accepted => Outcome == RequestOutcome.Accepted;

    internal static RequestResult Of(HttpReply reply) => new(
        reply switch
        {
            { Succeeded: true } => RequestOutcome.Accepted,
            { Status: >= 400 and < 500 and not (RequestTimeout or TooManyRequests) } => RequestOutcome.Refused,
            _ => RequestOutcome.Unreachable,
        },
        reply.Text);
}
