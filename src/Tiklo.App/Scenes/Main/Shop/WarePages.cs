/*
 * Builds the two pages of wares, brushes as page 0 and heroes as page 1, each with its row of
 * tiles and its tab. The caller decides what a tile looks like and what a pressed tab does, which
 * lets the shop pass its cards and the bag its slots. The caller also places the rows and the
 * tabs.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Shop;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Shop;

/// <summary>The tabs and the two rows of wares that the shop and the bag both have.</summary>
static class WarePages
{
    const float TabWidth = 390, TabHeight = 100;

    /// <param name="turnTo">Hears the page number of a tab that is pressed.</param>
    public static ItemPages Build(Text title, string brushTitle, Action<int> turnTo, Func<Ware, SceneObject> tile) => new(
        title, brushTitle, PageOf(0, "Toothbrushes", turnTo, tile), PageOf(1, "Heroes", turnTo, tile));

    public static Stack Tabs(this ItemPages pages) => Row(pages.Brushes.PageButton, pages.Heroes.PageButton);

    static ItemPages.Page PageOf(int page, string label, Action<int> turnTo, Func<Ware, SceneObject> tile)
    {
        // The tab takes its picture from wares[1], so each page needs at least two wares.
        var wares = Ware.All.Where(ware => ware.Page == page).ToList();
        // Higher numbers ease in more slowly: number 0 takes 0.25 seconds and number 3 takes 0.46.
        var row = Row(wares.Select(ware => tile(ware).With(new EaseIn { From = 0.7f, Seconds = 0.25f + 0.07f * ware.Number })));

        // As large as the tab and first among its children, so it colours the whole tab and leaves
        // picture and label visible.
        var mark = Box(Theme.Key(Theme.Sun, TabHeight / 2), TabWidth, TabHeight).Named("Chosen");
        var tab = TileButton(label, Theme.Key(Theme.White, TabHeight / 2), TabWidth, TabHeight,
            mark,
            Art(wares[1].Picture, 80).At(62 - TabWidth / 2, 3),
            Label(label, Theme.Strong with { Size = 36 }, TabWidth - 130, 62).At(42, 3));
        // Keeps a tab in full colour while it is disabled.
        tab.Object.Get<ControlFeel>()!.FadesWhenDisabled = false;
        return new(row.Spaced(22), tab.Does(() => turnTo(page)), mark);
    }
}
