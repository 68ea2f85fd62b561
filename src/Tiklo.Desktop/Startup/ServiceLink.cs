using Tiklo.Devices.Network;
using Tiklo.Service;

namespace Tiklo.Desktop.Startup;

/// <summary>
/// The app's way to its back-end. Unless another server is set, that is a service inside this process. Starting it would hold
/// the first screen up, so that is left until afterwards, or until the first request, which waits for it.
/// </summary>
sealed class ServiceLink(Settings settings) : IHttpClient, IDisposable
{
    /// <summary>How long a last record may hold up quitting.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly HttpFormClient client = new();
    Task<TikloService>? service;

    public bool IsReachable => client.IsReachable;

    /// <summary>Throws once it is known that the service cannot start.</summary>
    public void EnsureStarted()
    {
        Start();
        if (service is { IsFaulted: true })
            throw new StartupException(service.Exception.InnerException!.Message);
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
            service ??= TikloService.StartAsync(new(settings.DataFolder, address) { OnFault = Log.Fault });
    }
}
