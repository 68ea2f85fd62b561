namespace Tiklo.Benchmarks;

/// <summary>Resident memory, service and graphics driver included, as a child plays a little of each game by turns.</summary>
static class RoundTrips
{
    const int Trips = 20;

    public static void Measure() => Stage.Open(stage =>
    {
        Report.Section("Memory, from the main screen to a game and back");
        using var app = stage.StartApp();
        var megabytes = new List<double>();
        for (var trip = 0; trip < Trips; trip++)
        {
            // On a first visit, art is read in the background, in real time.
            stage.Hurries = trip >= BrushingGame.Both.Length;
            var game = BrushingGame.Both[trip % BrushingGame.Both.Length];
            game.Enter(app);
            stage.Hurries = true;
            game.PlayAWhile(app);
            BrushingGame.Leave(app);
            megabytes.Add(Environment.WorkingSet / 1e6);
        }

        var (second, last) = (megabytes[1], megabytes[^1]);
        Report.AtMost($"after {Trips} trips", last, 256, "MB", $"at most {megabytes.Max():0} MB on the way");
        Report.AtMost("growth since the second", 100 * (last / second - 1), 5, "%", $"{second:0} MB after the second");

        var held = ResidentMemory.Now();
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6;
        Report.Note("of which program files", held.Files, "MB", "runtime, assemblies, libraries, the renderer's own code");
        Report.Note("of which shared", held.Shared, "MB", "code compiled as it runs; the window's image");
        Report.Note("of which heaps", held.Heaps, "MB", $"{managed:0} MB managed; native, with textures");
    });
}
