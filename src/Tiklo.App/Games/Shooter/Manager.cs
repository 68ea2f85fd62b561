/*
 * Counts points and keeps the best score in Prefs under highScoreKey, with one live instance
 * shared through current. GameOver saves, which also restarts the count, then shows any title,
 * which keeps IsPlaying false until X hides it.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Games.Shooter;

/// <summary>Keeps the shooter's score and high score. A scene with a title waits behind it for the X key.</summary>
public sealed class Manager : Component
{
    public const int TopScore = 100;

    readonly string highScoreCaption = TTABLE.Show("HighScore :") + " ";

    public static Manager? current;

    public required Text scoretext;
    public SceneObject? titleObject;
    public Text? highScoreGUIText;
    public string highScoreKey = PreferenceKeys.ShooterHighScore;

    public int score, highScore;

    public void Initialize() => (score, highScore) = (0, Prefs.GetInt(highScoreKey));

    public bool IsPlaying() => titleObject is not { IsActive: true };

    public void GameStart() => titleObject?.Hide();

    public void GameOver()
    {
        Save();
        titleObject?.Show();
    }

    /// <summary>
    /// Only the top is clamped: 98 plus 5 gives 100, but 0 plus -1 gives -1.
    /// </summary>
    public void AddPoint(int point) => scoretext.ShowNumber(score = Math.Min(score + point, TopScore));

    public void Save()
    {
        // Must run before Initialize, which zeroes score and reads the high score back from Prefs.
        Prefs.SetInt(highScoreKey, Math.Max(highScore, score));
        Prefs.Save();
        Initialize();
    }

    protected override void OnCreated()
    {
        if (current is { IsDestroyed: false })
            Object.Destroy();
        else
            current = this;
    }

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        if (!IsPlaying() && Input.WasPressed(Key.X))
            GameStart();
        highScore = Math.Max(highScore, score);
        highScoreGUIText?.ShowNumber(highScore, highScoreCaption);
    }

    protected override void OnDestroyed()
    {
        // A duplicate destroyed in OnCreated is not current, so its end leaves the survivor
        // registered.
        if (current == this)
            current = null;
    }
}
