using Tiklo.App.Games.Session;

namespace Tiklo.App.Tests.Castle;

public sealed class SessionFileTests : CastleTest
{
    [Theory]
    [InlineData("03-06 03-07", "10 75", "1 2", "03-06 03-07", "10 60", "1 3")]
    [InlineData("03-07", "55", "1", "03-07", "42", "2")]
    [InlineData("03-06", "10", "4", "03-06 03-07", "10 30", "4 1")]
    [InlineData("", null, null, "03-07", "30", "1")]
    [InlineData("03-06 03-07", "10", "1", "03-06 03-07", "10 30", "1 1")]
    [InlineData("03-05 03-06", "x 10 99", null, "03-06 03-07", "10 30", "1 1")]
    public void A_game_joins_its_day_and_whatever_is_complete_survives(
        string times, string? scores, string? counts, string timesAfter, string scoresAfter, string countsAfter)
    {
        EnterAsGuest();
        foreach (var (file, words) in new[] { ("Times.txt", times), ("Factor.txt", scores), ("Counts.txt", counts) })
        {
            if (words is not null)
                File.WriteAllText(App.DataFile(file), Lines(words));
        }

        ScoreHistoryFiles.Add(new(2026, 3, 7), 30);
        Assert.Equal([Lines(timesAfter), Lines(scoresAfter), Lines(countsAfter)], History);
    }

    [Fact]
    public void A_history_that_was_only_half_written_is_completed_by_the_next_game()
    {
        EnterAsGuest();
        ScoreHistoryFiles.Add(new(2026, 3, 7), 60);

        // The last of the three files cannot be replaced, just as if the app had been killed before it.
        var obstacle = Directory.CreateDirectory(App.DataFile("Counts.txt.tmp"));
        ScoreHistoryFiles.Add(new(2026, 3, 7), 90);
        Assert.Equal([new("03-07", 75, 2)], ScoreHistoryFiles.Read());

        obstacle.Delete();
        ScoreHistoryFiles.Add(new(2026, 3, 7), 30);
        Assert.Equal(["03-07\n", "60\n", "3\n"], History);
        Assert.False(File.Exists(App.DataFile(ScoreHistoryFiles.Journal)));
    }

    [Fact]
    public void A_session_with_ungraded_zones_leaves_the_previous_file()
    {
        EnterAsGuest();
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
