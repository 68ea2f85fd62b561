/*
 * Assembles a scene in which the mouth and the brush rig run without a monster game. Build first
 * creates the shared parts, then the four tools, all hidden, and last hangs everything on the root
 * with the buttons that drive it. The local functions Toggle and NextBrush keep the scene's state:
 * which tool is active, and which brush model is shown. Tunes builds the music row, which starts
 * hidden and is shown or hidden by the Music button.
 */
using Tiklo.App.Backend;
using Tiklo.App.Brush;
using Tiklo.App.Brush.Prompts;
using Tiklo.App.Brush.StartUp;
using Tiklo.App.Brush.Tools;
using Tiklo.App.Games;
using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.BrushTest;

/// <summary>The mouth and the live brush with no game, and the developers' tools for both, one at a time.</summary>
static class BrushTestScene
{
    const float ButtonWidth = 300;

    public static void Build(SceneObject root)
    {
        var sounds = SoundBank.Build();
        var rig = new BrushRig(sounds);
        var mouth = new MouthView();
        var camera = MouthView.FrontCamera();
        var placement = Readout("Placement", Theme.Heading, 900);
        var status = new toothstusttest();
        var tunes = Visibility.Of(Tunes(sounds).Hidden());
        var model = 0;

        rig.Link.bletest = Readout("Link", Theme.Caption, 900);
        rig.Models[model].Show();
        // Mouth and rig share one parent so that the camera has a single subject. The tool insets
        // put their own subjects on the root, outside this stage.
        camera.Subject = new SceneObject("Stage").Holding(mouth.Root, rig.Root);

        // A little dull, so that the tools have something to brighten.
        foreach (var tooth in mouth.Teeth.Values)
            tooth.ToothColor = MouthView.Enamel.Shaded(0.97f);

        // The name of each object becomes the caption of its button below. All start hidden, which
        // lets Toggle keep at most one active.
        SceneObject[] tools =
        [
            new GameExampleScript().On("Updates").Hidden(),
            new testsdk { follow = rig.Pivot }.On("Jumps").Hidden(),
            ToolInsets.Angle(rig.Link, root).Hidden(),
            ToolInsets.Positions(root).Hidden(),
        ];

        root.With(new GameStarter(), new GameMechanismScript(), new TeethGlow(), status)
            .With(new BrushPlacement { theText = placement })
            .Holding(
                Sheet("Background", -1, Backdrop("brand/backdrop-calm")),
                camera, camera.Subject, sounds,
                Sheet("Controls", 1,
                    BackButton(() => Glob.LoadThroughLoading(SceneName.Main)),
                    Column(placement, rig.Link.bletest).Spaced(0).Framed(Theme.Tile, Theme.Gap, Theme.SmallGap).At(0, 436),
                    rig.Prompts.Indicator.At(Theme.CornerX, Theme.CornerY),
                    Column(tools.Select(tool => Button(tool.Name, () => Toggle(tool), ButtonWidth).Object)).At(-785, 40),
                    Column(
                        Button("Next brush", NextBrush, ButtonWidth),
                        Button("Tooth status", status.toothstat, ButtonWidth),
                        Button("Music", tunes.CangeVisibility, ButtonWidth)).At(785, 99),
                    tunes.At(785, -150),
                    Page("Tools", tools),
                    rig.Prompts.Messages));

        void Toggle(SceneObject chosen)
        {
            // Switches off all but the chosen tool, and flips that one. With Angle active,
            // choosing Positions closes Angle and opens Positions; choosing Positions again leaves
            // none active.
            foreach (var tool in tools)
                tool.SetActive(tool == chosen && !tool.IsActive);
        }

        void NextBrush()
        {
            // The old model is hidden before the index moves on, or two would be visible. The
            // remainder wraps the index: with three models it runs 0, 1, 2, 0.
            rig.Models[model].Hide();
            rig.Models[model = (model + 1) % rig.Models.Length].Show();
        }
    }

    static SceneObject Tunes(SoundController sounds)
    {
        return Row(
            IconButton("Castle tune", "tooth", Silence, Theme.Lilac).Does(sounds.playback),
            IconButton("Space tune", "star", Silence, Theme.Lilac).Does(sounds.playback2),
            IconButton("No tune", "music-off", Silence, Theme.Slate)).Spaced(Theme.SmallGap);

        // Stops both tracks, whichever is playing, so that choosing one tune does not leave the
        // other sounding beneath it.
        void Silence()
        {
            sounds.Backtrack.Stop();
            sounds.Backtrack2.Stop();
        }
    }
}
