using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Tiklo.Service.Http;

/// <summary>
/// Closes a connection whose first request head is not in within the header deadline of its opening. The server starts its
/// own header deadline only at the first byte, so a connection that sends nothing would hold a place as long as an idle one
/// may, and a flood of them would keep the app out of its own service.
/// </summary>
sealed class FirstHeadDeadline
{
    CancellationTokenRegistration closing;

    public static Func<ConnectionDelegate, ConnectionDelegate> Within(TimeSpan deadline) => next => async connection =>
    {
        using var expiry = new CancellationTokenSource(deadline);
        var first = new FirstHeadDeadline { closing = expiry.Token.Register(connection.Abort) };
        connection.Features.Set(first);
        try
        {
            await next(connection);
        }
        finally
        {
            await first.closing.DisposeAsync();
        }
    };

    /// <summary>Told of each request as its head is in; only the first one counts.</summary>
    public static void HeadArrived(HttpContext context) => context.Features.Get<FirstHeadDeadline>()?.closing.Unregister();
}
