using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tiklo.App.Games.Session;

/// <summary>The daily scores, kept in three text files that hold one line each for every day.</summary>
public static class ScoreHistoryFiles
{
    public const string Times = "Times.txt", Factor = "Factor.txt", Counts = "Counts.txt";

    /// <summary>Holds the whole new history while the three are replaced, so that a kill cannot leave them out of step.</summary>
    public const string Journal = "History.pending";

    /// <summary>Every complete day, oldest first.</summary>
    public static List<ScoreDay> Read() => DataFiles.Read(PathOf(Journal), ParseJournal) ?? ReadFiles(out _);

    /// <summary>Counts a finished game into the day's line, or starts that line.</summary>
    public static void Add(DateTime now, int score)
    {
        var inStep = true;
        var days = DataFiles.Read(PathOf(Journal), ParseJournal) ?? ReadFiles(out inStep);
        var today = DateText(now);
        if (days.Count > 0 && days[^1].Date == today)
            days[^1] = days[^1].With(score);
        else
            days.Add(new(today, score, 1));

        if (!inStep)
            Log.Warning("The score history was out of step. Its complete days were kept.");
        Write(days);
    }

    /// <inheritdoc cref="LastSessionFile.Rehearse"/>
    public static void Rehearse() => JsonSerializer.SerializeToUtf8Bytes<List<ScoreDay>>([new("", 0, 0)]);

    public static string DateText(DateTime day) => day.ToString("MM-dd", CultureInfo.InvariantCulture);

    static List<ScoreDay>? ParseJournal(byte[] content) => JsonSerializer.Deserialize<List<ScoreDay>>(content);

    static List<ScoreDay> ReadFiles(out bool inStep)
    {
        var (dates, scores, counts) = (Lines(Times), Lines(Factor), Lines(Counts));
        List<ScoreDay> days = [];
        foreach (var (line, (date, score)) in dates.Zip(scores).Index())
        {
            // A day whose count is lost still has its score, which then weighs as one game.
            var games = Math.Max(1, Number(counts.ElementAtOrDefault(line)) ?? 1);
            if (date.Length > 0 && Number(score) is { } mean)
                days.Add(new(date, mean, games));
        }

        inStep = dates.Length == days.Count && scores.Length == days.Count && counts.Length == days.Count;
        return days;
    }

    static void Write(List<ScoreDay> days)
    {
        var written = DataFiles.Replace(PathOf(Journal), JsonSerializer.SerializeToUtf8Bytes(days))
            && WriteLines(Times, days.Select(day => day.Date))
            && WriteLines(Factor, days.Select(day => day.Score.ToString(CultureInfo.InvariantCulture)))
            && WriteLines(Counts, days.Select(day => day.Games.ToString(CultureInfo.InvariantCulture)));
        if (written)
            File.Delete(PathOf(Journal));
    }

    static string[] Lines(string file) =>
        DataFiles.Read(PathOf(file), Encoding.UTF8.GetString)?.ReplaceLineEndings("\n").TrimEnd('\n') is { Length: > 0 } text
            ? text.Split('\n')
            : [];

    static bool WriteLines(string file, IEnumerable<string> lines) =>
        DataFiles.Replace(PathOf(file), Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n"))));

    static int? Number(string? line) => int.TryParse(line, CultureInfo.InvariantCulture, out var number) ? number : null;

    static string PathOf(string file) => World.Current.Host.DataFile(file);
}
