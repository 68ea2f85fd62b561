/*
 * Shows three mouths for one stored session, each set to a different surface, or a notice if there
 * is no session. Mouths builds the stages, turns them to their views, and then has a painter on
 * each one colour it from the session. Stage also gives every mesh that is not part of a tooth a
 * component for its opacity.
 */
using Tiklo.App.Games.Session;
using Tiklo.App.Records.Charts;
using Tiklo.App.Records.LastSession;
using Tiklo.App.Records.Teeth;
using Tiklo.App.Scenes.Look;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Records.RecordWidgets;

namespace Tiklo.App.Scenes.Records;

/// <summary>The last session's outside, inside and biting surfaces, side by side.</summary>
static class TeethOverviewScene
{
    public static void Build(SceneObject root) => root.Holding(
        RecordSheet("Overview", Headline("All surfaces"), HomeButton(),
            LastSessionFile.Read() is { } session ? Mouths(session) : NoSessionYet()),
        new history { backFace = BackFace, bTexture2D = BackIcon }.On("Back"));

    static SceneObject Mouths(TMPLastTikloSession session)
    {
        var (outside, inside, biting) = (Stage("Outside"), Stage("Inside"), Stage("Chewing side"));

        // Mirrored, as on the other record screens, so that the child's right is on the same side in all three pictures.
        inside.Model.Turned(0, 180, 0);
        // The half turn, the reversed order of teeth and the mirrored tags belong together. The
        // turn takes x to -x, so the tag's point at -7 comes out at +7, where the child's right is
        // in the other pictures; dropping one of the three would mislabel the sides.
        inside.Mouth.TeethBase.SetTeethOrder(TikloAPIScript.TeethOrder.RightToLeft);
        inside.Tags.IsMirrored = () => true;
        // The jaws turn by opposite angles. The camera's framing reads the lower one, and a full
        // JawAngle makes it allow a height of 29 instead of 17.
        biting.Mouth.TopRow.Turned(-ViewSwitcher.JawAngle, 0, 0);
        biting.Mouth.BottomRow.Turned(ViewSwitcher.JawAngle, 0, 0);

        // Every stage has its own painter, and the three methods are not interchangeable: each
        // must match the caption and view of its stage.
        Colours(outside).SetTikloFactorColor(session);
        Colours(inside).SetTikloFactorColor2(session);
        Colours(biting).SetTikloFactorColor3(session);

        return Box(Theme.Card, 1840, 890).Named("Mouths").At(0, -66).Holding(
            Label(WhoseSession, Theme.Strong, 1100).Aligned(Alignment.Left).At(-330, 378),
            Readout("Date", Theme.Caption with { Colour = Theme.Navy }, 560, session.date ?? "", 80)
                .Aligned(Alignment.Right).At(600, 378),
            Row(outside.Object, inside.Object, biting.Object).At(0, 22),
            Legend(StackDirection.Row, 290).At(20, -322),
            Label("Drag the teeth to look around. Press the space bar to see through the gums.", Theme.Caption, 1700)
                .At(0, -392));
    }

    static MouthStage Stage(string caption)
    {
        var stage = new MouthStage(caption, 574, 590);
        stage.Object.Holding(stage.Caption(caption));
        // Picks the meshes with no ToothScript above them, so the teeth themselves are left out.
        var flesh = stage.Model.AllBelow<MeshRenderer>().Where(part => part.Object.GetAbove<ToothScript>() is null);
        // The search is finished by ToList before components are added, so the tree is not changed
        // while it is being walked. Each part gets an instance of its own.
        flesh.ToList().ForEach(part => part.With(new tmpOpacity()));
        return stage;
    }

    static ChangeColorOnTeethScript Colours(MouthStage stage) => stage.Model.Add(new ChangeColorOnTeethScript());
}
