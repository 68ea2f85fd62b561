/*
 * Builds the bag, a popup in which the child picks the brush and the hero to take into the games.
 * Build makes the itembag first, since the tabs, the slots and the close button all call it.
 * WarePages then runs Slot for each ware, and each slot registers its button and its mark through
 * bag.Put. The popup gets the itembag as a component, and the shop places and opens it.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Languages;
using Tiklo.App.Shell.Shop;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Shop;

static class BagPanel
{
    const float SlotWidth = 300, SlotHeight = 380;

    public static itembag Build()
    {
        var bag = new itembag();
        var title = Readout("BagTitle", Theme.Heading, 420).Aligned(Alignment.Left);
        var touch = Label("Touch", Theme.Strong, 190).Aligned(Alignment.Left);
        bag.pages = WarePages.Build(title, "Toothbrush", bag.changeitempage, ware => Slot(ware, bag));

        Popup("Bag",
            Row(Art("shop/backpack", 150), title.Sized(270, 80), bag.pages.Tabs()),
            Area("Slots", 1290, SlotHeight + 40, bag.pages.Brushes.Items, bag.pages.Heroes.Items),
            Row(Art("effects/arrow", 64).Turned(0, 0, 180), touch,
                    Label("Choose what you take into your games.", Theme.Body, 800))
                .Spaced(Theme.SmallGap).Framed(Theme.Well, Theme.Gap, Theme.SmallGap),
            CloseButton(() => bag.Object.Hide())).With(bag, new language_Touch { touchText = touch });
        return bag;
    }

    /// <summary>The shadow of a ware, which the ware itself covers once the child owns it.</summary>
    static SceneObject Slot(Ware ware, itembag bag)
    {
        // A frame round the whole tile and a tick at one corner. The tick's centre lies 120 and
        // 168 from the tile's centre and it is 88 wide, so it sticks out by 14 and 22.
        var equipped = Area("Equipped", SlotWidth, SlotHeight,
            Box(new(Colour.Clear, 44) { Border = 10, BorderColour = Theme.DeepMint }, SlotWidth, SlotHeight),
            Box(Theme.Key(Theme.DeepMint), 88, 88).Holding(Icon("check", 56, Theme.White).At(0, 3))
                .At(SlotWidth / 2 - 30, SlotHeight / 2 - 22).With(new EaseIn { From = 0 }));
        var item = TileButton($"{ware.Category}{ware.Number}", Theme.Tile with { Radius = 44 }, SlotWidth, SlotHeight,
            ware.Portrait(SlotWidth - 36).At(0, 40),
            Label(ware.Name, Theme.Strong with { Size = 34 }, SlotWidth - 40).At(0, -136),
            equipped);
        // Brushes and heroes both count from 0, so a tile is known only by category and number
        // together.
        bag.Put(ware.Category, ware.Number, new(item.Does(() => bag.chooseitem(ware.Number)), equipped));

        // The faded picture and the lock come before the item among the slot's children, so that
        // the item lies over them when it shows.
        var shadow = Art(ware.Picture, 230).At(0, 40);
        shadow.Colour = Theme.Slate.Faded(0.25f);
        return Box(Theme.Well with { Radius = 44 }, SlotWidth, SlotHeight).Named("Slot")
            .Holding(shadow, Icon("lock", 60, Theme.Slate).At(0, -130), item);
    }
}
