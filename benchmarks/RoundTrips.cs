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
        Report.AtMost($"after {Trips} trips", last, 350, "MB", $"at most {megabytes.Max():0} MB on the way");
        Report.AtMost("growth since the second", 100 * (last / second - 1), 5, "%", $"{second:0} MB after the second");
    });
}
