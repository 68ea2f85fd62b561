using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main;

/// <summary>The shapes that the main scene's panels have in common.</summary>
static class MainUi
{
    public const float RowWidth = 896, RowHeight = 186;

    /// <summary>The lists are laid out small and shown larger.</summary>
    public const float ListScale = 1.16f;

    public static readonly Picture Meadow = "brand/backdrop", CalmSky = "brand/backdrop-calm";

    /// <summary>A hidden page that fills the screen.</summary>
    public static SceneObject FullPage(string name, Picture backdrop, params IEnumerable<SceneObject> children) =>
        Page(name, [Backdrop(backdrop), .. children]).With(new Cover()).Hidden();

    /// <summary>A hidden card that eases in over the router's shared backdrop.</summary>
    public static SceneObject Dialog(string name, params IEnumerable<SceneObject> children) =>
        Card(name, children).With(new EaseIn()).Hidden();

    /// <summary>A step of a form: the mascot on the left, a card on the right.</summary>
    public static SceneObject FormPage(string name, Picture mascot, Action back, params IEnumerable<SceneObject> children) =>
        FullPage(name, CalmSky,
            Area("Mascot", 560, 560, Art(mascot, 560).With(new Bob { Height = 10 })).At(-540, -110),
            Card("Form", children).With(new EaseIn { From = 0.95f }).At(330, 0),
            BackButton(back));

    public static Text Note(string text, float width = Theme.FormWidth) =>
        Label(text, Theme.Caption with { Size = 32 }, width, 88);

    /// <summary>A list of children: 200 units a row, and never less than three rows high.</summary>
    public static ScrollView ChildScrollList(float height, Alignment alignment, params IEnumerable<SceneObject> rows)
    {
        var list = ScrollList("ChildList", 950, height / ListScale, rows).Scaled(ListScale);
        var content = list.Content.Get<Stack>()!;
        (content.MinSize, content.Padding, content.Alignment) = (new(920.5f, 600), new(0, Theme.SmallGap / 2), alignment);
        return list;
    }

    /// <summary>The mark of something unread, on the top right corner of what it is put in.</summary>
    public static SceneObject UnreadMark(string name) =>
        Pinned(Box(new(Theme.Danger, 22) { Border = 5, BorderColour = Theme.White }, 44, 44), new(1, 0), -12, -12)
            .Named(name).Hidden();

    /// <summary>A small picture with a number beside it.</summary>
    public static SceneObject Counter(string name, Picture picture, float size, float width, out Text number) =>
        Area(name, width, size,
            Art(picture, size).At((size - width) / 2, 0),
            number = Readout(name, Theme.Strong with { Size = size * 0.68f }, width - size - 10, "0")
                .Aligned(Alignment.Left).At(size / 2 + 5, 0));
}
