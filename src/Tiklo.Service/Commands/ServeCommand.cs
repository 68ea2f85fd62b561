/*
 * Runs the service in the foreground until SIGINT or SIGTERM. ServeAsync checks the address,
 * registers the signal handlers, takes the folder's lock and starts the service, then waits on
 * stopped, the one task that both signals complete. Leaving the method disposes in reverse order,
 * so once a start has finished, the service is shut down before the lock is let go.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Tiklo.Service.Storage;

namespace Tiklo.Service.Commands;

sealed class ServeCommand : Command
{
    readonly Option<string> data = DataCommand.NewDataOption();
    readonly Option<string> listen = new("--listen")
    {
        Description = "The address to listen on. There is no login state: never face an untrusted network.",
        HelpName = "ADDRESS",
        DefaultValueFactory = _ => "127.0.0.1",
    };

    public ServeCommand() : base("serve", "Run the back-end and the relay until Ctrl-C.")
    {
        Add(data);
        Add(listen);
        SetAction(ServeAsync);
    }

    /// <summary>Only here: the app holds the lock itself, and its own service must not fight it.</summary>
    static FileStream HoldFolder(string folder)
    {
        try
        {
            // The folder must exist first: opening the lock file creates the file but not its
            // folder.
            PrivateFiles.EnsureFolder(folder);
            return FolderLock.Take(folder) ?? throw new Refusal(HttpStatusCode.Conflict,
                $"Another Tiklo or service has the data folder {folder}; stop it first.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw StorageFailure.StartFailure(e, folder);
        }
    }

    async Task ServeAsync(ParseResult given)
    {
        var address = IPAddress.TryParse(given.GetValue(listen), out var parsed) ? parsed : throw Refusal.Malformed(listen.Name);
        // Continuations run asynchronously, so the shutdown does not run inside the signal handler
        // that completes the task.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the start, so that a signal during a slow start is caught too.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var console = given.InvocationConfiguration;
        var folder = given.GetRequiredValue(data);
        using var held = HoldFolder(folder);
        var starting = TikloService.StartAsync(new(folder, address)
        {
            OnFault = console.Error.WriteLine,
            OnWarning = console.Error.WriteLine,
            OnDamaged = console.Error.WriteLine,
            OnPartlyRead = console.Error.WriteLine,
        });

        // A start held up by its disk must not hold up a stop. It ends with the process, or, in one that goes on, as soon
        // as it is done.
        if (await Task.WhenAny(starting, stopped.Task) != starting)
        {
            // Only a start that succeeded leaves a service to dispose, and its Result is ready by
            // then and does not block.
            _ = starting.ContinueWith(start => start.Result.DisposeAsync().AsTask(), TaskContinuationOptions.OnlyOnRanToCompletion);
            return;
        }
        // The start has ended here, so this yields the service or rethrows the failure.
        await using var service = await starting;
        console.Output.WriteLine(
            $"Serving {service.DatabasePath} on {address}, ports {TikloService.HttpPort} and {TikloService.RelayPort}.");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            // Without Cancel, the default action would end the process before the service is
            // disposed. TrySetResult lets a second signal pass without an exception.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
