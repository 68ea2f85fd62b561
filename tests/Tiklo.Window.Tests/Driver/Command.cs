using System.Diagnostics;
using System.Text;

namespace Tiklo.Window.Tests.Driver;

/// <summary>Another program, running with its output collected.</summary>
public sealed class Command : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly StringBuilder errors = new();
    readonly TaskCompletionSource errorsEnded = new();

    /// <param name="display">The X display; null for none.</param>
    public Command(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["ALSOFT_DRIVERS"] = "null";

        // Keeps a developer's own desktop, keyring and language out of it.
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = "disabled:";
        start.Environment["LC_ALL"] = "C.UTF-8";
        process = new Process { StartInfo = start };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                errorsEnded.TrySetResult();
            else
                lock (errors)
                    errors.Append(line.Data).Append('\n');
        };
        process.Start();
        process.BeginErrorReadLine();
    }

    public StreamReader Output => process.StandardOutput;
    public bool HasEnded => process.HasExited;

    /// <summary>What it wrote to standard error. Waits for its end.</summary>
    public string Errors
    {
        get
        {
            errorsEnded.Task.Wait();
            return ErrorsSoFar;
        }
    }

    /// <summary>What it has written to standard error until now.</summary>
    public string ErrorsSoFar
    {
        get
        {
            lock (errors)
                return errors.ToString();
        }
    }

    /// <summary>Runs a program that must succeed.</summary>
    public static void Run(string program, IEnumerable<string> arguments, string? display = null)
    {
        using var command = new Command(program, arguments, display);
        Assert.True(command.WaitForExit() == 0, $"{program} failed: {command.Errors}");
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as a shutdown does, and returns its exit code.</summary>
    public int Terminate()
    {
        if (!HasEnded)
            AskToEnd();
        return WaitForExit();
    }

    /// <summary>Sends it the signal of a shutdown, and does not wait.</summary>
    public void AskToEnd() => Run("sh", ["-c", $"kill {process.Id}"]);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
