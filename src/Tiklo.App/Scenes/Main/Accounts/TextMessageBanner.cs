/*
 * Slides a card with a phone number and a code into view, holds it and slides it out again, all
 * within Seconds. Show removes an earlier banner before it builds the next, and Dismiss finds the
 * banner by the name that Show gave its sheet. The card's height follows from its age alone,
 * through Presence.
 */
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Accounts;

/// <summary>A desktop gets no text messages, so a code slides in over the app, as a phone's notification would.</summary>
public static class TextMessageBanner
{
    const int AboveEveryScene = 1000;

    // It stays until another code can be asked for.
    const float Seconds = 60, SlideSeconds = 0.4f;
    const float X = -470, ShownY = 400, HiddenY = 700, TextWidth = 420;

    public static void Show(string phone, string code)
    {
        Dismiss();
        var card = Row(
            Box(new(Theme.DeepMint, 28), 112, 112).Holding(Icon("message", 72, Theme.White)),
            Column(
                Readout("Recipient", Theme.Caption with { Size = 26 }, TextWidth, phone).Aligned(Alignment.Left),
                Label("Your Tiklo code is", Theme.Strong with { Size = 32 }, TextWidth).Aligned(Alignment.Left),
                Readout("Received code", Theme.Heading, TextWidth, code).Aligned(Alignment.Left)).Spaced(0)
        ).Framed(Theme.Card with { Colour = Theme.White }, 32, 24).At(X, HiddenY);

        var slide = new AnimationState(Seconds, t => card.At(X, float.Lerp(HiddenY, ShownY, Presence(t * Seconds))))
        {
            Finished = Dismiss,
        };
        World.Current.Keep(Sheet(nameof(TextMessageBanner), AboveEveryScene,
            card.With(new Animator { Unscaled = true, ["Slide"] = slide })));
        World.Current.Sounds.PlayOnce("effects/notification");
    }

    /// <summary>
    /// Does nothing when no banner is up, so callers needn't check first.
    /// </summary>
    public static void Dismiss() => World.Current.Find(nameof(TextMessageBanner))?.Hidden().Destroy();

    /// <summary>
    /// The shorter of the time since the start and the time left drives the slide, capped at 1. At
    /// an age of 0.2 or 59.8 seconds that is 0.2 / 0.4 = 0.5 before easing; from 0.4 to 59.6 it
    /// stays at 1.
    /// </summary>
    static float Presence(float age) => Ease.Out(Math.Min(1, Math.Min(age, Seconds - age) / SlideSeconds));
}
