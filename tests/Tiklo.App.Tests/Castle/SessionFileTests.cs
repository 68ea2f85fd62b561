/*
 * Checks the files that keep a child's history: three parallel lists of days, mean scores and game
 * counts, matched line by line, and the separate record of the last session. The tests plant
 * whole, damaged or half-written files in the data folder, add a game through ScoreHistoryFiles,
 * and compare what is on disk afterwards. Damaged files must be kept beside the new ones under a
 * ".damaged" name.
 */
using Tiklo.App.Games.Session;

namespace Tiklo.App.Tests.Castle;

public sealed class SessionFileTests : CastleTest
{
    /// <summary>
    /// A day's score is the mean of its games, rounded down. With 75 over 2 games, a 30 makes (150
    /// + 30) / 3 = 60 over 3, and 55 with 30 makes 42. A line is dropped if its day, score or count
    /// is invalid, as in the last case, where only 03-06 survives. A missing count is taken as 1.
    /// </summary>
    [Theory]
    [InlineData("03-06 03-07", "10 75", "1 2", "03-06 03-07", "10 60", "1 3", false)]
    [InlineData("03-07", "55", "1", "03-07", "42", "2", false)]
    [InlineData("03-06", "10", "4", "03-06 03-07", "10 30", "4 1", false)]
    [InlineData("", null, null, "03-07", "30", "1", false)]
    [InlineData("03-06 03-07", "10", "1", "03-06 03-07", "10 30", "1 1", true)]
    [InlineData("03-05 03-06", "x 10 99", null, "03-06 03-07", "10 30", "1 1", true)]
    [InlineData("03-01 03-02 03-03 3-4 03-05 03-06", "NaN -5 1000000000000 10 50 60", "1 1 1 1 0 2",
        "03-06 03-07", "60 30", "2 1", true)]
    public void A_game_joins_its_day_and_whatever_is_complete_survives(string times, string? scores, string? counts,
        string timesAfter, string scoresAfter, string countsAfter, bool setAside)
    {
        EnterAsGuest();
        (string Name, string? Words)[] files = [("Times.txt", times), ("Factor.txt", scores), ("Counts.txt", counts)];
        foreach (var (file, words) in files)
        {
            // A null leaves the file out altogether, while empty words create an empty file.
            if (words is not null)
                File.WriteAllText(App.DataFile(file), Lines(words));
        }

        ScoreHistoryFiles.Add(new(2026, 3, 7), 30);
        Assert.Equal([Lines(timesAfter), Lines(scoresAfter), Lines(countsAfter)], History);

        // A history that could not be read whole is kept as it was.
        Assert.All(files, file => Assert.Equal(
            setAside && file.Words is not null ? Lines(file.Words) : null,
            File.Exists(App.DataFile(file.Name + ".damaged")) ? File.ReadAllText(App.DataFile(file.Name + ".damaged")) : null));
    }

    [Fact]
    public void A_history_file_that_cannot_be_read_is_set_aside_and_never_written_over()
    {
        EnterAsGuest();
        File.WriteAllText(App.DataFile("Factor.txt"), "10\n20\n");
        File.WriteAllText(App.DataFile("Counts.txt"), "1\n3\n");

        // Every attempt to read it fails.
        File.CreateSymbolicLink(App.DataFile("Times.txt"), "Times.txt");
        ScoreHistoryFiles.Add(new(2026, 3, 7), 30);

        Assert.Equal(["03-07\n", "30\n", "1\n"], History);
        // The link itself was moved aside, as its target shows, since its contents could never be
        // read.
        Assert.Equal("Times.txt", new FileInfo(App.DataFile("Times.txt.damaged")).LinkTarget);
        // Scores and counts mean nothing without their days, so they are set aside too, although
        // both are readable.
        Assert.Equal("10\n20\n", File.ReadAllText(App.DataFile("Factor.txt.damaged")));
        Assert.Equal("1\n3\n", File.ReadAllText(App.DataFile("Counts.txt.damaged")));
        Assert.Contains(App.LogLines, line => line.Contains("Could not read the score history's Times.txt"));
    }

    [Fact]
    public void A_history_that_was_only_half_written_is_completed_by_the_next_game()
    {
        EnterAsGuest();
        ScoreHistoryFiles.Add(new(2026, 3, 7), 60);

        // The last of the three files cannot be replaced, just as if the app had been killed before it.
        var obstacle = Directory.CreateDirectory(App.DataFile("Counts.txt.tmp"));
        ScoreHistoryFiles.Add(new(2026, 3, 7), 90);
        // The reading already gives (60 + 90) / 2 = 75 over 2 games, although Counts.txt could not
        // be replaced and the journal has to supply the rest.
        Assert.Equal([new("03-07", 75, 2)], ScoreHistoryFiles.Read());

        obstacle.Delete();
        ScoreHistoryFiles.Add(new(2026, 3, 7), 30);
        // The third game builds on the completed state: (75 * 2 + 30) / 3 = 60.
        Assert.Equal(["03-07\n", "60\n", "3\n"], History);
        // Once all three files are in place the journal is gone, so it cannot be applied again.
        Assert.False(File.Exists(App.DataFile(ScoreHistoryFiles.Journal)));
    }

    [Fact]
    public void A_session_with_ungraded_zones_leaves_the_previous_file()
    {
        EnterAsGuest();
        // The old record carries a recognisable date, so the load below shows whether the save
        // replaced it.
        LastSessionFile.Write(new() { date = "yesterday" });
        App.Brush.FollowTheMonsters(until: 1);

        var recorder = App.Find<DataCenterScript>();
        recorder.Save();
        recorder.Load();
        Assert.Equal("yesterday", recorder.lastTikloSessionData?.date);
    }

    static string Lines(string words) =>
        string.Concat(words.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word + "\n"));
}
