/*
 * Puts together the mouth, the flat panels and their painter, and lays them out on one card. The
 * constructor links the parts; the caller then points a ViewSwitcher at Model, Upper and Lower and
 * passes it to Card, which connects it to the captions, the side tags and the buttons.
 */
using Tiklo.App.Records.Teeth;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Records;

/// <summary>The screen of one session: the mouth, the flat panels and the legend, beside a column of the caller's.</summary>
sealed class RecordDisplay
{
    public const float SideWidth = 380;

    const float StageWidth = 790, StageHeight = 650;

    public RecordDisplay()
    {
        // Stage and Panels are set by their initialisers, which run before this body. The painter
        // gets the solid teeth and the flat cells together, so one painter serves both.
        Painter = new(Stage.Mouth.Teeth.Values, Panels.Cells);
        Model = TurnsSoftly.GoalOf(Stage.Model);
        (Upper, Lower) = (TurnsSoftly.GoalOf(Stage.Mouth.TopRow), TurnsSoftly.GoalOf(Stage.Mouth.BottomRow));
    }

    public MouthStage Stage { get; } = new("Stage", StageWidth, StageHeight);
    public FlatPanels Panels { get; } = new();
    public RecordPainter Painter { get; }

    /// <summary>What a view switcher turns.</summary>
    public Transform Model { get; }
    public Transform Upper { get; }
    public Transform Lower { get; }

    /// <summary>
    /// Meant for one call per display, since each call adds another three captions to the same
    /// stage. The switcher must be the one that was given this display's transforms.
    /// </summary>
    public SceneObject Card(ViewSwitcher switcher, SceneObject side)
    {
        SceneObject[] captions = [Stage.Caption("Outside"), Stage.Caption("Inside"), Stage.Caption("Chewing side")];
        (switcher.Position1, switcher.Position2, switcher.Position3) = (captions[0], captions[1], captions[2]);
        // A function and not a value, because rotateCount changes later and the tags ask again at
        // each update.
        Stage.Tags.IsMirrored = () => switcher.rotateCount == 1;

        // From left to right the side column covers -888 to -508, the stage -483 to 307 and the
        // panels 344 to 884, within a card that reaches 920 either way.
        return Box(Theme.Card, 1840, 890).Named("Record").At(0, -66).Holding(
            side.At(-698, 170),
            RecordWidgets.Legend(StackDirection.Column, SideWidth - 20).At(-698, -268),
            Stage.Object.Holding(captions).At(-88, 88),
            RecordWidgets.DragHint(StageWidth).At(-88, -272),
            Row(Button("Rotate", switcher.Rotating, icon: "turn"), Button("Open", switcher.Open, icon: "open-jaws"))
                .At(-88, -364),
            Panels.Object.At(614, 2));
    }
}
