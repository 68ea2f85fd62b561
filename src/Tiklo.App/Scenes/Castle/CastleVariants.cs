/*
 * Assembles two games on a CastleStage: a scored touch game and a demonstration with one shared
 * splash. Both methods build the stage first, then the result panel, then the game, because the
 * game is given the panel's Visibility. Both end in Present, which adds the jaw controls, shows
 * the first brush model and hands game and result to the stage. In the touch game the scenery
 * follows the game's events through GameCues, and the last of them leads to Celebrate.
 */
using Tiklo.App.Brush;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Games.Castle.Results;
using Tiklo.App.Games.Session;
using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Castle;

/// <summary>The two simpler games on the castle's stage.</summary>
static class CastleVariants
{
    const float ToolWidth = 290;

    public static void BuildTouch(SceneObject root)
    {
        var stage = new CastleStage(root, "No hurry: each monster waits on its tooth for you.");
        var monster = new ScoredMonster(stage);

        var winning = CastleResults.Build(stage, out var fireworks, CastleResults.MyTeeth(stage));
        // The scene component shares the panel's result text and stars with the live score
        // counter, so it has to be given the same monster.Score that the zones feed.
        winning.Object.Add(
            new CalculatingWinningScene2 { tikloFactorCount = monster.Score, thisText = winning.Result, stars = winning.Stars });

        var game = monster.Add(new MonsterObject_Touch(stage.ForGame, monster.Parts)
        {
            lightning = monster.Add(CastleEffects.Lightning()),
            winningBox = Visibility.Of(winning.Object),
        });

        // Hidden at first: the Placed cue below shows it, so the player cannot skip ahead before a
        // monster has been placed. Later placements only show it again.
        var skip = Button("Skip", game.StartWithFirstMonster, ToolWidth, "forward").Hidden();
        root.Add(new GameCues { Placed = _ => skip.Object.Show(), Ended = () => Celebrate(winning, monster.Score, fireworks) });
        stage.Hud.Holding(skip.At(Gauges.RightColumn, 230));
        Present(stage, game, winning.Object);
    }

    public static void BuildDemo(SceneObject root)
    {
        var stage = new CastleStage(root, "A quick tour: one touch for each monster.");
        var burst = CoinSplash.Build(stage.Spot);
        var winning = CastleResults.Build(stage, out _);

        var game = new MonsterObjectWithoutMonsterScript(stage.ForGame)
        {
            winningBox = Visibility.Of(winning.Object),
            monsterTemplate = new("Monster", () =>
            {
                // The factory makes a new figure with its own list of looks each time it runs,
                // while the burst template and the game's other settings are made once.
                var monster = new MonsterFigure(stage);
                return monster.Object.With(new MonsterScript { monsterTypeList = monster.Looks, deathBurst = burst });
            }),
        }.On("Demonstration");

        root.Add(new TestingScript { eventController = stage.Hub });
        stage.Hud.Holding(Gauges.Score(out var hits).With(new IncreaseWhenMonsterHit { theText = hits }));
        Present(stage, game, winning.Object);
    }

    static void Present(CastleStage stage, MonsterGame game, SceneObject result)
    {
        // The handler ignores the box's new value, so ticking and unticking both make the same
        // call on the game.
        var byTilt = Checkbox("Jaw by tilt", ToolWidth);
        byTilt.Changed += _ => game.ChangeManualUpperLowerChange();
        stage.Hud.Holding(
            Column(byTilt, Button("Other jaw", game.ChangeBrushPosition, ToolWidth, "turn")).Spaced(0)
                .Framed(Theme.Tile, Theme.SmallGap, Theme.SmallGap).At(Gauges.RightColumn, -400));

        stage.Rig.Models[0].Show();
        stage.Present(game, result);
    }

    /// <summary>
    /// Reads the total when the last monster has gone, not when the scene is built, and fills in
    /// the text before the panel appears.
    /// </summary>
    static void Celebrate(WinningPanel winning, TikloFactorCount count, Particles[] fireworks)
    {
        // The bare score stays in the languages that the result has no label for.
        winning.Result.ShowNumber(count.totalFactor);
        winning.Object.Show();
        Array.ForEach(fireworks, firework => firework.Play());
    }
}
