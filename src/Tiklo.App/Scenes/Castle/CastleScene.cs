/*
 * Wires the castle game onto a CastleStage, which supplies the mouth, brush, sounds, gauges and
 * menus. Build makes the monster, clock, posture cues and result window first, because the
 * MonsterObject takes them all in its initialiser. The parts that need the game in return are
 * connected afterwards, and Present puts the game and its result on the stage last. The monster's
 * Score is shared by the game and the result window.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Castle.Results;
using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The castle game.</summary>
static class CastleScene
{
    /// <summary>
    /// Behind the back teeth, which are the hardest to find, the brush is held to the monster's tooth. Each of these zones
    /// follows a biting surface, so the child still has to turn the bristles inwards.
    /// </summary>
    static readonly int[] PinnedZones = [4, 10, 21];

    public static void Build(SceneObject root)
    {
        var stage = new CastleStage(root, "Brush the sugar monsters out of the castle!");
        var monster = new ScoredMonster(stage);
        var clock = GameClock.Build();
        var angleCue = PostureCues.Angle(stage);
        var level = PostureCues.Level(stage);

        var coins = Readout("Coins", Theme.Heading, 130).Aligned(Alignment.Left);
        // Built before the game, which needs both the window and its four fireworks. The coins
        // label goes into the window here and is also given to the game as winningScore.
        var winning = CastleResults.Build(stage, out var fireworks,
            Row(Art("rewards/gold", 84), coins).Spaced(Theme.SmallGap),
            Row(CastleResults.MyTeeth(stage),
                Button("My scores", () => stage.Exits.LeaveFor(SceneName.ScoreHistory), CastleResults.ButtonWidth, "chart")));
        winning.Object.Add(
            new CalculatingWinningScene { tikloFactorCount = monster.Score, thisText = winning.Result, stars = winning.Stars });

        // For the languages that the result has no label of its own for.
        winning.Object.Add(
            new WhenShown(() => winning.Result.ShowNumber(monster.Score.totalFactor, TTABLE.Show("Score:") + " ")));

        var game = monster.Add(new MonsterObject(stage.ForGame, monster.Parts)
        {
            AppearEffect = monster.Add(CastleEffects.Puff(Theme.Lilac)),
            Brushs = stage.Rig.Models,
            Translation = stage.Rig.Pivot,
            TimerSetting = clock,
            Firework = fireworks[0],
            Firework1 = fireworks[1],
            Firework2 = fireworks[2],
            Firework3 = fireworks[3],
            music = stage.Music.music,
            degreecam = angleCue.Camera,
            Horizontal = level,
            Congradulation = Visibility.Of(winning.Heading.AddChild(WinningPanel.Ribbon("Congratulations!").Hidden())),
            WinningScene = winning.Object,
            FinalScore = monster.Score.thisText,
            winningScore = coins,
        });

        // Works on the same game and clock as the rest of the scene. AddCountdown returns the
        // picture and hands out the digit label, so image has to be set before tenthsSeconds.
        root.Add(new CountDown
        {
            theMonster = game,
            eventController = stage.Hub,
            ClockOver = clock,
            soundcontroller = stage.Sounds,
            image = stage.LifeBar.AddCountdown(out var digit),
            tenthsSeconds = digit,
            AppearEffect = monster.Add(CastleEffects.Puff(Theme.White)),
        });

        // The game already holds the clock, and the clock and the exits need the game, so this
        // circle can be closed only once the game exists.
        clock.killTime = stage.Exits.mo = game;
        stage.Rig.Pivot.monsterIDs = PinnedZones;
        stage.Rig.Pivot.monster = root.AddChild(new BrushPin(game, stage.Rig.Pivot).On("Pin"));
        angleCue.Follow(game);
        root.AddChild(monster.Figure.Runaway());
        // Being in the Hud, these gauges disappear with it when the game ends, while the result
        // stays visible in the separate windows sheet.
        stage.Hud.Holding(
            clock.At(Gauges.RightColumn, 250),
            angleCue.Badge.At(Gauges.RightColumn, -230),
            level.At(Gauges.RightColumn, -415));
        // Comes last because it puts the game's object into the scene, by which time the links
        // above must be in place.
        stage.Present(game, winning.Object);
    }
}
