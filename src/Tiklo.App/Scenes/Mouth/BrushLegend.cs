using Tiklo.App.Backend.Translation;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Mouth;

/// <summary>The virtual brush's controls, in a strip along the bottom edge of any scene in which it is in use.</summary>
sealed class BrushLegend(Func<bool> inUse) : Component
{
    const int OverEverything = 50;
    const float KeySize = 34;

    static readonly TextStyle Words = new(23, Theme.White, Bold: true);

    SceneObject? sheet;

    protected override void OnUpdate()
    {
        // It is built on first use, by when the language table has been read.
        if (inUse())
            (sheet ??= World.Keep(Build())).Show();
        else
            sheet?.Hide();
    }

    static SceneObject Build()
    {
        var strip = Row(
                Hint(Icon("mouse", KeySize, Theme.White), "Point at a tooth"),
                Hint(KeyCap("A"), "Outside"),
                Hint(KeyCap("D"), "Inside"),
                Hint(KeyCap("W"), "Chew top"),
                Hint(KeyCap("S"), "Chew bottom"),
                Hint(KeyCap("Q"), "Tilt to gums"),
                Hint(KeyCap("E"), "Straight"),
                Hint(KeyCap("Enter", 78), "Button"))
            .Spaced(Theme.SmallGap).Framed(new(Theme.Navy.Faded(0.72f), 24), 20, 7).At(0, 32 - Screen.Height / 2);

        foreach (var shape in strip.Object.AllBelow<Shape>())
            shape.BlocksPointer = false;
        return Sheet("Brush legend", OverEverything, strip);
    }

    static Stack Hint(SceneObject control, string meaning)
    {
        var width = World.Current.Host.Fonts.Measure(TTABLE.Show(meaning), Words.Bold) * Words.Size + Theme.SmallGap;
        return Row(control, Label(meaning, Words, width).Aligned(Alignment.Left)).Spaced(9);
    }

    static Shape KeyCap(string key, float width = KeySize) =>
        Box(new(Theme.Cream, 9) { Lip = 3 }, width, KeySize)
            .Holding(Readout(key, Words with { Colour = Theme.Navy }, width, key).At(0, 1));
}
