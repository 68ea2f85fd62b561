/*
 * Builds the calendar page of the records and connects it to the panel manager and the router. Add
 * creates the CalendarController first, because the header's buttons call its methods and the card
 * shows the texts and the first cell that it holds. Cell makes one day, both for the cell placed
 * at once and for the recipe from which the controller can get more. Weekdays and Cell take their
 * widths from the controller's Pitch, which keeps headings and days in the same columns.
 */
using Tiklo.App.Records.Calendar;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Main;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Records.Calendar.CalendarController;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Records;

/// <summary>A child's month, with the child on its left.</summary>
static class CalendarPanel
{
    /// <summary>
    /// GridX is the shared centre of the header, the weekday names and the days; changing it for
    /// one of them alone would break the columns.
    /// </summary>
    const float GridX = 238, FirstRowY = 196, SideX = -520, SideWidth = 380, CellGap = 13;

    public static void Add(MainParts main)
    {
        // The year is aligned right and the month left, so both stay close to the dash. In the
        // header's Date area the year ends at -70 + 85 = 15, the dash covers 20 to 60 and the
        // month begins at 114 - 50 = 64.
        var (year, month) = (Readout("Year", Theme.Heading, 170).Aligned(Alignment.Right), Readout("Month", Theme.Heading, 100));
        // The initialiser also adds the tracking panel to main, so that panel is added before the
        // calendar page. _item is a recipe, while _item1 is a real cell in the first of seven
        // columns, three pitches left of the centre.
        var calendar = new CalendarController
        {
            _yearNumText = year,
            _monthNumText = month.Aligned(Alignment.Left),
            _item = new("Item", () => Cell()),
            _item1 = Cell().Named("Item1").At(-3 * Pitch.X, 0),
            status = Readout("Status", Theme.Body with { Size = 32 }, SideWidth, height: 200).Aligned(Alignment.Top),
            child = new(Art(default, 260), Readout("ChildName", Theme.Heading, SideWidth)),
            tracking = TrackingPanel.Add(main),
        };

        var header = Row(
            IconButton("Previous year", "double-left", calendar.YearPrev, Theme.Slate),
            IconButton("Previous month", "chevron-left", calendar.MonthPrev),
            Area("Date", 400, Theme.ControlHeight,
                year.At(-70, 0), Readout("Dash", Theme.Heading, 40, "-").At(40, 0), month.At(114, 0)),
            IconButton("Next month", "chevron-right", calendar.MonthNext),
            IconButton("Next year", "double-right", calendar.YearNext, Theme.Slate));

        var card = Box(Theme.Card, 1540, 890).At(0, -66).Holding(
            header.At(GridX, 374),
            Weekdays().At(GridX, 284),
            new SceneObject("Days").At(GridX, FirstRowY).Holding(calendar._item1),
            Box(Theme.Well, SideWidth + 56, 826).At(SideX, 0),
            Column(calendar.child.Avatar, calendar.child.Name, calendar.status).At(SideX, 60),
            Row(Box(new(CalendarDateItem.BrushedGreen, 16), 56, 56).Holding(Icon("check", 36, Theme.Navy)),
                Label("Brushed", Theme.Body, 180).Aligned(Alignment.Left)).At(SideX + 16, -340));

        var page = MainUi.FullPage("CalendarScene", MainUi.CalmSky,
            RecordWidgets.Headline("Brushing calendar"), BackButton(main.Router.OpenParentalCenter),
            card, calendar.On("CalendarController"));
        // One panel goes to two holders, the manager and the controller; they must keep pointing
        // at the same page.
        main.Manager.calender = calendar._calendarPanel = main.Add(page, RouterPanel.Calendar);
        main.Manager.calendarc = main.Router.calenderscene = calendar;
    }

    static Stack Weekdays()
    {
        // Each heading is a pitch less the gap wide, and the row puts the gap back between them,
        // so the step is exactly one pitch, as in the grid below.
        return Row(Head("Sun"), Head("Mon"), Head("Tue"), Head("Wed"), Head("Thu"), Head("Fri"), Head("Sat")).Spaced(CellGap);

        static Text Head(string day) => Label(day, Theme.Caption with { Size = 32, Bold = true }, Pitch.X - CellGap);
    }

    static CalendarDateItem Cell()
    {
        var (label, tick) = (Readout("Day", Theme.Strong, 80), Icon("check", 28, Theme.Navy).At(42, 28));
        // Rows run downwards, so Pitch.Y is negative and is negated here to give a positive
        // height. The gap is then taken off, as it is from the width.
        var button = TileButton("Item", new(Theme.White, Theme.FieldRadius) { Shadow = 4 },
            Pitch.X - CellGap, -Pitch.Y - CellGap, label, tick);
        // Needs a button that already carries a ControlFeel; without one this line throws.
        button.Object.Get<ControlFeel>()!.FadesWhenDisabled = false;

        // The cell gets the parts of the finished button, so it must be made after it. Both
        // handlers belong to this cell, and OpenTracking is attached before OnDateItemClick.
        var cell = new CalendarDateItem { Face = button.Object.Get<Shape>()!, Button = button, Label = label, Tick = tick };
        button.With(cell).Does(cell.OpenTracking).Does(cell.OnDateItemClick);
        return cell;
    }
}
