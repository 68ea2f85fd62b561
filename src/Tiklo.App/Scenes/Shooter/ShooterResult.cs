/*
 * Builds the panel shown at the end of the shooter, with the score, the target and a home button.
 * When the panel is shown, WhenShown runs the caller's action and then AwardStars, which compares
 * the manager's score with the limits. The score must therefore be final, and a Manager must
 * exist, before the panel appears.
 */
using Tiklo.App.Games.Shooter;
using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>The shooter's winning panel. Finishing earns one star, and the score the other two.</summary>
sealed class ShooterResult
{
    const string Praise = "Well done!";

    /// <summary>
    /// One limit per star, in the panel's order. The lowest possible int makes the first star
    /// certain; a score of 60 earns two and 85 earns three.
    /// </summary>
    static readonly int[] ScoreForStar = [int.MinValue, 50, 85];

    readonly WinningPanel panel;

    public ShooterResult(Action goHome, Action shown)
    {
        var target = Row(Icon("trophy", 48, Theme.Slate), Target, Readout("TopScore", Theme.Strong, 90, $"{Manager.TopScore}"))
            .Spaced(Theme.SmallGap).Framed(Theme.Well, Theme.Gap, Theme.SmallGap);
        panel = WinningPanel.Build("Winning", Praise, YourScore, target, PrimaryButton("Home", goHome, 420, "home"));
        // The title is found by its words, so this must run before anything translates them; First
        // throws if no text matches.
        Title = panel.Object.AllBelow<Text>().First(text => text.Value == Praise);
        panel.Object.With(SoundWhenShown("win"), new WhenShown(shown + AwardStars));
    }

    public SceneObject Object => panel.Object;
    public Text Score => panel.Result;
    public Text Title { get; }
    public Text YourScore { get; } = Label("Your score", Theme.Body);
    public Text Target { get; } = Label("Target", Theme.Body, 160);

    void AwardStars()
    {
        foreach (var (star, needed) in panel.Stars.Zip(ScoreForStar))
        {
            if (Manager.current!.score >= needed)
                star.MakeVisible();
        }
    }
}
