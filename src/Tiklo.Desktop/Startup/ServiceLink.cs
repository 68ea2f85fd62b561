using Microsoft.Data.Sqlite;
using Tiklo.Devices.Network;
using Tiklo.Service;

namespace Tiklo.Desktop.Startup;

/// <summary>
/// The app's way to its back-end. Unless another server is set, that is a service inside this process. Starting it would hold
/// the first screen up, so that is left until afterwards, or until the first request, which waits for it. A service whose
/// records cannot be opened is left out, and the app goes on as it does when the service is out of reach.
/// </summary>
sealed class ServiceLink(Settings settings) : IHttpClient, IDisposable
{
    /// <summary>How long a last record may hold up quitting.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly HttpFormClient client = new();
    Task<TikloService>? service;

    bool doneWithout;

    public bool IsReachable => client.IsReachable;

    /// <summary>Once, when it is known that the service cannot open its records. The reason is in the log.</summary>
    public event Action? LeftOut;

    /// <summary>Throws once it is known that the service cannot start for a reason that the user can put right.</summary>
    public void EnsureStarted()
    {
        Start();
        if (doneWithout || service is not { IsFaulted: true })
            return;

        // A port that is taken most likely means that Tiklo is running already, and two apps must not share one folder.
        var failure = service.Exception.InnerException!;
        if (failure.InnerException is not SqliteException)
            throw new StartupException(failure.Message);

        // The file is left as it is, for whoever can mend it.
        doneWithout = true;
        Log.Warning($"The app goes on without its service. {failure.Message}");
        LeftOut?.Invoke();
    }

    public Task<HttpReply> PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        Start();
        if (service is null or { IsCompletedSuccessfully: true })
            return client.PostForm(url, fields);

        // Whoever holds the port in its place must not be sent a password.
        return service.ContinueWith(
            start => start.IsFaulted
                ? Task.FromResult(new HttpReply(0, "The service did not start."))
                : client.PostForm(url, fields),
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
        if (settings.ServiceAddress is { } address)
            service ??= TikloService.StartAsync(new(settings.DataFolder, address) { OnFault = Log.Fault, OnWarning = Log.Warning });
    }
}
