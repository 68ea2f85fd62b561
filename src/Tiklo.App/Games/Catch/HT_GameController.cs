/*
 * StartGame hides the start pictures, gives the player the hat and starts the Spawn routine, which
 * carries the game to its end. Spawn sets counting after one beat, and from then on OnFixedStep
 * runs timeLeft down while Spawn drops things until it reads 0. The notice and the restart button
 * then follow, a beat apart.
 */
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Games.Catch;

/// <summary>The catch game's flow: the start, the clock, the falling things and the end.</summary>
public sealed class HT_GameController : Component
{
    const float Beat = 2, ShortestGap = 1, LongestGap = 2;

    public Camera? cam;
    public required Template[] balls;
    public required float timeLeft;
    public required Text timerText;
    public required SceneObject gameOverText, restartButton, splashScreen, startButton;
    public required HT_HatController hatController;

    readonly string caption = TTABLE.Show("TIME LEFT:") + "\n";
    float maxWidth;
    bool counting;

    public void StartGame()
    {
        splashScreen.Hide();
        startButton.Hide();
        hatController.ToggleControl(true);
        StartRoutine(Spawn());
    }

    protected override void OnStart()
    {
        // The first ball alone is measured, and its width limits where all the others drop.
        maxWidth = PlayWidth.For(balls[0].Create(), cam ??= Camera.Main!);
        ShowTime();
    }

    protected override void OnFixedStep()
    {
        if (!counting)
            return;
        timeLeft = MathF.Max(0, timeLeft - GameTime.FixedStep);
        ShowTime();
    }

    void ShowTime() => timerText.ShowNumber((int)MathF.Round(timeLeft), caption);

    IEnumerator<Wait> Spawn()
    {
        yield return Wait.Seconds(Beat);
        counting = true;

        var random = Host.Random;
        while (timeLeft > 0)
        {
            var ball = balls[random.Next(balls.Length)];
            ball.Spawn(new Vector3(Transform.Position.X + random.Between(-maxWidth, maxWidth), Transform.Position.Y, 0));
            // The clock is read only after this wait, so the ending can start up to 2 seconds
            // after it shows 0.
            yield return Wait.Seconds(random.Between(ShortestGap, LongestGap));
        }

        yield return Wait.Seconds(Beat);
        gameOverText.Show();
        yield return Wait.Seconds(Beat);
        restartButton.Show();
    }
}
