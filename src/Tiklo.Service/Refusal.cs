using System.Net;

namespace Tiklo.Service;

/// <summary>The caller asked for something wrong. Throwing it rolls the transaction back; the message is the reason.</summary>
sealed class Refusal(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static Refusal Malformed(string field) => new(HttpStatusCode.BadRequest, $"{field} is missing or malformed.");

    public static Refusal Unknown(string thing) => new(HttpStatusCode.NotFound, $"There is no such {thing}.");

    public static Refusal Taken(string thing) => new(HttpStatusCode.Conflict, $"This {thing} already exists.");
}
