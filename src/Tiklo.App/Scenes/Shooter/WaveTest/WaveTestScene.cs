/*
 * Wires the practice game together and hangs it under the root. The title's button calls the
 * manager's GameStart, and the Director shows the arena only while the manager says a game is
 * playing. The emitter sends the game's own waves, while the side buttons call up three extra
 * formations and the boss. Emitter, guide, player and arena are shared by reference, so they are
 * made before the Director that steers them.
 */
using Tiklo.App.Games;
using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Shooter.Boss;
using Tiklo.App.Games.Shooter.Pooling;
using Tiklo.App.Games.Waves;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Shooter.WaveTest;

/// <summary>For developers: a small pointer game made of the standalone wave components, with buttons to call them up.</summary>
static class WaveTestScene
{
    /// <summary>
    /// The first two are in sheet units, 150 to a column, and the last is in columns. A side
    /// panel's rows reach in to 750 - 145 = 605, about four columns from the centre, while ships
    /// fly within three.
    /// </summary>
    const float SideX = 750, Width = 290, AboveTheScreen = 4.3f;

    public static void Build(SceneObject root)
    {
        var camera = Sky.Camera(out var sky);
        sky.Picture = Sky.Pictures[2];
        var tune = new AudioSource("music/meadow") { Loop = true, Volume = 0.5f, PlayWhenEnabled = true };
        var bossTune = new AudioSource("music/space") { Loop = true, Volume = 0.5f };
        var crash = new AudioSource("effects/game-over");

        Template[] waves = [.. Enumerable.Range(0, 3).Select(i => new Template("Wave", () => PracticeParts.Formation(i, i)))];
        var emitter = new Emitter { waves = waves };
        // These formations are made once and hidden, unlike the emitter's templates. The sender,
        // the NewWaveController and the buttons all work on these same three objects.
        SceneObject[] extras = [.. Enumerable.Range(0, 3).Select(i => PracticeParts.Formation(i, figure: i + 3).Hidden())];
        var sender = new TestShooting { Waves = extras };
        var bosses = new BossStateManager { boss = PracticeParts.Boss(tune, bossTune), startDelay = 25 };
        var player = PracticeParts.Ship(crash);
        var signs = new ClosingSigns { Sign = ShooterHud.BuildSign(), emitter = emitter };
        var arena = new SceneObject("Arena", signs)
            .Holding(player, PracticeParts.Bonuses(), bosses.On("Bosses").At(0, 5)).Hidden();

        var guide = new WaveUIController
        {
            waveText = Readout("WaveName", Theme.Heading, Width),
            brushGuidTxt = Readout("Guide", Theme.Body, Width, height: 100),
        };
        var manager = new Manager
        {
            scoretext = Readout("Points", Theme.Title, Width, "0"),
            highScoreGUIText = Readout("HighScore", Theme.Caption, Width),
        };
        // The popup is set after the manager is made, because its Start button needs the manager's
        // GameStart.
        manager.titleObject = Popup("Title",
            Character("shooter/hero-1", 280),
            Heading("Wave test"),
            Paragraph("Steer with the pointer. Press X to start."),
            PrimaryButton("Start", manager.GameStart, icon: "play"));
        manager.titleObject.Show();
        var exits = new Gamebutton();

        // The Director and the audio sources sit on "Game", outside the arena, so hiding the arena
        // stops neither the updates that show it again nor the sounds. Joined button actions run
        // from left to right: a formation is hidden before it is sent again, and a boss stage is
        // ended before the next is triggered. The bounds reach from y = -4 to 12, so the extras,
        // which start between 4.3 and 7.9, begin inside them.
        root.Holding(
            camera,
            new SceneObject("Game", tune, bossTune, crash, exits, guide,
                new Director { emitter = emitter, guide = guide, player = player, arena = arena }),
            manager.On("Manager"),
            new ObjectPool { templates = [Effects.Burst] }.On("Pool"),
            new DestroyArea().On("Bounds").At(0, 4).With(new BoxCollider2D(Sky.Width, 16) { IsTrigger = true }),
            new SceneObject("Clouds").Holding(Enumerable.Range(0, 4).Select(PracticeParts.Cloud)),
            emitter.On("Emitter").At(0, AboveTheScreen),
            sender.On("Extras").At(0, AboveTheScreen).With(new NewWaveController { enemyList = [.. extras] }).Holding(extras),
            arena,
            Sheet("Hud", 1,
                Side(-SideX,
                    Label("Score", Theme.Strong, Width), manager.scoretext, manager.highScoreGUIText,
                    guide.waveText, guide.brushGuidTxt),
                Side(SideX,
                    Button("Line", extras[0].Hide + (Action)sender.Wave1on, Width),
                    Button("Arrow", extras[1].Hide + (Action)sender.Wave2on, Width),
                    Button("Slope", extras[2].Hide + (Action)sender.Wave3on, Width),
                    Button("Boss", bosses.StageEnd + (Action)bosses.StageTrigger, Width),
                    DangerButton("Stop", bosses.StageEnd + (Action)manager.GameOver, Width)),
                signs.Sign.Panel,
                manager.titleObject,
                BackButton(exits.SureClick)));
    }

    static SceneObject Side(float x, params IEnumerable<SceneObject> rows) =>
        Column(rows).Spaced(Theme.SmallGap).Framed(Theme.Card, Theme.Gap, Theme.Gap).At(x, 0);
}
