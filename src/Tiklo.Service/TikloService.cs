using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Tiklo.Service.Endpoints;
using Tiklo.Service.Http;
using Tiklo.Service.Relay;
using Tiklo.Service.Storage;

namespace Tiklo.Service;

/// <summary>The running back-end and social relay. It prints nothing and leaves the process's signals alone.</summary>
public sealed class TikloService : IAsyncDisposable
{
    public const int HttpPort = 8888;
    public const int RelayPort = 18877;

    /// <summary>The file in the data folder that the app, and the serve command, hold for as long as they run.</summary>
    public const string LockFile = "tiklo.lock";

    readonly Stack<IAsyncDisposable> parts = new();

    TikloService(ServiceOptions options) => Options = options;

    public ServiceOptions Options { get; }

    public string DatabasePath => Options.DatabasePath;

    /// <summary>Returns once both ports listen. It never resumes on the caller's thread, so a caller may block on it.</summary>
    /// <exception cref="ServiceStartException">A port is taken, or the data folder cannot be used.</exception>
    public static Task<TikloService> StartAsync(ServiceOptions options) => Task.Run(async () =>
    {
        var service = new TikloService(options);
        try
        {
            var database = Database.Open(options);
            service.parts.Push(database);
            var fullDisk = new FullDisk(options.DataFolder, options.Clock, options.OnWarning);
            var routes = Routes.For(database, fullDisk, options);
            var (http, relay) = options.Limits.ConnectionsWithin(DescriptorLimit.Raise());
            await service.ListenAsync(HttpPort, address => HttpServer.StartAsync(address, routes, options, http));

            // Damage and a full disk have been told of already; the relay would tell of each write that it tries.
            var forRelay = options with { OnFault = fault => { if (!Damage.IsRefusal(fault)) options.OnFault?.Invoke(fault); } };
            await service.ListenAsync(RelayPort,
                address => Task.FromResult(new RelayServer(address, database, fullDisk, forRelay, relay)));
            return service;
        }
        catch
        {
            await service.DisposeAsync();
            throw;
        }
    });

    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        while (parts.TryPop(out var part))
            await part.DisposeAsync();
    }));

    async Task ListenAsync<T>(int port, Func<IPEndPoint, Task<T>> start) where T : IAsyncDisposable
    {
        try
        {
            parts.Push(await start(new IPEndPoint(Options.Address, port)));
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            var taken = e.InnerException is AddressInUseException
                || e is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse };
            throw taken
                ? new ServiceStartException(ServiceStartProblem.AddressTaken,
                    $"Port {port} of {Options.Address} is already in use. Is Tiklo or its service running already?", e)
                : new ServiceStartException(ServiceStartProblem.CannotListen,
                    $"Cannot listen on port {port} of {Options.Address}: {e.Message}", e);
        }
    }
}
