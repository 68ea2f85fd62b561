/*
 * Assembles the catching game: a timed round in which food and bombs drop from above the view and
 * the player steers a hat. Build first makes the score and the game controller, which own the
 * counters, buttons and cards, and then places those same objects in the scene tree. The score and
 * the hat's controller go on the hat itself. A start button begins the round through HT_StartGame,
 * while the restart button and the game-over page wait hidden.
 */
using Tiklo.App.Games.Catch;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.MiniGames.MiniGameParts;

namespace Tiklo.App.Scenes.MiniGames;

/// <summary>Tooth-friendly food and the odd sweet drift down over an orchard. A world unit is 100 screen units.</summary>
static class CatchScene
{
    /// <summary>
    /// The view reaches from 3.8 - 5.4 = -1.6 up to 9.2, and its height of 10.8 world units equals
    /// 1080 screen units.
    /// </summary>
    const float CameraY = 3.8f, HalfHeight = 5.4f;
    /// <summary>
    /// Above the hat's front at 1 and the splat at 2, so neither covers a button. The icon takes
    /// the next order, 4.
    /// </summary>
    const int ButtonOrder = 3;

    /// <summary>
    /// Each name is used for a falling template and again for a picture on the splash card.
    /// </summary>
    static readonly string[] Foods = ["apple", "carrot", "cheese", "milk"];

    public static void Build(SceneObject root)
    {
        var score = new HT_Score { ballValue = 1, scoreText = Counter("Score"), highScoreText = Counter("HighScore") };
        // The bomb is one entry beside four foods in balls. The widgets made here must be the ones
        // placed below, or the controller would change objects nobody sees.
        var game = new HT_GameController
        {
            balls = [.. Foods.Select(CatchParts.Food), CatchParts.CandyBomb],
            timeLeft = 30,
            timerText = Counter("Timer"),
            hatController = new(),
            splashScreen = Splash(),
            startButton = RoundButton("StartButton", "play"),
            gameOverText = GameOver(),
            restartButton = RoundButton("RestartButton", "restart").With(new HT_Restart()).Hidden(),
        };

        // The controller stands at y = 10.2, one unit above the view. The floor's top is at -4,
        // well below the lower edge at -1.6, so missed things are removed out of sight.
        root.Holding(
            Scenery("catch/backdrop"),
            FlatCamera(HalfHeight, 0, CameraY),
            game.On("GameController").At(0, CameraY + HalfHeight + 1),
            CatchParts.Hat().With(game.hatController, score),
            new SceneObject("Floor", new BoxCollider2D(100, 2) { IsTrigger = true }, new HT_DestroyOnContact()).At(0, -5),
            game.startButton.With(new HT_StartGame { gameController = game }),
            game.restartButton,
            Music("meadow"),
            Sheet("Hud", 1,
                Row(Plate("catch/clock", game.timerText),
                    Plate("rewards/star", score.scoreText),
                    Plate("rewards/trophy", score.highScoreText)).At(0, Theme.CornerY),
                game.splashScreen,
                game.gameOverText,
                WayBack()));
    }

    static Text Counter(string name) => Readout(name, Theme.Strong with { Size = 34 }, 230, height: 88);

    static SceneObject Splash() => Card("Splash",
            Heading("Catch the healthy food!", 900),
            Row([.. Foods.Select(food => Art($"catch/{food}", 110)), Icon("check", 64, Theme.DeepMint), Area("Gap", 40, 0),
                Art("catch/candy-bomb", 110), Icon("close", 64, Theme.Danger)]).Spaced(Theme.SmallGap),
            Label("Move the pointer to steer the hat.", Theme.Body, 900))
        .With(new EaseIn()).At(0, 170);

    /// <summary>
    /// Shown as a whole, so the sound, the card and the confetti all start from the one change of
    /// visibility.
    /// </summary>
    static SceneObject GameOver() => Page("GameOver",
            Card("Card", Prize("brand/mascot-cheer", 190), Heading("Time is up. Well done!")).With(new EaseIn()).At(0, 165),
            Confetti().At(0, 200))
        .With(SoundWhenShown("win")).Hidden();

    /// <summary>
    /// Both buttons stand at the same spot, which works because the restart button starts hidden.
    /// </summary>
    static SceneObject RoundButton(string name, string icon)
    {
        var area = new CircleCollider2D(1.05f) { IsTrigger = true };
        // The face bobs inside Look, and Look is what swells under the pointer, so the two
        // scalings do not overwrite each other. The collider is outside both and keeps its size,
        // so the hover edge does not shift.
        var look = new SceneObject("Look").Holding(
            new SceneObject("Face", new Bob { Squash = 0.03f, Seconds = 1.2f }).Holding(
                Sprite("catch/button", 2, 2, ButtonOrder),
                Sprite($"icons/{icon}", 1, 1, ButtonOrder + 1).At(0, 0.06f)));
        return new SceneObject(name, area, new WorldButtonFeel(area, look.Transform)).At(0, 2.45f).Holding(look);
    }
}
