/*
 * Reads the stored daily scores once at the start and hands the newest of them to a LineChart,
 * which is attached to the line object on creation and draws itself. Dates go in separately, each
 * paired with the number of its point, so that only some days need a label. The titles and the
 * back button are drawn here in each GUI pass.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Records.Charts;

/// <summary>The score history screen: it feeds the chart with the daily scores, and draws the titles and the way back.</summary>
public sealed class History : Component
{
    const int W = Screen.Width, H = Screen.Height;
    const int MostPoints = 61, DatedDays = 31;

    // Older days are not drawn. Without a limit their empty steps would squeeze the line into a corner as the months pass.
    const int MostSteps = 69;

    static readonly Rect BackArea = new(50, 50, 100, 100);
    static readonly TextStyle TitleStyle = new(40, RecordColours.Flat.Red, Bold: true);

    static readonly Dictionary<LanguageNumber, (string history, string vandh, string score, int ScoreLeft)> Titles = new()
    {
        [LanguageNumber.Chinese] = ("历史得分折线图", "日期", "刷牙\n\n得分", 3 * W / 40),
        [LanguageNumber.English] = ("Historical Data", "Date", "Tiklo\n\nScore", 3 * W / 40),
        [LanguageNumber.Japanese] = ("履歴をグラフ表示", "日付", "Tiklo\n\nスコア", 3 * W / 60),
        [LanguageNumber.Spanish] = ("Datos históricos", "Fecha", "Puntuación\n\nTiklo", 3 * W / 60),
        [LanguageNumber.German] = ("Historische Daten", "Datum", "Tiklo\n\nPunkte", 3 * W / 40),
    };

    /// <summary>
    /// With _yEnd at 100 and the default five segments, the value labels run from 20 to 100 in
    /// steps of 20.
    /// </summary>
    public readonly LineChart lineChart = new() { _yEnd = 100, _areaWidth = W / 10 * 7, _areaHeight = H / 10 * 7 };

    public required SceneObject line;
    public required ShapeStyle backFace;
    public required Picture bTexture2D;

    /// <summary>One day makes no line, so its score is given in words.</summary>
    public required Text firstScore;

    /// <summary>
    /// The chart takes its corner from (x, -y) of this position, so the halved differences centre
    /// its area on the screen.
    /// </summary>
    protected override void OnCreated() =>
        line.At((W - lineChart._areaWidth) / 2, (lineChart._areaHeight - H) / 2).Add(lineChart);

    protected override void OnStart()
    {
        var days = ScoreHistoryFiles.Read();
        var firstPoint = Math.Max(0, days.Count - MostPoints);
        // With 100 days, 69 steps share the width and the 61 points span the first 60 of them. An
        // empty history gives -1, which the chart raises to one step.
        lineChart._xSegment = Math.Min(days.Count - 1, MostSteps);
        lineChart._dataList.AddRange(days.Skip(firstPoint).Select(day => (float)day.Score));

        var step = days.Count switch { < 8 => 1, < 15 => 2, _ => 5 };
        // Positions count from the oldest stored day. With 100 days, positions 70, 75 and so on to
        // 95 get dates; firstPoint is 39, so the first label names point 31.
        foreach (var (position, day) in days.Index().TakeLast(DatedDays).Where(day => day.Index % step == 0))
        {
            lineChart._data.Add(day.Date);
            lineChart.datedPoints.Add(position - firstPoint);
        }

        lineChart._xTime = lineChart._data.Count;
        if (days is [var only])
            firstScore.ShowNumber(only.Score, TTABLE.Show("The line starts on the second day. The first day's score:") + " ");
    }

    protected override void OnGui(Gui gui)
    {
        history.DrawBackButton(gui, BackArea, backFace, bTexture2D);
        // In a language without titles the back button is still drawn.
        if (!Titles.TryGetValue(SystemLanguage.Number, out var titles))
            return;

        Title(gui, titles.history, 9 * W / 20, 70);
        Title(gui, titles.vandh, W / 2, 3 * H / 20 + 7 * H / 10);
        Title(gui, titles.score, titles.ScoreLeft, H / 2 - 50);
    }

    static void Title(Gui gui, string text, int left, int top) =>
        gui.Label(new(left, top, W, H), text, TitleStyle, Alignment.TopLeft);
}
