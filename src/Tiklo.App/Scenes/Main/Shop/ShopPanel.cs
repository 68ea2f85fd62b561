/*
 * Builds the shop page and the button that leads to it. Add makes the bag and the celebration
 * first because every card needs them, then the cards, then the two pages of wares, and gathers
 * the parts that change in a ShopView. The shared ShopItem is given that view, and the page's
 * buttons call it to load again or to clear an error. Goods, Waiting and Failure share one area to
 * the right, as the three states of the shelf. Entrance is separate and reaches the shop through
 * the same ShopItem.
 */
using Tiklo.App.Backend;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Languages;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.Shop;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Shop;

/// <summary>The shop: the child and the shopkeeper on the left, the shelf on the right.</summary>
static class ShopPanel
{
    const float SideX = -690, ShelfX = 270;

    public static void Add(MainParts main)
    {
        var shop = ShopItem.GetInstance();
        var (bag, celebration) = (BagPanel.Build(), CelebrationPanel.Build());
        // Each card is built once and used twice: WarePages lays it out by looking up its ware,
        // and the view sorts the same cards into brushes and heroes. Ware is a record and compares
        // by value, so two equal entries in Ware.All would make ToDictionary throw.
        var cards = Ware.All.ToDictionary(ware => ware, ware => ShopCard.Build(ware, celebration, bag));
        var title = Readout("ShopTitle", Theme.Heading, 460).Aligned(Alignment.Left);
        // A pressed tab here goes to the manager, while the bag's own tabs go to the itembag.
        var pages = WarePages.Build(title, "ToothBrush", main.Manager.ChangeItemPage, ware => cards[ware]);

        // Pressing the Shield only clears the error flag; loading again is the job of the button
        // on the Failure card.
        var view = new ShopView
        {
            Name = Readout("ShopName", Theme.Strong, 250).Aligned(Alignment.Left),
            Age = Readout("ShopAge", Theme.Caption with { Bold = true }, 80).Aligned(Alignment.Left),
            Gold = Readout("ShopGold", Theme.Heading, 170),
            Avatar = Art(default, 140),
            Shield = new Button().Does(() => shop.isError = false).On("Shield").Sized(Screen.Width / 2, Screen.Height / 2),
            itembar = pages,
            itemsBrush = [.. cards.Values.Where(card => card.Category == ShopItem.Toothbrush)],
            itemsHero = [.. cards.Values.Where(card => card.Category == ShopItem.Hero)],
            Goods = Page("Goods",
                title.At(-150, 308),
                pages.Tabs().At(524, 308),
                pages.Brushes.Items.At(ShelfX, -40),
                pages.Heroes.Items.At(ShelfX, -40),
                Row(BagButton().Does(() => bag.Open(0)), StoreButton()).At(ShelfX, -458)),
            Waiting = Card("Waiting", Art("brand/mascot-think", 320), Heading("Opening the shop…")).At(ShelfX, -20),
            Failure = Card("Failure",
                Art("brand/mascot-sorry", 240),
                Heading("The shop cannot open"),
                Paragraph("Your gold and your things are safe. Check the connection and try again."),
                PrimaryButton("Try again", shop.LoadForShop, 400, "restart")).At(ShelfX, 10),
        };
        // ShopItem is reached through GetInstance and not built with the panel, so it has to be
        // given the new view. Passing a callback leaves the moment to MainParts.
        main.HandOver(() => (shop.View, shop.boxbg) = (view, Theme.MessageBox));

        // The order of the children is the order from bottom to top. The Shield follows the three
        // shelf states, the bag follows the Shield, and the blackout comes just before the
        // celebration so that it darkens the shop and not the prize.
        var page = MainUi.FullPage("ShopPage", "shop/backdrop",
            Box(Theme.Key(Theme.Sun, 44) with { Shadow = 16 }, 700, 124)
                .Holding(Shopkeeper.Sign(Theme.Title, 620).At(0, 4)).At(0, 456),
            BackButton(main.Manager.CloseShopPanel),
            Header(view).At(SideX, 232),
            Shopkeeper.Build().At(SideX, -200),
            view.Goods, view.Waiting, view.Failure, view.Shield,
            bag, celebration.blackout, celebration);
        // The one page is entered under both the router's and the manager's name for the shop, so
        // either can find it.
        main.Add(page.With(view), RouterPanel.Shop, ManagerPanel.Shop);
    }

    /// <summary>The selected child's own way into the shop.</summary>
    public static SceneObject Entrance()
    {
        // The purse is built before the button because Counter hands out the gold Text that
        // ShopEntrance needs. With a size of 60 and a width of 180, the picture sits at -60 and
        // leaves 110 for the number.
        var purse = Box(Theme.Well with { Radius = 38 }, 200, 76).At(150, 3)
            .Holding(MainUi.Counter("Gold to spend", "rewards/gold", 60, 180, out var gold));
        var button = TileButton("Shop", Theme.Key(Theme.White, 54), 540, 108,
                Art("rewards/gift", 136).At(-190, 18),
                Label("Shop", Theme.Strong with { Size = 44 }, 160, 70).At(-38, 3),
                purse)
            .Does(ShopItem.GetInstance().OpenForSelectedChild);
        return Area("ShopEntrance", 0, 0, button).With(new ShopEntrance { button = button, gold = gold });
    }

    /// <summary>
    /// Only arranges the avatar and texts that the view already owns, so whatever is written to the
    /// view appears here. The captions are named Shop_Age and Shop_Gold, in the same pattern as the
    /// cards' labels.
    /// </summary>
    static SceneObject Header(ShopView view) => Box(Theme.Card with { Shadow = 16 }, 440, 256).Named("ShopHeader").Holding(
        view.Avatar.At(-134, 48),
        view.Name.At(76, 72),
        Label("Age", Theme.Caption, 90).Aligned(Alignment.Left).Named("Shop_Age").At(-4, 22),
        view.Age.At(84, 22),
        Box(Theme.Well with { Radius = 42 }, 404, 84).At(0, -70).Holding(
            Art("rewards/gold", 76).At(-160, 0),
            Label("Tiklo Gold", Theme.Caption, 140, 70).Named("Shop_Gold").At(-46, 0),
            view.Gold.At(110, 0)));

    /// <summary>
    /// Comes without an action; Add gives it one, as the bag is known only there.
    /// </summary>
    static Button BagButton() => TileButton("My bag", Theme.Key(Theme.White, 54), 420, 108,
        Art("shop/backpack", 136).At(-130, 18),
        Label("My bag", Theme.Strong with { Size = 44 }, 240, 70).At(62, 3));

    /// <summary>For the grown-ups, so it says that it is about the real brush.</summary>
    static SceneObject StoreButton()
    {
        // Made first because three users share it: the button shows it, and both dg and
        // language_Touch hold it.
        var label = Label("Buy now", Theme.Strong with { Size = 36 }, 330).At(40, -14);
        var store = new dg { thisText = label };
        return TileButton("Store", Theme.Key(Theme.Sky, 54), 480, 108,
                Icon("cart", 60, Theme.Navy).At(-176, 3),
                Label("A real Tiklo brush", Theme.Caption with { Size = 26, Colour = Theme.Navy }, 330).At(40, 26),
                label)
            .Does(store.OpenStore).With(store, new language_Touch { byText = label });
    }
}
