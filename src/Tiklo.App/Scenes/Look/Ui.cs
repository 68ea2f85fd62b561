namespace Tiklo.App.Scenes.Look;

/// <summary>
/// The widget set that panels are written in: here the sheets, cards and stacks that hold the rest. A widget returns
/// its main component, which serves wherever a child object is wanted.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas. Cameras have order 0 unless told otherwise, so a backdrop takes -1 and a game's controls 1.</summary>
    public static SceneObject Sheet(string name, int order, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new Canvas { Order = order }).Holding(children);

    /// <summary>An invisible rectangle whose children are placed by hand.</summary>
    public static SceneObject Area(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Sized(width, height).Holding(children);

    /// <summary>An invisible object the size of the screen.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> children) =>
        Area(name, Screen.Width, Screen.Height, children);

    public static Image Backdrop(Picture picture) =>
        new Image(picture) { Stretch = true, BlocksPointer = true }.On("Backdrop").Sized(Screen.Width, Screen.Height);

    /// <summary>Darkens and blocks everything under it.</summary>
    public static Shape Dim() => Box(new(Theme.Dim), Screen.Width, Screen.Height).Named("Dim");

    public static Shape Box(ShapeStyle style, float width, float height) => new Shape(style).On("Box").Sized(width, height);

    public static Stack Row(params IEnumerable<SceneObject> children) => Stacked(StackDirection.Row, children);

    public static Stack Column(params IEnumerable<SceneObject> children) => Stacked(StackDirection.Column, children);

    public static Stack Spaced(this Stack stack, float spacing)
    {
        stack.Spacing = spacing;
        return stack;
    }

    /// <summary>Gives a stack a rounded background that grows with it.</summary>
    public static Stack Framed(this Stack stack, ShapeStyle style, float paddingX, float paddingY)
    {
        stack.Padding = new(paddingX, paddingY);
        return stack.With(new Shape(style));
    }

    /// <summary>A cream card as large as the column of its children.</summary>
    public static Stack Card(string name, params IEnumerable<SceneObject> children) =>
        Column(children).Framed(Theme.Card, Theme.CardPadding, Theme.CardPadding).Named(name);

    /// <summary>A hidden card that eases in over a dimmed screen.</summary>
    public static SceneObject Popup(string name, params IEnumerable<SceneObject> children) =>
        Page(name, Dim(), Card("Card", children).With(new EaseIn())).Hidden();

    /// <summary>Holds a child at a point of its parent, outside the parent's row or column.</summary>
    public static SceneObject Pinned(SceneObject child, Alignment point, float x = 0, float y = 0) =>
        child.With(new Anchor(point, new(x, y)));

    /// <summary>A column that scrolls. Its rows go under <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(string name, float width, float height, params IEnumerable<SceneObject> rows)
    {
        var content = Column(rows).Spaced(Theme.SmallGap).Named("Content");
        (content.Padding, content.Alignment) = (new(0, Theme.SmallGap), Alignment.Top);
        var thumb = Box(new(Theme.Slate.Faded(0.45f), 7), 14, 0);
        return new ScrollView(content, thumb).On(name).Sized(width, height).Holding(content, thumb);
    }

    static Stack Stacked(StackDirection direction, IEnumerable<SceneObject> children) =>
        new Stack(direction) { Spacing = Theme.Gap }.On(direction.ToString()).Holding(children);
}
