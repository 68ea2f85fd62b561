/*
 * Fills a popup with a tile for each country and registers the list of tiles apart from the popup
 * around it. Pressing a tile passes its country to ChooseCountry on the shared flow, so the same
 * popup serves both phone pages. The manager gets the text under the heading.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.SignUp;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Accounts;

static class CountryPanel
{
    const int Columns = 4;

    public static void Add(MainParts main, message flow)
    {
        var manager = main.Manager;
        // The last row is short when the count isn't a multiple of four: ten countries give rows
        // of 4, 4 and 2.
        var list = Column(Country.All.Chunk(Columns)
            .Select(SceneObject (row) => Row(row.Select(country => Choice(country, flow)))));
        manager.OpenCountPanel_cuntentCount = Readout("Chosen country", Theme.Caption with { Size = 34 }, Theme.FormWidth);
        main.Add(
            Popup("CountryPanel",
                Column(Heading("Country"), manager.OpenCountPanel_cuntentCount).Spaced(0),
                main.Enter(list, manager: ManagerPanel.CountryList),
                CloseButton(manager.CloseCountPanel)),
            manager: ManagerPanel.CountryPanel);
    }

    /// <summary>
    /// The country's name is a Label and so a key in the language table, while the calling code is
    /// a Readout and stays untranslated.
    /// </summary>
    static SceneObject Choice(Country country, message flow) =>
        TileButton(country.Name, Theme.Tile, 380, 120,
                Art(country.Picture, 90, 60).At(-124, 0),
                Label(country.Name, Theme.Strong with { Size = 30 }, 240).Aligned(Alignment.Left).At(60, 18),
                Readout("Calling code", Theme.Caption, 240, "+" + country.CallingCode).Aligned(Alignment.Left).At(60, -22))
            .Does(() => flow.ChooseCountry(country));
}
