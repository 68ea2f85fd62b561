using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;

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

    async Task ServeAsync(ParseResult given)
    {
        var address = IPAddress.TryParse(given.GetValue(listen), out var parsed) ? parsed : throw Refusal.Malformed(listen.Name);
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var console = given.InvocationConfiguration;
        await using var service = await TikloService.StartAsync(new(given.GetRequiredValue(data), address)
        {
            OnFault = console.Error.WriteLine,
            OnWarning = console.Error.WriteLine,
            OnDamaged = console.Error.WriteLine,
        });
        console.Output.WriteLine(
            $"Serving {service.DatabasePath} on {address}, ports {TikloService.HttpPort} and {TikloService.RelayPort}.");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
