/*
 * Measures the time from starting a dotnet process until it writes on standard error that a scene
 * is showing. Each run launches an empty window, then the app twice on the same data directory,
 * and the app's medians are judged as multiples of the empty window's. Launch does the timing and
 * ends the process; ShowEmptyWindow is the other side, run in a child process when Program meets
 * the EmptyWindow argument.
 */
using System.Runtime.InteropServices;
using Tiklo.Desktop.Windowing;

namespace Tiklo.Benchmarks;

/// <summary>The real program from a new process, against a window that draws nothing. Its first screen is the splash.</summary>
static class StartUp
{
    public const string EmptyWindow = "--empty-window";

    /// <summary>
    /// Launch looks for this text followed by a scene's name. The empty window prints it with no
    /// name, which matches the stop whose scene is "".
    /// </summary>
    const string Showing = "Showing the scene ";
    const int Runs = 5, Terminate = 15;

    public static void Measure()
    {
        Report.Section($"Process start, median of {Runs}");
        Samples empty = [], splash = [], login = [], splashAgain = [], loginAgain = [];
        for (var run = 0; run < Runs; run++)
        {
            // A new directory makes the first launch a first ever start, and the second finds what
            // the first left there. Launch waits for the process to exit, so nothing is still
            // writing when the directory is deleted.
            var data = Directory.CreateTempSubdirectory("tiklo-start-");
            string[] app = [typeof(AppWindow).Assembly.Location, "--verbose", "--data", data.FullName, "--listen", "127.12.0.1"];
            Launch([typeof(StartUp).Assembly.Location, EmptyWindow], ("", empty));
            Launch(app, (SceneName.Start, splash), (SceneName.Main, login));
            Launch(app, (SceneName.Start, splashAgain), (SceneName.Main, loginAgain));
            data.Delete(recursive: true);
        }

        Judge("first ever start", splash, login, loginTarget: 2.5);
        Judge("later start", splashAgain, loginAgain, loginTarget: null);

        // Without a login target the second figure is only noted and can't fail the benchmark.
        void Judge(string start, Samples first, Samples second, double? loginTarget)
        {
            var against = $"against an empty window's {empty.Median:0} ms";
            Report.AtMost($"{start}, to the first screen", first.Median / empty.Median, 3, "×", $"{first.Median:0} ms {against}");
            if (loginTarget is { } target)
                Report.AtMost($"{start}, on to the login form", second.Median / empty.Median, target, "×", $"{second.Median:0} ms {against}");
            else
                Report.Note($"{start}, on to the login form", second.Median / empty.Median, "×", $"{second.Median:0} ms");
        }
    }

    /// <summary>Like the app, it tells of a frame as the next one begins.</summary>
    public static void ShowEmptyWindow()
    {
        using var window = AppWindow.Open();
        var frames = 0;
        window.Run(_ =>
        {
            // The first call sees 0 and the second sees 1, so the line is written once, after the
            // first frame has been through.
            if (frames++ == 1)
                Console.Error.WriteLine(Showing);
            window.GraphicsDevice.Clear(Xna.Color.White);
        });
    }

    /// <summary>Starts a program and times it to each of some scenes.</summary>
    static void Launch(string[] program, params (string Scene, Samples Times)[] stops)
    {
        // Taken before the process starts, so the runtime's own start is part of each figure.
        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(new ProcessStartInfo("dotnet", program) { RedirectStandardError = true })!;
        // If a scene never shows, killing the process ends its output, ReadLine returns null and
        // the loop throws instead of waiting for ever.
        using var watchdog = new Timer(_ => process.Kill(), null, TimeSpan.FromSeconds(30), Timeout.InfiniteTimeSpan);
        // Stops must be listed in the order in which the scenes appear, as lines once read are
        // gone. All count from the same beginning, so the login time includes the splash.
        foreach (var (scene, times) in stops)
        {
            var said = "";
            while (!said.EndsWith(Showing + scene, StringComparison.Ordinal))
                said = process.StandardError.ReadLine() ?? throw new IOException($"It never showed {scene}: {said}");
            times.Add(Samples.MillisecondsSince(began));
        }

        // Process.Kill would end the program at once; signal 15 asks it to terminate and lets it
        // shut down by itself.
        _ = kill(process.Id, Terminate);
        process.WaitForExit();
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
