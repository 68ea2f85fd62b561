using Tiklo.Desktop.Windowing;

namespace Tiklo.Benchmarks;

/// <summary>The real program from a new process and an empty data folder, against a window that draws nothing.</summary>
static class StartUp
{
    public const string EmptyWindow = "--empty-window";

    const string Showing = "Showing the scene ";
    const int Runs = 5;

    public static void Measure()
    {
        Report.Section($"Process start, median of {Runs}");
        Samples empty = [], splash = [], main = [];
        for (var run = 0; run < Runs; run++)
        {
            Launch([typeof(StartUp).Assembly.Location, EmptyWindow], ("", empty));
            var data = Directory.CreateTempSubdirectory("tiklo-start-");
            Launch(
                [typeof(AppWindow).Assembly.Location, "--verbose", "--data", data.FullName, "--listen", $"127.12.0.{run + 2}"],
                (SceneName.Start, splash), (SceneName.Main, main));
            data.Delete(recursive: true);
        }

        foreach (var (screen, times) in new[] { ("the splash", splash), ("the login screen", main) })
        {
            Report.AtMost($"to {screen}", times.Median / empty.Median, 3, "×",
                $"{times.Median:0} ms against an empty window's {empty.Median:0} ms");
        }
    }

    /// <summary>Like the app, it tells of a frame as the next one begins.</summary>
    public static void ShowEmptyWindow()
    {
        using var window = AppWindow.Open();
        var frames = 0;
        window.Run(_ =>
        {
            if (frames++ == 1)
                Console.Error.WriteLine(Showing);
            window.GraphicsDevice.Clear(Xna.Color.White);
        });
    }

    /// <summary>Starts a program and times it to each of some scenes.</summary>
    static void Launch(string[] program, params (string Scene, Samples Times)[] stops)
    {
        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(new ProcessStartInfo("dotnet", program) { RedirectStandardError = true })!;
        using (new Timer(_ => process.Kill(), null, TimeSpan.FromSeconds(30), Timeout.InfiniteTimeSpan))
        {
            foreach (var (scene, times) in stops)
            {
                var said = "";
                while (!said.EndsWith(Showing + scene, StringComparison.Ordinal))
                    said = process.StandardError.ReadLine() ?? throw new IOException($"It never showed {scene}: {said}");
                times.Add(Samples.MillisecondsSince(began));
            }
        }

        process.Kill();
        process.WaitForExit();
    }
}
