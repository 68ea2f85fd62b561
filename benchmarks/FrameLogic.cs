using Tiklo.Desktop.Art;

namespace Tiklo.Benchmarks;

/// <summary>
/// The time and the managed memory that a frame takes when nothing is drawn. Without a window a whole game is over before
/// the runtime has optimised anything, so each is played once before it is measured.
/// </summary>
static class FrameLogic
{
    public static void Measure()
    {
        Report.Section("A frame without drawing");
        Samples times = [], bytes = [];
        using var app = TestApp.WithChild(options: new() { Fonts = new Fonts("en"), EachFrame = TimeFrame });
        foreach (var game in BrushingGame.Both)
        {
            Play(game);
            BrushingGame.GoHome(app);
            Play(game);
            Report.AtMost($"{game.Name}, median", times.Median, 0.2, "ms", $"a whole game, {times.Count} frames");
            Report.AtMost($"{game.Name}, 99th percentile", times.Percentile(99), 1, "ms");
            ReportBytes(game.Name);
            BrushingGame.GoHome(app);
        }

        bytes.Clear();
        app.Wait(30);
        ReportBytes("idle main screen");

        void Play(BrushingGame game)
        {
            game.Enter(app);
            (times, bytes) = ([], []);
            game.PlayThrough(app);
        }

        void ReportBytes(string name) =>
            Report.AtMost($"{name}, median allocation", bytes.Median, 256, "B", $"mean {bytes.Average():0} B");

        void TimeFrame(TestApp running)
        {
            var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            running.RunFrame(null);
            var (took, grown) = (Samples.MillisecondsSince(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
            times.Add(took);
            bytes.Add(grown);
        }
    }
}
