/*
 * Shows the player how to hold the brush in three places: a large overlay, a reminder card and a
 * nudge. One animator picks the state that matches the Tutorial's step number, and that state
 * calls Show, which puts its picture on all the images at once. The images are gathered in a list
 * by Hold while the constructor lays out the three places.
 */
using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>How to hold the brush: large before each wave, always at the side, and as a nudge when it is held wrongly.</summary>
sealed class HoldGuide
{
    /// <summary>
    /// Each step number must be unique, since it selects the animator state, and each picture name
    /// doubles as the state's name. The first entry also supplies the picture the images start
    /// with.
    /// </summary>
    static readonly (int Step, string Picture)[] Steps =
    [
        (0, "hold-upper-outside"),
        (1, "hold-upper-inside"),
        (2, "hold-upper-biting-left"),
        (Tutorial.UpperRightBiting, "hold-upper-biting-right"),
        (3, "hold-lower-outside"),
        (4, "hold-lower-inside"),
        (5, "hold-lower-biting-left"),
        (Tutorial.LowerRightBiting, "hold-lower-biting-right"),
        (Tutorial.Spit, "spit"),
    ];

    readonly List<Image> pictures = [];

    public HoldGuide()
    {
        var overlay = Box(Theme.Card, 540, 410).Named("Overlay").At(0, -45)
            .With(new EaseIn { From = 0.5f }).Holding(Hold(480)).Hidden();
        Reminder = Box(Theme.Card, ShooterHud.SideWidth, 270).Named("Reminder").Holding(Hold(310));
        Nudge = Row([Hold(170), .. WantedKeyCap(), Label("Turn your brush like this!", Theme.Strong, 330, 110)])
            .Framed(Theme.Card, Theme.Gap, Theme.SmallGap).Named("Nudge").At(0, -150).With(new EaseIn { From = 0.5f }).Hidden();

        var animator = new Animator();
        // Each pass adds a state and the condition that leads to it. The picture is declared
        // inside the loop, so each state's lambda keeps its own.
        foreach (var (step, name) in Steps)
        {
            Picture picture = $"shooter/{name}";
            animator.When(Tutorial.Parameter, step, name)[name] = new(0.7f, t => Show(picture, t)) { Loop = true };
        }

        Tutorial = new(animator, new() { objList = [overlay] });
        Object = new SceneObject("ToothTutorial", animator, Tutorial.Overlay).Holding(overlay, Nudge);
    }

    public Tutorial Tutorial { get; }
    public SceneObject Object { get; }
    public SceneObject Reminder { get; }
    public SceneObject Nudge { get; }

    /// <summary>For the virtual brush, the key that turns the bristles this way.</summary>
    static IEnumerable<SceneObject> WantedKeyCap()
    {
        // Without key caps the nudge's row holds just the picture and the words.
        if (!KeyCaps.AreUsed)
            return [];
        var cap = KeyCaps.Cap("", KeyCaps.Size * 2, onCard: true);
        return [cap.Object.With(new WantedKey(cap.Object.GetBelow<Text>()!))];
    }

    /// <summary>
    /// Images must be made through here: one that is not in the list would keep its first picture
    /// when the step changes.
    /// </summary>
    Image Hold(float width)
    {
        pictures.Add(Art($"shooter/{Steps[0].Picture}", width, width * 0.75f).Named("Hold"));
        return pictures[^1];
    }

    void Show(Picture picture, float t)
    {
        foreach (var image in pictures)
            image.Turned(0, 0, 1.2f * Ease.Wave(t)).Picture = picture;
    }
}
