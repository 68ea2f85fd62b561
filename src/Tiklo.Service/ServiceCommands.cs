using System.CommandLine;
using Tiklo.Service.Commands;

namespace Tiklo.Service;

/// <summary>The service's command line: <c>serve</c>, and the dentists' <c>letter</c>, <c>track</c> and <c>inbox</c>.</summary>
public static class ServiceCommands
{
    /// <summary>Returns the exit code: 0, or 1 with a reason on the error writer, which defaults to the output.</summary>
    public static Task<int> RunAsync(string[] args, TextWriter output, TextWriter? error = null) => Task.Run(async () =>
    {
        error ??= output;
        var root = new RootCommand("Tiklo's back-end and social relay, and the commands by which dentists reach families.")
        {
            new ServeCommand(), new LetterCommand(), new TrackCommand(), new InboxCommand(),
        };
        try
        {
            // A letter may begin with "@", which must not be taken for the name of a file of arguments.
            return await root.Parse(args, new() { ResponseFileTokenReplacer = null }).InvokeAsync(new()
            {
                Output = output,
                Error = error,
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
        }
        catch (Exception e) when (e is Refusal or ServiceStartException or Microsoft.Data.Sqlite.SqliteException)
        {
            await error.WriteLineAsync(e.Message);
            return 1;
        }
    });
}
