using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Text.RegularExpressions;
using Tiklo.Service;

namespace Tiklo.Window.Tests.Driver;

/// <summary>The real program with a display, a data folder and a service address of its own, worked as a person would.</summary>
public sealed class RealApp : IDisposable
{
    readonly Lazy<VirtualDisplay> display = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tiklo-data-");
    Command? program;

    public IPAddress Address { get; } = new([127, .. Enumerable.Range(0, 3).Select(_ => (byte)Random.Shared.Next(1, 255))]);
    public VirtualDisplay Display => display.Value;

    /// <summary>
    /// What the app has logged so far: its log file, or where it can write none, what it has said on standard error, as it
    /// does with --verbose.
    /// </summary>
    public string Log => File.Exists(DataFile("tiklo.log")) ? File.ReadAllText(DataFile("tiklo.log")) : program?.ErrorsSoFar ?? "";

    public bool IsServing =>
        IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Contains(new(Address, TikloService.HttpPort));

    public string DataFile(string name) => Path.Combine(data.FullName, name);

    /// <summary>Starts the program with a verbose log, and waits until it has drawn something.</summary>
    public RealApp Open(params string[] options)
    {
        Start([.. options, "--verbose"], Display.Name);
        WaitUntil("the first picture", () => !Display.Screenshot().IsBlank);
        return this;
    }

    /// <summary>Starts the program and leaves the rest to the caller.</summary>
    /// <param name="umask">The octal umask to start it under, instead of the test's own.</param>
    public Command Start(string[] options, string? onDisplay, string? umask = null)
    {
        string[] folder = options.Contains("--data") ? [] : ["--data", data.FullName];
        string[] address = options.Contains("--listen") ? [] : ["--listen", $"{Address}"];
        var built = typeof(Desktop.Art.AssetFolder).Assembly.Location;
        string[] arguments = [built, .. folder, .. address, .. options];
        program?.Dispose();
        return program = umask is null
            ? new("dotnet", arguments, onDisplay)
            : new("sh", ["-c", $"umask {umask} && exec dotnet \"$@\"", "sh", .. arguments], onDisplay);
    }

    /// <summary>Moves the pointer to a point in screen units from the top left corner.</summary>
    public void Move(float x, float y) => Display.Xdotool("mousemove", VirtualDisplay.ToPixels(x), VirtualDisplay.ToPixels(y));

    public void Click(float x, float y)
    {
        Move(x, y);
        Display.Xdotool("click", 1);
    }

    /// <param name="key">An X key name, such as "Return" or "ctrl+a".</param>
    public void Press(string key) => Display.Xdotool("key", key);

    public void Type(string text) => Display.Xdotool("type", "--", text);

    public void WaitForScene(string scene) =>
        WaitUntil($"the scene {scene}", () => Log.Contains($"Opening the scene {scene}{Environment.NewLine}"));

    public void WaitUntil(string what, Func<bool> happened)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(50))
        {
            if (program!.HasEnded)
                Assert.Fail($"The app ended before {what}:\n{program.Errors}");
            if (waited.Elapsed > Command.Patience)
                Assert.Fail($"Gave up waiting for {what}:\n{Log}");
        }
    }

    /// <summary>What the program wrote to standard error. Waits for its end.</summary>
    public string Errors => program!.Errors;

    /// <inheritdoc cref="Command.AskToEnd"/>
    public void AskToEnd() => program!.AskToEnd();

    /// <summary>Ends the program, which must go cleanly and have logged no fault.</summary>
    public void Quit()
    {
        program!.Terminate();
        WaitForCleanExit();
    }

    public void WaitForCleanExit()
    {
        Assert.True(program!.WaitForExit() == 0, $"The app did not exit cleanly:\n{program.Errors}");
        Assert.False(Regex.IsMatch(Log, $@"(^| ){LogLevel.Fault}: ", RegexOptions.Multiline), $"The app logged a fault:\n{Log}");
    }

    public void Dispose()
    {
        program?.Dispose();
        if (display.IsValueCreated)
            Display.Dispose();
        data.Delete(recursive: true);
    }
}
