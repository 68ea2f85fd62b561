/*
 * Runs a second process that stores games in a folder, kills it while it drafts a chosen file, and
 * then opens the app on the same folder to compare what is left. KillWhileItWrites returns the
 * last game reported as stored, and the test accepts that one or the next. The folder and the
 * service are kept through the loop, so each kill strikes a history that has outlived the earlier
 * ones.
 */
using System.Diagnostics;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Tests.Robustness;

public sealed class KillTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The slash is trimmed because Path.Combine would take a name that starts with one as a full
    /// path and drop the folder.
    /// </summary>
    static readonly string[] Written =
    [
        "preferences.json", LastSessionFile.Name.TrimStart('/'), ScoreHistoryFiles.Journal,
        ScoreHistoryFiles.Times, ScoreHistoryFiles.Factor, ScoreHistoryFiles.Counts,
    ];

    public static TheoryData<int> Seeds => [.. Monkey.Seeds];

    [Theory, MemberData(nameof(Seeds))]
    public async Task A_kill_amid_any_write_loses_no_stored_game_and_damages_no_file(int seed)
    {
        var (folder, random) = (Directory.CreateTempSubdirectory("tiklo-killed-").FullName, new Random(seed));
        var options = Victim.On(folder);
        using var service = options.Service!;
        TestApp.WithChild(options: options).Dispose();

        foreach (var file in Written)
        {
            // With the service down, finished sessions have to wait in the folder through the
            // kill; they are delivered once it runs again.
            service.Stop();
            var stored = await KillWhileItWrites(folder, file, afterGames: random.Next(1, 6));

            service.Start();
            using var app = TestApp.Start(options);
            app.Settle();
            Assert.Empty(Directory.GetFiles(folder, "*.damaged"));
            Assert.True(app.CanPress("Play", beside: TestApp.ChildName), app.Describe());
            // The kill may fall after a game was stored but before its number was printed, so one
            // more is allowed.
            Assert.InRange(LastSessionFile.Read()!.Ai, stored, stored + 1);

            var history = ScoreHistoryFiles.Read();
            // Games count from 0: if game 4 was the last reported, there are five days, or six
            // with one unreported.
            Assert.InRange(history.Count, stored + 1, stored + 2);
            var games = Enumerable.Range(0, history.Count).ToList();
            Assert.Equal(games.Select(LineOf), history);
            // The service may hold one game that the history had not yet taken in, so just the
            // first ones are compared.
            Assert.Equal(games.Select(Victim.ScoreOf),
                service.Query<int>("SELECT points FROM sessions ORDER BY started_at").Take(games.Count));

            // Out of step, the files would lose the day that was being added, and the app would say so.
            app.Press(TestApp.ChildName);
            Victim.Store(game: history.Count);
            Assert.DoesNotContain(app.LogLines, line => line.Contains("out of step"));
        }
    }

    static ScoreDay LineOf(int game) => new(ScoreHistoryFiles.DateText(Victim.DayOf(game)), Victim.ScoreOf(game), Games: 1);

    /// <returns>The last game that it had stored.</returns>
    static async Task<int> KillWhileItWrites(string folder, string file, int afterGames)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, folder]);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        string? stored = null;
        try
        {
            // The victim prints a line for each stored game. A null means that it has ended too
            // early.
            for (var game = 0; game < afterGames; game++)
                Assert.NotNull(stored = await victim.StandardOutput.ReadLineAsync().WaitAsync(Patience));

            // A file is drafted beside itself. Should that moment be missed, any other will do.
            var (draft, waited) = (Path.Combine(folder, file + ".tmp"), Stopwatch.StartNew());
            // A draft may exist for a very short time, so this spins instead of sleeping.
            while (!File.Exists(draft) && waited.Elapsed.TotalSeconds < 1)
                Thread.SpinWait(10);
        }
        finally
        {
            // Killing in the finally block also ends the victim when a wait above has failed.
            victim.Kill();
            await victim.WaitForExitAsync();
        }

        // Reads the numbers printed since the last line was taken. What follows the last line
        // break is empty or a number cut short and is dropped: "5\n6\n7" gives 6. If nothing
        // remains, the number read earlier counts.
        var later = (await victim.StandardOutput.ReadToEndAsync()).Split('\n')[..^1];
        return int.Parse(later.LastOrDefault() ?? stored!);
    }
}
