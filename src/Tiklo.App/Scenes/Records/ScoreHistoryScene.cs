/*
 * Lays out the score history: a sheet with the plot's background and captions, an empty object for
 * the line, and the History component that receives them. Build only prepares these objects and
 * draws no scores itself.
 */
using Tiklo.App.Records.Charts;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Records.RecordWidgets;

namespace Tiklo.App.Scenes.Records;

/// <summary>The ground on which <see cref="History"/> draws its chart and titles.</summary>
static class ScoreHistoryScene
{
    const float PlotWidth = 1274;

    public static void Build(SceneObject root)
    {
        // Placed in the scene and also given to History, so both must be the same object. It comes
        // after the sheet, outside it.
        var line = new SceneObject("Line");
        // Shares its spot in the plot with the notice for no scores, which goes away once there
        // are some.
        var firstScore = Readout("FirstScore", Theme.Body with { Colour = Theme.White }, PlotWidth - 100);
        root.Holding(
            RecordSheet("Chart",
                Box(Theme.Card, 1800, 870).At(0, -66),
                Box(Plot, PlotWidth, 592).At(55, 8).Holding(NoScoresYet(PlotWidth - 100).At(0, -8), firstScore.At(0, -8)),
                Label("Each point is one day's average score in the castle game on this device.", Theme.Caption, 1600)
                    .At(55, -462),
                Character("brand/mascot", 190).At(796, -200)),
            line,
            new History { line = line, backFace = BackFace, bTexture2D = BackIcon, firstScore = firstScore }.On("History"));
    }
}
