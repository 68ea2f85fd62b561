/*
 * Shows the stored session in full, or a notice if there is none. Build reads the file once, and
 * Record joins a RecordDisplay, a view switcher and the two components that deal with the
 * session's data, all working with the display's one Painter.
 */
using Tiklo.App.Games.Session;
using Tiklo.App.Records.LastSession;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Records.RecordWidgets;

namespace Tiklo.App.Scenes.Records;

/// <summary>The last session on a mouth that turns and opens.</summary>
static class LastSessionScene
{
    public static void Build(SceneObject root) => root.Holding(RecordSheet("LastSession",
        Headline("Last session"),
        BackButton(Opens(SceneName.LastSessionFile)),
        HomeButton(),
        LastSessionFile.Read() is { } session ? Record(session) : NoSessionYet()));

    static SceneObject Record(TMPLastTikloSession session)
    {
        var display = new RecordDisplay();
        var data = new lastbrush { Painter = display.Painter }.On("LastData");
        // The switcher gets the display's goal transforms, not those of the visible mouth, so it
        // must not be pointed at the stage directly.
        var switcher = new last_rotate { toothbase = display.Model, upper = display.Upper, lower = display.Lower };
        // Record is reached only with a session in hand, so the flag can be set without a check.
        switcher._datahas = true;
        var side = Column(
            Character("brand/mascot", 250),
            Label(WhoseSession, Theme.Caption, RecordDisplay.SideWidth - 30, 76),
            Readout("Date", Theme.Strong with { Size = 34 }, RecordDisplay.SideWidth, session.date ?? "", 90));

        // The switcher is needed twice: Card ties the captions and buttons to it, and With makes
        // it a component of the card. The data object is held too, so that it is part of the
        // scene.
        return display.Card(switcher, side.Spaced(Theme.SmallGap))
            .With(new colorLastSession { Painter = display.Painter, lastData = data }, switcher)
            .Holding(data);
    }
}
