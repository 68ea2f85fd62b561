/*
 * Builds the page for choosing a brushing game, and the game card that GameListPanel uses as well.
 * The avatar, name, points and medal counts are created here without real values and handed to the
 * frame, whose setGameSelectPanelPropertys runs when the page is shown. The two cards lead to the
 * router's entry methods, so what happens before a game starts is decided there.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Main.Shop;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Home;

/// <summary>The two brushing games, among the selected child's name, points, medals and gold.</summary>
static class GameSelectPanel
{
    /// <summary>
    /// Two cards and their gap of 56 make a row 1536 wide.
    /// </summary>
    const float CardWidth = 740;

    public static void Add(MainParts main)
    {
        var router = main.Router;
        var (avatar, name) = (Art(Avatars.Guest, 112), Readout("Player", Theme.Heading with { Size = 50 }, 300));
        var score = Counter("Total score", "rewards/star", 64, 210, out var points);
        var shelf = MedalShelf.Build(out var medals);
        // Set before the page is added, so that the frame has its controls by the time WhenShown
        // calls it. The counter and the shelf go along as whole objects, besides the texts inside
        // them.
        main.Frame.gameSelect = new(avatar, name.Aligned(Alignment.Left), [score, shelf], points, medals);

        main.Add(
            FullPage("GameSelect", Meadow,
                    Row(avatar, name, score).Framed(Theme.Card with { Radius = 70 }, 20, 12).At(0, 440),
                    Row(
                        GameCard("Tooth Castle", "Brush the monsters away!", "cards/castle", CardWidth, router.EnterWumiduo),
                        GameCard("Sky Heroes", "Steer with your toothbrush!", "cards/shooter", CardWidth, router.EnterDafeiji))
                    .Spaced(56).At(0, -10),
                    ColouredButton("More games", Theme.Sun, Theme.Navy, 460, "games").Does(router.ChangeToGameList).At(0, -440),
                    shelf.At(-590, -440),
                    ShopPanel.Entrance().At(590, -440),
                    BackButton(() => router.CloseSelf(RouterPanel.GameSelect)))
                .With(new WhenShown(main.Frame.setGameSelectPanelPropertys)),
            RouterPanel.GameSelect, ManagerPanel.GameSelect);
    }

    /// <summary>A game's cover over its name. The whole card is the button.</summary>
    public static SceneObject GameCard(string title, string line, Picture cover, float width, Action enter)
    {
        const float margin = 22, footer = 170, playSize = 116;
        // The cover keeps the ratio 560 to 360. Multiplying first keeps the sum in floats, since
        // 360 / 560 on its own would be the whole number 0. A width of 740 gives 696 by about 447.
        Vector2 art = new(width - 2 * margin, (width - 2 * margin) * 360 / 560);
        // The height follows from the cover, so a card of 740 is about 639 high. The 96 taken from
        // the text's width is 40 before the text, 26 between text and play sign, and 30 after the
        // sign.
        var (height, textWidth) = (art.Y + margin + footer, width - playSize - 96);
        // Positions count from the card's centre. At 740 the text is 528 wide and textX is -66, so
        // it starts at -330, which is 40 inside the left edge. The footer's middle lies at about
        // -231.
        var (textX, footerY) = ((textWidth - width) / 2 + 40, (footer - height) / 2 + 4);
        var card = TileButton(title, Theme.Key(Theme.Cream, 56), width, height,
            Art(cover, art.X, art.Y).At(0, (footer - margin) / 2),
            Label(title, Theme.Heading with { Size = 54 }, textWidth).Aligned(Alignment.Left).At(textX, footerY + 30),
            Label(line, Theme.Caption with { Size = 32 }, textWidth, 52).Aligned(Alignment.Left).At(textX, footerY - 32),
            Box(Theme.Key(Theme.Coral, playSize / 2), playSize, playSize).Holding(Icon("play", 66, Theme.White).At(0, 3))
                .At((width - playSize) / 2 - 30, footerY));
        // The press belongs to the inner card and EaseIn to an area of the same size around it, so
        // the entrance does not act on the button's own object.
        return Area("GameCard", width, height, card.Does(enter)).With(new EaseIn());
    }
}
