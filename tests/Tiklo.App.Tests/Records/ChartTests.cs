/*
 * Checks the score charts by writing history files of a chosen length or content and reading back
 * the points, bars and texts that the scene draws. WithHistory gives day n the score n, so a
 * point's height tells which day it belongs to. Both helpers write the files before the first
 * frame, so that the scene finds them when it starts. Dates picks the date labels out of the drawn
 * texts, from left to right, to be compared with the points.
 */
using Tiklo.App.Games.Session;
using Tiklo.App.Records.Charts;

namespace Tiklo.App.Tests.Records;

public class ChartTests
{
    const float AreaLeft = 288;

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 0 })]
    [InlineData(5, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(7, new[] { 0, 1, 2, 3, 4, 5, 6 })]
    [InlineData(8, new[] { 0, 2, 4, 6 })]
    [InlineData(15, new[] { 0, 5, 10 })]
    [InlineData(31, new[] { 0, 5, 10, 15, 20, 25, 30 })]
    [InlineData(32, new[] { 5, 10, 15, 20, 25, 30 })]
    [InlineData(36, new[] { 5, 10, 15, 20, 25, 30, 35 })]
    [InlineData(70, new[] { 40, 45, 50, 55, 60, 65 })]
    [InlineData(101, new[] { 70, 75, 80, 85, 90, 95, 100 })]
    public void Each_date_stands_under_its_own_days_score(int days, int[] dated)
    {
        // Up to 7 days are all dated, and 8 days every second one. Longer histories date each
        // fifth day, counted from day 0 and within the last 31 days: 70 days leave 39 to 69, hence
        // 40 to 65.
        using var app = WithHistory(days, SceneName.ScoreHistory);
        var points = app.Find<LineChart>()._lineInfo;

        // The points reach further back than the dates, to 61 days.
        Assert.Equal(Math.Min(days, 61), points.Count);
        Assert.Equal(dated.Select(Date), Dates(app).Select(label => label.Text));
        foreach (var (day, (_, label)) in dated.Zip(Dates(app)))
        {
            // Day n scored n, and a score of 100 is 556 above the axis.
            var point = Assert.Single(points, point => MathF.Abs(656 - point.Y - 5.56f * day) < 1);
            Assert.InRange(AreaLeft + point.X, label.X - 0.1f, label.Max.X + 0.1f);
        }

        Assert.Equal(days == 0, app.Shows("Finish a castle game"));
        Assert.True(app.Shows("100") && app.Shows("Historical Data"));
    }

    [Fact]
    public void Whatever_the_files_hold_every_point_lies_inside_the_chart()
    {
        string[] scores = ["40", "2147483647", "-2147483648", "NaN", "100", "", "0", "1e9", "70", "90"];
        using var app = WithFiles(Enumerable.Range(0, scores.Length - 1).Select(Date), scores, SceneName.ScoreHistory);
        var chart = app.Find<LineChart>();

        // There is one date fewer than scores, so the 90 has none. The four points fit the dated
        // lines that hold a whole number from 0 to 100: 40, 100, 0 and 70.
        Assert.Equal(4, chart._lineInfo.Count);
        Assert.All(chart._lineInfo, point =>
        {
            Assert.InRange(point.X, 0, chart._areaWidth);
            Assert.InRange(point.Y, 0, chart._areaHeight);
        });
    }

    [Theory, InlineData("German", true), InlineData("French", false)]
    public void Only_five_languages_have_titles(string language, bool titled)
    {
        using var app = WithHistory(2, SceneName.ScoreHistory, language);
        // Titles add three texts, 10 against 7, so the count also shows that French gets no title
        // in another language.
        Assert.Equal(titled ? 5 + 2 + 3 : 5 + 2, app.World.Gui.Texts.Count());
        Assert.Equal(titled, app.Shows("Historische Daten"));
    }

    [Theory, InlineData(2, 0), InlineData(20, 13)]
    public void The_bars_are_the_last_seven_days_over_their_dates(int days, int first)
    {
        using var app = WithHistory(days, SceneName.LastSessionFile);
        var chart = app.Find<BarChart_GPC>();
        var shown = Enumerable.Range(first, days - first).ToList();

        // The list holds one entry more than there are bars, at its end, which is left out. Of 20
        // days, 13 to 19 remain.
        Assert.Equal(shown, chart._dataList.SkipLast(1).Select(score => (int)score));
        Assert.Equal(
            shown.Zip(chart._lineInfo, (day, bar) => (Date(day), chart.Transform.Position.X + bar.X)),
            Dates(app).Select(label => (label.Text, label.Area.X)));
    }

    static string Date(int day) => ScoreHistoryFiles.DateText(new DateTime(2026, 1, 1).AddDays(day));

    /// <summary>
    /// A date is recognised by its hyphen, so no other text in these scenes may contain one.
    /// </summary>
    static List<(string Text, Rect Area)> Dates(TestApp app) =>
        [.. app.World.Gui.Texts.Where(label => label.Text.Contains('-')).OrderBy(label => label.Area.X)];

    static TestApp WithHistory(int days, string scene, string language = "English") =>
        WithFiles(Enumerable.Range(0, days).Select(Date), Enumerable.Range(0, days).Select(day => $"{day}"), scene, language);

    /// <summary>
    /// Line n of one file belongs to line n of the other; the two may differ in length.
    /// </summary>
    static TestApp WithFiles(IEnumerable<string> dates, IEnumerable<string> scores, string scene, string language = "English") =>
        TestApp.Start(new TestOptions
        {
            Scene = scene,
            Language = language,
            BeforeFirstFrame = app =>
            {
                File.WriteAllLines(app.DataFile(ScoreHistoryFiles.Times), dates);
                File.WriteAllLines(app.DataFile(ScoreHistoryFiles.Factor), scores);
            },
        });
}
