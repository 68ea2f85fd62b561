/*
 * Builds the entry screen of the records: one card with the last session on a small mouth, one
 * with the plot of daily scores, and buttons that open the closer views. SessionCard gives a
 * reader component the date label and the tooth painter to work on. Bars reads the score files
 * once, while the scene is built, and fills a chart that stands beside the sheet under the root,
 * not inside the card whose plot it belongs to.
 */
using Tiklo.App.Games.Session;
using Tiklo.App.Records.Charts;
using Tiklo.App.Records.LastSession;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Records.RecordWidgets;

namespace Tiklo.App.Scenes.Records;

/// <summary>The last session and the last days' scores at a glance, with the ways to a closer look at each.</summary>
static class LastSessionFileScene
{
    const float CardHeight = 890, CardY = -66, ButtonsY = -364;
    /// <summary>
    /// Sets how many scores are read, how many date labels are made and how wide the chart is.
    /// </summary>
    const int Days = 7;

    /// <summary>
    /// The cards span -920 to 40 and 68 to 920, so the outer margins are equal. A change to one
    /// width or position needs a matching change to the other.
    /// </summary>
    public static void Build(SceneObject root) => root.Holding(
        RecordSheet("Tracking", Headline("Tracking Session"), BackButton(LeaveRecords),
            SessionCard().At(-440, CardY), ScoresCard().At(494, CardY)),
        Bars());

    static Shape SessionCard()
    {
        var stage = new MouthStage("Stage", 896, 530);
        // These words stay until something writes over them, so they also serve when there is no
        // session.
        var date = Label("No game has been finished yet.", Theme.Caption with { Colour = Theme.Navy }, 330, 80)
            .Aligned(Alignment.Right);
        // The painter sits on the model whose teeth it colours; the reader on the card only holds
        // a reference to it.
        var painter = stage.Model.Add(new ChangeColorOnTeethScript());
        var reader = new TMPreadTheLastSession { dataPlace = date, changeColor = painter };

        return Box(Theme.Card, 960, CardHeight).Named("LastSession").With(reader).Holding(
            Titles("Last session", WhoseSession, 550).At(-165, 378),
            date.At(275, 378),
            stage.Object.Holding(stage.Caption("Outside")).At(0, 52),
            Legend(StackDirection.Row, 270, unmeasured: false).At(20, -262),
            Row(
                PrimaryButton("Closer look", Opens(SceneName.LastSession), 420, "search"),
                Button("All surfaces", Opens(SceneName.TeethOverview), 420, "tooth")).At(0, ButtonsY));
    }

    static Shape ScoresCard() => Box(Theme.Card, 852, CardHeight).Named("Scores").Holding(
        Titles("Daily scores", "The last days with a castle game", 772).At(0, 378),
        Box(Plot, 716, 530).At(38, 52).Holding(NoScoresYet(660).At(0, -14)),
        Button("Score history", Opens(SceneName.ScoreHistory), 420, "chart").At(0, ButtonsY));

    static Stack Titles(string title, string note, float width) => Column(
        Label(title, Theme.Strong, width).Aligned(Alignment.Left),
        Label(note, Theme.Caption, width).Aligned(Alignment.Left)).Spaced(0);

    static BarChart_GPC Bars()
    {
        // A step as wide as the chart's margin brings each date under its own bar.
        var chart = new BarChart_GPC { _areaWidth = (Days + 1) * 100, _areaHeight = 680, _yEnd = 100 };
        (chart._square, chart._color) = (70, Theme.Sun);
        // Made into a list because it is gone through again for the dates. The last seven entries
        // keep the order in which they were read.
        var days = ScoreHistoryFiles.Read().TakeLast(Days).ToList();
        // A zero follows the scores, so seven days give eight values for a width of 800. With no
        // scores at all, the zero is the only value.
        chart._dataList.AddRange([.. days.Select(day => (float)day.Score), 0]);
        // Makes seven labels in every case. With three days on file, places 0 to 2 get their dates
        // and places 3 to 6 get empty text.
        chart._xdataList.AddRange(Enumerable.Range(0, Days).Select(place => days.ElementAtOrDefault(place)?.Date ?? ""));
        return chart.On("Bars").At(1042, -228);
    }
}
