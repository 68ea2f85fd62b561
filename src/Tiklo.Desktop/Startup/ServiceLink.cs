using System.Net;
using Tiklo.App.Scenes.Start;
using Tiklo.Devices.Network;
using Tiklo.Service;

namespace Tiklo.Desktop.Startup;

/// <summary>
/// The app's way to its back-end. Unless another server is set, that is a service inside this process. Starting it would hold
/// the first screen up, so that is left until afterwards, or until the first request, which waits for it. A service whose
/// records cannot be opened or written, or whose address cannot be listened on, is left out. One whose address is taken, or
/// whose disk is full, is tried again now and then; meanwhile the app goes on as it does when the service is out of reach.
/// </summary>
sealed class ServiceLink(Settings settings, FrameQueue frames, TimeProvider clock) : IHttpClient, IDisposable
{
    /// <summary>How long a last record may hold up quitting.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>
    /// A stale copy that holds the address may be just quitting, so the first try again comes soon; as it goes on holding it,
    /// each try comes later, up to the pace at which the games' records are tried again.
    /// </summary>
    static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(2), LastRetry = TimeSpan.FromSeconds(30);

    /// <summary>What the parent is told of each way in which the service may fail to start.</summary>
    static readonly Dictionary<ServiceStartProblem, ServiceTrouble> TroubleOf = new()
    {
        [ServiceStartProblem.AddressTaken] = ServiceTrouble.AddressTaken,
        [ServiceStartProblem.CannotListen] = ServiceTrouble.CannotListen,
        [ServiceStartProblem.Damaged] = ServiceTrouble.Damaged,
        [ServiceStartProblem.DiskFull] = ServiceTrouble.DiskFull,
        [ServiceStartProblem.CannotWrite] = ServiceTrouble.CannotWrite,
    };

    static readonly HttpReply NotStarted = new(0, "The service did not start.");

    readonly HttpFormClient client = new();
    Task<TikloService>? service;

    /// <summary>The failed start that has been dealt with, and when to try again after it.</summary>
    Task? handled;
    DateTimeOffset nextTry;
    TimeSpan retry = FirstRetry;

    ServiceStartProblem? told;
    bool doneWithout, toldStarted;
    int leftOut;

    public bool IsReachable => client.IsReachable;

    /// <summary>
    /// Set when nothing can be written in the data folder: the service inside the app could keep no record, so it is not
    /// started, and nothing is sent to whoever else may listen on its address.
    /// </summary>
    public bool StaysOff { get; init; }

    /// <summary>
    /// On the frame thread, when the service cannot use its records, could not start for a new reason, or could not read all
    /// of them. Gets what went wrong and the reason, which has been logged too.
    /// </summary>
    public event Action<ServiceTrouble, string>? Troubled;

    /// <summary>On the frame thread, when the service has started after all.</summary>
    public event Action? Recovered;

    /// <summary>Called once a frame: starts the service, or deals with its failure to start, or tries again when it is time.</summary>
    public void EnsureStarted()
    {
        Start();
        if (doneWithout || service is null)
            return;

        if (service.IsCompletedSuccessfully && told is not null && !toldStarted)
        {
            toldStarted = true;
            Log.Warning("The service has started after all.");
            Recovered?.Invoke();
        }

        if (!service.IsFaulted)
            return;
        if (handled != service)
            Handle(service);
        else if (clock.GetUtcNow() >= nextTry)
            service = Launch(settings.ServiceAddress!);
    }

    public Task<HttpReply> PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        Start();
        var starting = service;
        if (StaysOff && settings.ServiceAddress is not null)
            return Task.FromResult(NotStarted);
        if (starting is null or { IsCompletedSuccessfully: true })
            return client.PostForm(url, fields);

        // Whoever holds the port in its place must not be sent a password.
        return starting.ContinueWith(
            start => start.IsFaulted ? Task.FromResult(NotStarted) : client.PostForm(url, fields),
            TaskContinuationOptions.ExecuteSynchronously).Unwrap();
    }

    public void Dispose()
    {
        if (service is not null)
            Task.WaitAny(service);
        client.Drain(Patience).Wait();
        client.Dispose();
        if (service is { IsCompletedSuccessfully: true })
            service.Result.DisposeAsync().AsTask().Wait();
    }

    void Start()
    {
        if (settings.ServiceAddress is { } address && !StaysOff)
            service ??= Launch(address);
    }

    Task<TikloService> Launch(IPAddress address) => TikloService.StartAsync(new(settings.DataFolder, address)
    {
        OnFault = Log.Fault,
        OnWarning = Log.Warning,
        OnDamaged = reason => LeaveOut(ServiceTrouble.Damaged, reason),
        OnPartlyRead = PartlyRead,
    });

    void Handle(Task<TikloService> failed)
    {
        handled = failed;
        var failure = failed.Exception!.InnerException!;
        var problem = (failure as ServiceStartException)?.Problem ?? ServiceStartProblem.CannotWrite;
        if (problem is not (ServiceStartProblem.AddressTaken or ServiceStartProblem.DiskFull))
        {
            // Trying again would meet the same file or address, which is left as it is for whoever can mend it.
            doneWithout = true;
            LeaveOut(TroubleOf[problem], failure.Message);
            return;
        }

        nextTry = clock.GetUtcNow() + retry;
        retry = TimeSpan.FromTicks(Math.Min(retry.Ticks * 2, LastRetry.Ticks));
        if (told == problem)
        {
            Log.Debug($"The service could not start yet. {failure.Message}");
            return;
        }

        told = problem;
        Log.Warning($"The service could not start; it is tried again now and then. {failure.Message}");
        Troubled?.Invoke(TroubleOf[problem], failure.Message);
    }

    /// <summary>Damage is found as the service starts, on the frame thread, or later by a query, on any thread.</summary>
    void LeaveOut(ServiceTrouble trouble, string reason)
    {
        if (Interlocked.Exchange(ref leftOut, 1) == 1)
            return;

        Log.Warning($"The app goes on without its service's records. {reason}");
        frames.Post(() => Troubled?.Invoke(trouble, reason));
    }

    /// <summary>As the service starts, on another thread. It goes on with what it could read.</summary>
    void PartlyRead(string reason)
    {
        Log.Warning(reason);
        frames.Post(() => Troubled?.Invoke(ServiceTrouble.PartlyRead, reason));
    }
}
