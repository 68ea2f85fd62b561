using Tiklo.App.Backend;
using Tiklo.App.Records;
using Tiklo.App.Records.Charts;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Records;

/// <summary>What several record screens have in common.</summary>
static class RecordWidgets
{
    public const string BackIcon = "icons/back";

    /// <summary>The last session and the daily scores are kept for the device, not for each child: a parent must know.</summary>
    public const string WhoseSession = "The last castle game on this device";

    public static readonly string[] ArtFolders = ["brand", "icons", "prompts", "records"];
    public static readonly ShapeStyle BackFace = Theme.Key(Theme.DeepSky, 50);

    /// <summary>Yellow lines read best on navy, and the red labels around them on cream.</summary>
    public static readonly ShapeStyle Plot = new(Theme.Navy, 14);

    public static SceneObject RecordSheet(string name, params IEnumerable<SceneObject> children) =>
        Sheet(name, 0, [Backdrop("brand/backdrop-calm"), .. children]);

    public static Text Headline(string words) => Heading(words, 900).At(0, Theme.CornerY);

    public static Button HomeButton() => IconButton("Home", "home", GoHome, size: 104).At(Theme.CornerX, Theme.CornerY);

    /// <summary>Leads to the parental centre if the records were opened from there, and otherwise to the main screen.</summary>
    public static void LeaveRecords() => Glob.LoadThroughLoading(SceneName.Main);

    public static Action Opens(string scene) => () => World.Current.Scenes.Load(scene);

    public static Text DragHint(float width) => Label("Drag the teeth to look around.", Theme.Caption, width);

    public static Stack Legend(StackDirection direction, float entryWidth, bool unmeasured = true)
    {
        var colours = RecordColours.Model;
        List<SceneObject> entries =
            [Entry("Great", colours.Green), Entry("Good", colours.Yellow), Entry("Needs work", colours.Red)];
        if (unmeasured)
            entries.Add(Entry("Not measured", colours.Blank, RecordColours.Flat.Blank));
        return (direction == StackDirection.Row ? Row(entries) : Column(entries)).Spaced(Theme.SmallGap).Named("Legend");

        // Only the screen with a column for its legend has flat panels, which show "not measured" in a shade of their own.
        Stack Entry(string meaning, Colour colour, Colour? onPanels = null)
        {
            var swatch = Swatch(colour, 46);
            if (direction == StackDirection.Column && onPanels is { } second)
                swatch.Holding(Swatch(second, 30).At(14, -14));
            return Row(swatch, Label(meaning, Theme.Body with { Size = 31 }, entryWidth - 66, 52).Aligned(Alignment.Left))
                .Spaced(20);
        }

        static Shape Swatch(Colour colour, float size) =>
            Box(new(colour, size * 0.3f) { Border = 3, BorderColour = Theme.Navy }, size, size);
    }

    public static Stack NoSessionYet() => Card("NoSessionYet",
        Art("prompts/no-records", 480, 360),
        Heading("Nothing to show yet"),
        Paragraph("Finish a castle game, and the teeth will show here how well they were brushed."));

    /// <summary>For the middle of a plot. It goes away by itself once there are scores.</summary>
    public static Text NoScoresYet(float width)
    {
        var notice = Label("Finish a castle game to see the first score.", Theme.Body with { Colour = Theme.White }, width);
        return notice.With(new yes_visible { notice = notice });
    }

    static void GoHome()
    {
        WayBackToCentre.IsDue = false;
        LeaveRecords();
    }
}
