namespace Tiklo.App.Scenes.Look;

public static partial class Ui
{
    /// <summary>A picture that keeps its proportions inside the size given; square unless a height is.</summary>
    public static Image Art(Picture picture, float width, float? height = null) =>
        new Image(picture).On(picture.Name).Sized(width, height ?? width);

    /// <summary>One of assets/art/icons, in a colour.</summary>
    public static Image Icon(string name, float size, Colour colour) =>
        new Image($"icons/{name}") { Colour = colour }.On(name).Sized(size, size);

    /// <summary>A figure that bobs and blinks. Its picture needs a "-blink" twin.</summary>
    public static SceneObject Character(Picture picture, float size) =>
        Area(picture.Name, size, size, Art(picture, size).With(new Blink(), new Bob { Height = size * 0.02f }));

    /// <summary>A white bubble whose tail points down at the speaker.</summary>
    public static SceneObject SpeechBubble(float width, float height, params IEnumerable<SceneObject> content) =>
        Box(Theme.Tile with { Radius = 44 }, width, height).Named("SpeechBubble")
            .Holding([Box(new(Theme.White, 6), 44, 44).Turned(0, 0, 45).At(0, 2 - height / 2), .. content]);

    public static SceneObject ProgressBar(float width, float height, Colour colour, out FilledGraphic bar)
    {
        var inset = height * 0.3f;
        bar = Box(new(colour, height) { Lip = height * 0.12f }, width - inset, height - inset).Named("Bar");
        bar.FillKind = FillKind.Linear;
        return Box(new(Theme.White, height) { Shadow = 10 }, width, height).Named("ProgressBar").Holding(bar);
    }
}
