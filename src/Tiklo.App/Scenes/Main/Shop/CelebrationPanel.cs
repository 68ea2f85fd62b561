/*
 * Builds the hidden page that celebrates a purchase, with turning rays, confetti and the prize in
 * the middle. The Celebration component holds the prize picture and the blackout; ShopCard gives
 * it to each card, and ShopPanel places it over the shop.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Shop;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Shop;

static class CelebrationPanel
{
    public static Celebration Build()
    {
        var rays = Art("rewards/burst", 1040);
        // At t = 1 the rays have made a full turn and look as they did at t = 0, so the loop
        // restarts without a jump.
        rays.With(new Animator { ["Turning"] = new(16, t => rays.Turned(0, 0, -360 * t)) { Loop = true } });
        // Starts without a picture, as the prize differs from purchase to purchase.
        var prize = Art(default, 500).With(new Bob { Height = 10, Squash = 0.035f, Seconds = 1 });

        // Not a child of the page: ShopPanel must place it separately, just below the celebration.
        var blackout = Box(new(Theme.Navy.Faded(0.96f)), Screen.Width, Screen.Height).Named("Blackout").Hidden();
        var page = Page("Celebration",
            rays,
            Confetti(rate: 30),
            Area("Prize", 500, 500, prize).With(new EaseIn { From = 0, Seconds = 0.5f }),
            Label("It's yours!", Theme.Shout with { Size = 120, Colour = Theme.Sun }, 1300).At(0, 400)
                .With(new EaseIn { From = 0, Seconds = 0.4f, After = 0.2f }),
            Label("Find it in your bag", Theme.Shout with { Size = 56 }, 900).At(0, -400),
            Area("Mascot", 420, 420, Art("brand/mascot-cheer", 420).With(new Bob { Height = 22, Seconds = 0.6f })).At(-660, -250),
            Area("Backpack", 300, 300, Art("shop/backpack", 300).With(new Bob { Height = 14, Seconds = 0.6f })).At(660, -280));
        return page.Hidden()
            .With(SoundWhenShown("purchase"))
            .Add(new Celebration { blackout = blackout, prize = prize });
    }
}
