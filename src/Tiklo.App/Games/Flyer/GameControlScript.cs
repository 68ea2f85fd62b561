/*
 * Other components reach the scene's one controller through current: columns call BirdScored and
 * the bird calls BirdDied. BirdDied stops the columns and sets isGameOver, after which points no
 * longer count and OnUpdate reloads the scene on a held key.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Games.Flyer;

/// <summary>The flyer's score, high score, game over and restart.</summary>
public sealed class GameControlScript : Component
{
    public static GameControlScript? current;

    public required ColumnSpawnScript columnSpawner;
    public required Text scoreText, highScoreText;
    public required SceneObject gameOvertext;

    readonly string scoreCaption = TTABLE.Show("Score:") + " ", highScoreCaption = TTABLE.Show("High Score:") + " ";
    int score;
    bool isGameOver;

    /// <summary>
    /// Read from the preferences each time, under the same key that the catch game's HT_Score uses.
    /// </summary>
    static int highScore => Prefs.GetInt(PreferenceKeys.MiniGameHighScore);

    public void BirdScored()
    {
        if (!isGameOver)
        {
            score++;
            World.Sounds.PlayOnce("effects/point");
        }

        if (score > highScore)
            Prefs.SetInt(PreferenceKeys.MiniGameHighScore, score);
        ShowScores();
    }

    public void BirdDied()
    {
        columnSpawner.StopSpawn();
        gameOvertext.Show();
        isGameOver = true;
    }

    protected override void OnCreated()
    {
        // The first controller keeps the place, and a second one removes its own object.
        if (current is null)
            current = this;
        else
            Object.Destroy();
    }

    protected override void OnStart() => ShowScores();

    protected override void OnUpdate()
    {
        if (isGameOver && AnyKey.Held)
            World.Scenes.Reload();
    }

    protected override void OnDestroyed()
    {
        // A duplicate being destroyed must not clear the reference to the controller in use.
        if (current == this)
            current = null;
    }

    void ShowScores()
    {
        scoreText.ShowNumber(score, scoreCaption);
        highScoreText.ShowNumber(highScore, highScoreCaption);
    }
}
