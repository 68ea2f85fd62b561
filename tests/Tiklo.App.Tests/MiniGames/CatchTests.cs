/*
 * Plays the catching game with the pointer and compares the plates for time, score and high score
 * with figures worked out from the objects that fell. CatchEverything starts a round and steers
 * below each falling object until the restart button shows. OnScreen gives the pointer positions
 * for both the clicks and the steering. The flyer takes part because the two games share one high
 * score.
 */
using Tiklo.App.Games.Catch;

namespace Tiklo.App.Tests.MiniGames;

public class CatchTests
{
    /// <summary>
    /// The camera counts height upwards and the pointer downwards, hence the flip.
    /// </summary>
    static Vector2 OnScreen(TestApp app, Transform thing) => Screen.Flip(app.Find<Camera>().WorldToScreen(thing.Position));

    static string[] Plates(TestApp app) => [app.Text("Timer"), app.Text("Score"), app.Text("HighScore")];

    static void Press<T>(TestApp app) where T : Component => app.Click(OnScreen(app, app.Find<T>().Transform));

    /// <summary>
    /// Kinematic bodies are left out, which leaves those that physics moves.
    /// </summary>
    static IEnumerable<SceneObject> Falling(TestApp app) =>
        app.All<Body2D>().Where(body => !body.IsKinematic).Select(body => body.Object);

    /// <summary>Plays a game out, going for everything that falls, and says what was met, in order.</summary>
    static List<SceneObject> CatchEverything(TestApp app)
    {
        var met = new List<SceneObject>();
        Press<HT_StartGame>(app);
        // The condition also does the steering. Each time it runs it looks for the lowest falling
        // object, and one not met before is noted and gets a single pointer move, so the pointer
        // stays there until another object is the lowest.
        app.WaitUntil(() =>
        {
            if (Falling(app).MinBy(thing => thing.Transform.Position.Y) is { } next && !met.Contains(next))
            {
                met.Add(next);
                app.MovePointer(OnScreen(app, next.Transform) with { Y = 800 });
            }

            return app.IsShown("RestartButton");
        }, 40);
        return met;
    }

    [Fact]
    public void Food_scores_a_bomb_costs_double_and_the_high_score_is_shared_with_the_flyer()
    {
        using var app = TestApp.Start(SceneName.Flyer);
        FlyerTests.FlyThrough(app, 2);
        app.Restart(SceneName.Catch);
        Assert.Equal("HIGHSCORE:\n 2", app.Text("HighScore"));

        var met = CatchEverything(app);
        var (score, best) = (0, 2);
        // The best follows the peak of the running score and starts from the flyer's 2. Three
        // pieces of food and then a bomb would end at a score of 1 with a best of 3.
        foreach (var thing in met)
            best = Math.Max(best, score += thing.Tag == HT_Score.BombTag ? -2 : 1);
        // Makes sure that this round put both rules to the test: the old high score was beaten and
        // a bomb fell.
        Assert.True(best > 2 && met.Exists(thing => thing.Tag == HT_Score.BombTag));
        Assert.Equal(["TIME LEFT:\n0", $"SCORE:\n{score}", $"HIGHSCORE:\n {best}"], Plates(app));
        Assert.True(app.Shows("Time is up"));

        Press<HT_Restart>(app);
        Assert.Equal(["TIME LEFT:\n30", "SCORE:\n0", $"HIGHSCORE:\n {best}"], Plates(app));
        app.Press("Back");
        app.WaitForScene(SceneName.Main);
        app.Restart(SceneName.Flyer);
        Assert.Equal($"High Score: {best}", app.Text("HighScore"));
    }

    [Fact]
    public void The_hat_waits_for_the_start_and_stays_on_the_screen_and_nothing_is_left_lying_about()
    {
        using var app = TestApp.Start(SceneName.Catch);
        // Counted before the round, so that the last assertion can tell whether an object was left
        // behind.
        var (hat, objects) = (app.Find<HT_HatController>().Transform, app.World.Objects.Count());
        app.MovePointer(new(5000, 500));
        app.Wait(3);
        Assert.Equal(0, hat.Position.X);

        var face = app.Find<HT_StartGame>().Object.GetBelow<SpriteRenderer>()!.Transform;
        Assert.InRange(face.Scale.X, 0.95f, 1.05f);
        app.MovePointer(OnScreen(app, face));
        app.Wait(0.2);
        Assert.True(face.Scale.X > 1.05f);

        Press<HT_StartGame>(app);
        app.MovePointer(new(5000, 500));
        app.Wait(2.3);
        // After 2.3 seconds the timer still reads 30, and a second later 29, so the countdown does
        // not begin with the click.
        Assert.Equal("TIME LEFT:\n30", app.Text("Timer"));
        // The pointer is far to the right, yet the hat has to stop 170 short of the edge.
        Assert.Equal(Screen.Width - 170, OnScreen(app, hat).X, 1f);
        app.Wait(1);
        Assert.Equal("TIME LEFT:\n29", app.Text("Timer"));

        app.WaitUntil(() => app.IsShown("RestartButton"), 40);
        Assert.Equal(objects, app.World.Objects.Count());
    }
}
