using System.Net;

namespace Tiklo.Service;

/// <summary>Where a service keeps its database and which address it listens on.</summary>
public sealed record ServiceOptions(string DataFolder, IPAddress Address)
{
    /// <summary>
    /// Gives children their age, dates what parents write, and times the relay's minute-long pauses (between warnings, and
    /// before a message whose sent mark failed goes out again). Network waits always run on real time.
    /// </summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The pause after each relay message. The app takes one receive as one message, so two must never merge.</summary>
    public TimeSpan RelaySpacing { get; init; } = TimeSpan.FromMilliseconds(250);

    /// <summary>The cost of a password hash. Only tests lower it.</summary>
    public int HashIterations { get; init; } = 210_000;

    public ServiceLimits Limits { get; init; } = new();

    /// <summary>Told, on any thread, of faults that are not the caller's, such as a database that cannot be read.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>
    /// Told, on any thread, of what strangers tried and were refused, such as a web page posting to the relay, and of a full
    /// disk: once as the first write is refused, and once, with how many were, when there is room again.
    /// </summary>
    public Action<string>? OnWarning { get; init; }

    /// <summary>
    /// Told once, on any thread, when a query finds the database damaged. From then on the service acknowledges no write and
    /// leaves the file as it is. Damage found as the service starts is a <see cref="ServiceStartException"/> instead.
    /// </summary>
    public Action<string>? OnDamaged { get; init; }

    /// <summary>
    /// Told once, as the service starts, when the latest records could not all be read: the journal was damaged, and is kept
    /// beside the database. The service goes on with what it could read.
    /// </summary>
    public Action<string>? OnPartlyRead { get; init; }

    public string DatabasePath => Storage.Database.PathIn(DataFolder);
}
