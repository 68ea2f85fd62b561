/*
 * Builds the shop's card for one ware, with its portrait, texts and price. A buy button and an "In
 * my bag" button share the bottom of the card, and the itemScript on the card receives both
 * together with the ware's price, category and number. ShopPanel calls Build once per ware, with
 * the one bag and the one celebration that all cards share.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Shop;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Shop;

static class ShopCard
{
    const float Width = 312, Height = 570, Inside = Width - 32;

    public static itemScript Build(Ware ware, Celebration celebration, itembag bag)
    {
        var buy = TileButton("Buy", Theme.Key(Theme.Coral), Inside, Theme.ControlHeight,
            Art("rewards/gold", 66).At(-62, 3),
            Readout("Price", Theme.Strong with { Size = 50, Colour = Theme.White }, 130, $"{ware.Price}").At(36, 3));
        // Opens the bag at the page where this ware lies: 1 for a hero, 0 for a brush.
        var owned = ColouredButton("In my bag", Theme.DeepMint, Theme.White, Inside, "check").Does(() => bag.Open(ware.Page));

        // The names by which the language texts find a card's labels.
        var id = $"Shop_{(ware.IsHero ? "hero" : "brush")}{ware.Number}";
        // Brush 2 gets the names Shop_brush2Category, Shop_brush2_name and
        // Shop_brush2_description. The first has no underscore before its ending, so keep each
        // spelling as it is.
        var card = Box(Theme.Card with { Radius = 44, Shadow = 16 }, Width, Height).Named(ware.Name).Holding(
            ware.Portrait(Inside).At(0, 129),
            Label(ware.IsHero ? "Hero" : "Toothbrush", Theme.Caption with { Size = 24 }, Inside)
                .Named($"{id}Category").At(0, -34),
            Label(ware.Name, Theme.Strong with { Size = 37 }, Inside).Named($"{id}_name").At(0, -72),
            Label(ware.Motto, Theme.Caption with { Size = 26 }, Inside - 20, 70).Named($"{id}_description").At(0, -133),
            buy.At(0, -222),
            owned.At(0, -222));

        return card.Object.Add(new itemScript
        {
            Value = ware.Price,
            Category = ware.Category,
            ItemIndex = $"{ware.Number}",
            Icon = ware.Picture,
            BuyButton = buy,
            OwnedMark = owned,
            Celeberate = celebration,
        });
    }
}
