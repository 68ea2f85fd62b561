using Tiklo.App.Records;
using TikloSDK;

namespace Tiklo.App.Tests.Records;

/// <summary>
/// Teeth as a parent sees them, whatever the app calls them: the upper and then the lower jaw, each from the tag "Child's right"
/// to the tag "Child's left". R is red, y yellow, a dot green, a dash not measured and an underscore unpainted.
/// </summary>
static class Seen
{
    public const string AllGreen = ".......... ..........", Blank = "---------- ----------";

    public static string Mouth(this TestApp app, string window = "Stage")
    {
        app.Wait(0.8);
        var stage = app.All<CameraView>().Single(view => view.IsRunning && view.Object.Name == window).Object;
        var camera = stage.GetBelow<Camera>()!;
        return Jaws(stage, RecordColours.Model,
            stage.AllBelow<ToothScript>().Select(tooth => (camera.WorldToScreen(tooth.Transform.Position), tooth.ToothColor)));
    }

    /// <summary>The outside, inside and biting views, by way of the two buttons.</summary>
    public static string[] ThreeViews(this TestApp app)
    {
        var outside = View("Outside");
        app.Press("Rotate");
        var inside = View("Inside");
        app.Press("Open");
        var biting = View("Chewing side");
        app.Press("Open");
        Assert.Equal(outside, View("Outside"));
        return [outside, inside, biting];

        string View(string caption)
        {
            var words = app.World.Find("Stage")!.AllBelow<Text>().Where(text => text.IsRunning).Select(text => text.Value);
            Assert.Equal([caption], words.Intersect(["Outside", "Inside", "Chewing side"]));
            return app.Mouth();
        }
    }

    public static string[] FlatPanels(this TestApp app)
    {
        var panels = app.World.Find("FlatPanels")!;
        return Array.ConvertAll(["left", "middle", "right"], name => Jaws(panels, RecordColours.Flat,
            from cell in panels.Children.Single(panel => panel.Name == name).Tree()
            where cell.Name.StartsWith("Y-", StringComparison.Ordinal)
            select (cell.Transform.Position.XY(), cell.AllBelow<Image>().Last().Colour)).Replace('_', '-'));
    }

    static string Jaws(SceneObject tagged, RecordColours colours, IEnumerable<(Vector2 Place, Colour Colour)> teeth)
    {
        var leftwards = MathF.Sign(TagPlace("Child's left") - TagPlace("Child's right"));
        return string.Join(' ', teeth.OrderByDescending(tooth => tooth.Place.Y).Chunk(ToothLetters.PerRow).Select(jaw =>
            string.Concat(jaw.OrderBy(tooth => tooth.Place.X * leftwards).Select(tooth => Mark(tooth.Colour)))));

        float TagPlace(string words) => tagged.AllBelow<Text>().Single(text => text.Value == words).Transform.Position.X;

        char Mark(Colour colour) =>
            "_Ry.-"[1 + Array.IndexOf([colours.Red, colours.Yellow, colours.Green, colours.Blank], colour)];
    }
}
