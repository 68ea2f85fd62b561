namespace Tiklo.Service;

/// <summary>
/// How long and how many connections a stranger may hold. Anything on the machine can reach the ports, a web page's flood
/// included, and a service that runs out of descriptors takes the app's window down with it.
/// </summary>
public sealed record ServiceLimits
{
    /// <summary>A request's headers must be in by then.</summary>
    public TimeSpan HeaderDeadline { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How long an HTTP connection may wait for its next request. The app's client reconnects by itself.</summary>
    public TimeSpan HttpIdleDeadline { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The app greets the relay as soon as it connects.</summary>
    public TimeSpan GreetingDeadline { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The app beats every 300 s, so this is three beats missed.</summary>
    public TimeSpan RelayIdleDeadline { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>
    /// Unset, a share of the process's descriptors: a quarter for HTTP, half for the relay. Each app opens a few HTTP
    /// connections at most, so a few thousand serve a rush of families at the end of a game.
    /// </summary>
    public int? MaxHttpConnections { get; init; }

    public int? MaxRelayConnections { get; init; }

    internal (int Http, int Relay) ConnectionsWithin(long descriptors) =>
        (MaxHttpConnections ?? (int)Math.Clamp(descriptors / 4, 16, 4096),
         MaxRelayConnections ?? (int)Math.Clamp(descriptors / 2, 16, 1000));
}
