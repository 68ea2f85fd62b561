/*
 * Triggers count as catches and solid collisions count only with a bomb; both go through Add,
 * which updates, stores and shows the scores.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Games.Catch;

/// <summary>On the hat: a catch scores, and a bomb costs two catches.</summary>
public sealed class HT_Score : Component
{
    public const string BombTag = "Bomb";

    public required Text scoreText, highScoreText;
    public required int ballValue;

    int highScore, score;

    protected override void OnStart()
    {
        highScore = Prefs.GetInt(PreferenceKeys.MiniGameHighScore);
        // Adding nothing fills in both texts before the first catch.
        Add(0);
    }

    protected override void OnTriggerEnter(Collider other) => Add(ballValue);

    protected override void OnCollisionEnter(Collider other)
    {
        // With a ballValue of 5 a bomb takes 10, so the score can drop below 0, while the high
        // score stays.
        if (other.Object.Tag == BombTag)
            Add(-2 * ballValue);
    }

    void Add(int points)
    {
        score += points;
        highScore = Math.Max(highScore, score);
        Prefs.SetInt(PreferenceKeys.MiniGameHighScore, highScore);
        scoreText.ShowNumber(score, TTABLE.Show("SCORE:") + "\n");
        highScoreText.ShowNumber(highScore, TTABLE.Show("HIGHSCORE:") + "\n ");
    }
}
