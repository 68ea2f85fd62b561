using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Social;

/// <summary>What the panels of friends, challenges and letters are all made of.</summary>
static class ListParts
{
    public const float ListWidth = 1240, RowWidth = ListWidth - 56, RowHeight = 144, PictureSize = 108;

    /// <summary>The height of a list that fills a leaf under its heading.</summary>
    public const float FullListHeight = 720;

    const float Inset = 24;

    static readonly Vector2 LeafSize = new(1360, 940);

    /// <summary>A hidden card. All leaves are of one size, so one that opens over another covers it exactly.</summary>
    public static SceneObject Leaf(string name, params IEnumerable<SceneObject> children) =>
        Page(name, LeafCard(children)).Hidden();

    /// <summary>A leaf that dims the screen under it, for itself and for those that open over it.</summary>
    public static SceneObject FirstLeaf(string name, params IEnumerable<SceneObject> children) =>
        Page(name, Dim(), LeafCard(children).With(new EaseIn())).Hidden();

    /// <summary>A picture, a headline over a second line, and controls at the right end.</summary>
    public static Stack Entry(SceneObject picture, Text headline, Text? detail, params SceneObject[] controls)
    {
        var room = RowWidth - 2 * Inset - picture.Transform.Size.X - Theme.Gap
            - controls.Sum(control => control.Transform.Size.X + Theme.Gap);
        var words = Area("Words", room, RowHeight,
            headline.Aligned(Alignment.Left).Sized(room, detail is null ? RowHeight - Inset : 56).At(0, detail is null ? 0 : 24));
        if (detail is not null)
            words.AddChild(detail.Aligned(Alignment.Left).Sized(room, 44).At(0, -28));
        return Row([picture, words, .. controls]).Framed(Theme.Tile, Inset, 0);
    }

    public static Text Headline(string text) => Readout("Headline", Theme.Strong, RowWidth, text);

    public static Text Detail(string text) => Readout("Detail", Theme.Caption with { Size = 31 }, RowWidth, text);

    /// <summary>The sunken box that a list lies in.</summary>
    public static Shape Well(ScrollView list, params IEnumerable<SceneObject> over) =>
        Box(Theme.Well, list.Transform.Size.X + Theme.SmallGap, list.Transform.Size.Y + Theme.SmallGap).Holding([list, .. over]);

    /// <summary>What stands in a list that has no rows.</summary>
    public static SceneObject Nothing(Picture mascot, string words) =>
        Column(Art(mascot, 260), Label(words, Theme.Body with { Colour = Theme.Slate }, 900, 100)).Spaced(Theme.SmallGap);

    public static Shape Disc(string icon, Colour colour) =>
        Box(new(colour, PictureSize / 2), PictureSize, PictureSize).Holding(Icon(icon, 62, Theme.White));

    static Stack LeafCard(IEnumerable<SceneObject> children)
    {
        var card = Card("Card", children);
        card.MinSize = LeafSize;
        return card;
    }
}
