using Tiklo.App.Games.Reporting;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Tests.Robustness;

/// <summary>
/// The process that <see cref="KillTests"/> kills: the app with its service, storing the end of one game after another, a day
/// apart. It prints a game's number once that is stored.
/// </summary>
static class Victim
{
    public static DateTime DayOf(int game) => new DateTime(2026, 1, 1, 8, 0, 0).AddDays(game);

    public static int ScoreOf(int game) => 1 + game % 100;

    public static TestOptions On(string folder) => new() { DataFolder = folder, Service = new(folder), Draws = false };

    public static void Store(int game)
    {
        new SessionReport(SessionReport.CastleGame, DayOf(game)).Finish(120, ScoreOf(game));
        LastSessionFile.Write(new() { Ai = game });
        ScoreHistoryFiles.Add(DayOf(game), ScoreOf(game));
    }

    static void Main(string[] args)
    {
        // Goes with the test, should that end first.
        Task.Run(() => Environment.Exit(Console.Read()));

        var app = TestApp.Start(On(args[0]));
        app.Settle();
        app.Press(TestApp.ChildName);
        for (var game = ScoreHistoryFiles.Read().Count; ; game++)
        {
            Store(game);
            app.Step();
            app.World.Prefs.Save();
            Console.WriteLine(game);
        }
    }
}
