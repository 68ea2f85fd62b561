/*
 * Builds a card with the phone and code on a sheet above the scenes, replacing a banner that still
 * stands, and lets one clip slide it in, hold it, slide it out and destroy the sheet.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.Engine.Animation;
using Tiklo.Engine.Controls;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.Desktop;

/// <summary>A desktop gets no text messages, so a code slides in over the app, as a phone's notification would.</summary>
static class TextMessageBanner
{
    const int AboveEveryScene = 1000;
    const float Seconds = 45, SlideSeconds = 0.4f;
    const float ShownX = 680, HiddenX = 1300, Y = 290;

    public static void Show(World world, string phone, string code)
    {
        const string name = nameof(TextMessageBanner);
        world.Find(name)?.Destroy();

        var card = Row(
            Icon("message", 88, Theme.DeepMint),
            Column(Readout("Phone", Theme.Caption, 300, phone), Readout("Code", Theme.Heading, 300, code)).Spaced(0)
        ).Framed(Theme.Card with { Colour = Theme.White }, 40, 24).At(HiddenX, Y);
        card.Object.Get<Shape>()!.BlocksPointer = false;

        var sheet = world.Keep(Sheet(name, AboveEveryScene, card));
        var slide = card.Object.Add(new Animator { Unscaled = true });
        slide["Slide"] = new(Seconds, t => card.At(float.Lerp(HiddenX, ShownX, Presence(t * Seconds)), Y))
        {
            Finished = sheet.Destroy,
        };
        slide.Play("Slide");
    }

    /// <summary>
    /// Measures from the nearer end of the clip, so one formula serves both slides: 0.2 / 0.4 gives
    /// 0.5 at 0.2 s and at 44.8 s, and between 0.4 s and 44.6 s it stays at 1.
    /// </summary>
    static float Presence(float age) => Ease.Out(Math.Min(1, Math.Min(age, Seconds - age) / SlideSeconds));
}
