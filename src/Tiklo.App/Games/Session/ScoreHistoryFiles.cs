using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tiklo.App.Games.Session;

/// <summary>The daily scores, kept in three text files that hold one line each for every day.</summary>
public static partial class ScoreHistoryFiles
{
    public const string Times = "Times.txt", Factor = "Factor.txt", Counts = "Counts.txt";

    /// <summary>Holds the whole new history while the three are replaced, so that a kill cannot leave them out of step.</summary>
    public const string Journal = "History.pending";

    const int MostPoints = 100;

    /// <summary>"MM-dd".</summary>
    [GeneratedRegex(@"\A(0[1-9]|1[0-2])-(0[1-9]|[12][0-9]|3[01])\z")]
    private static partial Regex DayText();

    /// <summary>Every complete day, oldest first.</summary>
    public static List<ScoreDay> Read() => ReadJournal() ?? ReadFiles().Days;

    /// <summary>Counts a finished game into the day's line, or starts that line.</summary>
    public static void Add(DateTime now, int score)
    {
        if (ReadJournal() is not { } days)
        {
            var (read, whole) = ReadFiles();
            if (!whole && !SetAside())
                return;
            days = read;
        }

        var today = DateText(now);
        if (days.Count > 0 && days[^1].Date == today)
            days[^1] = days[^1].With(score);
        else
            days.Add(new(today, score, 1));
        Write(days);
    }

    /// <inheritdoc cref="LastSessionFile.Rehearse"/>
    public static void Rehearse() => JsonSerializer.SerializeToUtf8Bytes<List<ScoreDay>>([new("", 0, 0)]);

    public static string DateText(DateTime day) => day.ToString("MM-dd", CultureInfo.InvariantCulture);

    static List<ScoreDay>? ParseJournal(byte[] content) =>
        JsonSerializer.Deserialize<List<ScoreDay>>(content) is { } days && days.All(IsSound) ? days : null;

    /// <summary>Whether a day is one that a game could have written.</summary>
    static bool IsSound(ScoreDay day) => DayText().IsMatch(day.Date) && day.Score is >= 0 and <= MostPoints && day.Games > 0;

    /// <returns>The complete days, and whether they are all that the files hold.</returns>
    static (List<ScoreDay> Days, bool Whole) ReadFiles()
    {
        var (dates, scores, counts) = (Lines(Times), Lines(Factor), Lines(Counts));
        if (dates is null || scores is null || counts is null)
            return ([], false);

        List<ScoreDay> days = [];
        List<int> damaged = [];
        foreach (var (line, (date, score)) in dates.Zip(scores).Index())
        {
            // A day whose count is lost still has its score, which then weighs as one game.
            var count = counts.ElementAtOrDefault(line);
            var day = new ScoreDay(date, Number(score) ?? -1, count is null ? 1 : Number(count) ?? 0);
            if (IsSound(day))
                days.Add(day);
            else
                damaged.Add(line + 1);
        }

        if (damaged.Count > 0)
            Log.Warning($"Damaged lines of the score history were skipped: {string.Join(", ", damaged)}.");
        var inStep = dates.Length == scores.Length && dates.Length == counts.Length;
        if (!inStep)
            Log.Warning("The score history's files are out of step. Only their complete days are read.");
        return (days, inStep && damaged.Count == 0);
    }

    /// <summary>
    /// Moves the history that could not be read whole out of the way of the next one, so that nothing in it is written over.
    /// </summary>
    static bool SetAside()
    {
        foreach (var file in new[] { Times, Factor, Counts }.Where(file => File.Exists(PathOf(file))))
        {
            if (!DataFiles.SetAside(PathOf(file)))
            {
                Log.Warning("The score history could not be set aside, so this game was not counted into it.");
                return false;
            }
        }

        Log.Warning("The score history was set aside as it was, and goes on from the days that could be read.");
        return true;
    }

    /// <summary>The history that is to be written: held in memory while the disk has no room for it, or in the journal.</summary>
    static List<ScoreDay>? ReadJournal() => World.Current.Files.Waiting(PathOf(Journal)) is { } waiting
        ? ParseJournal(waiting)
        : DataFiles.Read(PathOf(Journal), ParseJournal);

    /// <summary>The whole history, held and tried again until every file of it is on disk.</summary>
    static void Write(List<ScoreDay> days) =>
        World.Current.Files.Write(PathOf(Journal), JsonSerializer.SerializeToUtf8Bytes(days), journal => WriteAll(journal, days));

    static Exception? WriteAll(byte[] journal, List<ScoreDay> days)
    {
        var failure = DataFiles.TryReplace(PathOf(Journal), journal)
            ?? WriteLines(Times, days.Select(day => day.Date))
            ?? WriteLines(Factor, days.Select(day => day.Score.ToString(CultureInfo.InvariantCulture)))
            ?? WriteLines(Counts, days.Select(day => day.Games.ToString(CultureInfo.InvariantCulture)));
        if (failure is null)
            File.Delete(PathOf(Journal));
        return failure;
    }

    /// <returns>The file's lines, none for a file that is absent, or null for one that cannot be read.</returns>
    static string[]? Lines(string file)
    {
        try
        {
            var text = Encoding.UTF8.GetString(File.ReadAllBytes(PathOf(file))).ReplaceLineEndings("\n").TrimEnd('\n');
            return text.Length > 0 ? text.Split('\n') : [];
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure))
        {
            Log.Warning($"Could not read the score history's {file}: {failure.Message}");
            return null;
        }
    }

    static Exception? WriteLines(string file, IEnumerable<string> lines) =>
        DataFiles.TryReplace(PathOf(file), Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n"))));

    static int? Number(string? line) => int.TryParse(line, CultureInfo.InvariantCulture, out var number) ? number : null;

    static string PathOf(string file) => World.Current.Host.DataFile(file);
}
