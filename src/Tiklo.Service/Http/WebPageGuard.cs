using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Tiklo.Service.Http;

/// <summary>
/// Keeps out the pages of the parent's browser. A browser names the page in Origin, and a page that renamed its own host to
/// this address (DNS rebinding) still sends that host name; the app sends neither, since it posts straight to the address.
/// </summary>
static class WebPageGuard
{
    public static void Check(HttpRequest request)
    {
        if (request.Headers.Origin.Count > 0)
            throw new Refusal(HttpStatusCode.Forbidden, "Requests from web pages are not answered.");
        if (!IsOwnAddress(request.Headers.Host.ToString(), request.HttpContext.Connection.LocalIpAddress))
            throw new Refusal(HttpStatusCode.Forbidden, "The Host must be the address that the service listens on.");
    }

    /// <summary>The address is the one this connection reached, which is the listening one unless that is a wildcard.</summary>
    static bool IsOwnAddress(string host, IPAddress? reached)
    {
        if (reached is null)
            return false;
        if (reached.IsIPv4MappedToIPv6)
            reached = reached.MapToIPv4();
        var bare = reached.AddressFamily == AddressFamily.InterNetworkV6 ? $"[{reached}]" : reached.ToString();
        return string.Equals(host, bare, StringComparison.OrdinalIgnoreCase)
            || string.Equals(host, $"{bare}:{TikloService.HttpPort}", StringComparison.OrdinalIgnoreCase);
    }
}
