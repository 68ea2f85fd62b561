/*
 * Builds the page that shows one calendar day. A RecordDisplay supplies the teeth and a single
 * Rotate switches them; the page's record, the router and the card share that Rotate, so a turn
 * asked for by one is seen by the others. Two session buttons pass 1 or 2 to the manager's
 * SelectBrushData. Add wires these together, enters the stage and the full page under separate
 * router panels, and returns the TrackingPage that holds the parts to be filled in later.
 */
using Tiklo.App.Records.Calendar;
using Tiklo.App.Records.Teeth;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Main;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Records;

/// <summary>A day from the calendar: its morning and evening, and either one's record on the teeth.</summary>
static class TrackingPanel
{
    const float Width = RecordDisplay.SideWidth - 16, ButtonHeight = 156;

    public static TrackingPage Add(MainParts main)
    {
        // The display comes first, because the switcher, the painter, the flat panels and the card
        // all take their parts from it.
        var display = new RecordDisplay();
        var switcher = new Rotate { toothbase = display.Model, upper = display.Upper, lower = display.Lower };
        var page = new TrackingPage
        {
            Child = new(Art(default, 120), Readout("ChildName", Theme.Strong, Width - 136).Aligned(Alignment.Left)),
            Day = Readout("Date", Theme.Body with { Size = 32 }, Width - 136).Aligned(Alignment.Left),
            Morning = Session("Morning", "sun", Theme.Sun, () => main.Manager.SelectBrushData(1)),
            Evening = Session("Evening", "moon", Theme.Lilac, () => main.Manager.SelectBrushData(2)),
            Record = new() { Painter = display.Painter, _rotate = switcher },
            FlatPanels = display.Panels.Object.Add(new Group()),
            ChooseHint = Hint("Choose the morning or the evening."),
            EmptyHint = Hint("No teeth were recorded in this session."),
        };

        // The router must get this same instance; a second Rotate would keep its own state and
        // fall out of step with the record.
        main.Router._rotate = switcher;

        var side = Column(
            Row(page.Child.Avatar, Column(page.Child.Name, page.Day).Spaced(0)).Spaced(16),
            page.Morning.Button,
            page.Evening.Button);
        var card = display.Card(switcher, side).With(page.Record, switcher, new BrushReporter());
        main.Enter(display.Stage.Object.Holding(page.ChooseHint, page.EmptyHint), RouterPanel.TrackingView);
        main.Add(
            MainUi.FullPage("TrackTikloerScene", MainUi.CalmSky,
                RecordWidgets.Headline("Tracking Session"), BackButton(main.Router.backToDate), card).With(page),
            RouterPanel.Tracking, ManagerPanel.BrushingTimes);
        return page;
    }

    /// <summary>
    /// Hands back the time, the "No record" label and the frame along with the button, so that the
    /// page can switch them for each day. Measured from the button's left edge, the 88 wide icon
    /// box is centred at 68 and covers 24 to 112, and the texts start at 128 and end 16 short of
    /// the right edge.
    /// </summary>
    static SessionButton Session(string label, string icon, Colour colour, Action choose)
    {
        const float textWidth = Width - 144;
        var title = Label(label, Theme.Strong with { Size = 32 }, textWidth).Aligned(Alignment.Left);
        var time = Readout($"{label}Time", Theme.Heading with { Size = 48 }, textWidth).Aligned(Alignment.Left);
        var missing = Label("No record", Theme.Caption with { Colour = Theme.Navy }, textWidth).Aligned(Alignment.Left);
        var chosen = Box(new(Colour.Clear, Theme.TileRadius) { Border = 7, BorderColour = Theme.Navy }, Width, ButtonHeight);
        var button = TileButton(label, Theme.Key(Theme.Sky, Theme.TileRadius), Width, ButtonHeight,
            chosen,
            Box(new(colour, 44), 88, 88).Holding(Icon(icon, 58, Theme.White)).At(68 - Width / 2, 2),
            Column(title, time, missing).Spaced(-4).At(56, 4));
        return new(button.Does(choose), time, missing, chosen);
    }

    static Shape Hint(string words) =>
        Box(new(Theme.Sun, 34), 700, 68).Holding(Label(words, Theme.Strong with { Size = 32 }, 650)).At(0, -218);
}
