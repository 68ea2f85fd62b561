using Tiklo.App.Backend.Translation;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Mouth;

/// <summary>The virtual brush's controls, in a strip along the bottom edge of any scene in which it is in use.</summary>
sealed class BrushLegend(Func<bool> inUse) : Component
{
    const int OverEverything = 50;

    static readonly (string Key, string Meaning, float Width)[] Keys =
    [
        ("A", "Outside", KeyCaps.Size), ("D", "Inside", KeyCaps.Size), ("W", "Chew top", KeyCaps.Size),
        ("S", "Chew bottom", KeyCaps.Size), ("Q", "Tilt to gums", KeyCaps.Size), ("E", "Straight", KeyCaps.Size),
        ("Enter", "Button", 78),
    ];

    // One strip for each thing that the pointer does, built on first use, by when the language table has been read.
    readonly Dictionary<string, (SceneObject Sheet, Dictionary<string, Shape> Caps)> strips = [];
    readonly LegendCues onTheTeeth = new();

    SceneObject? scene, shown;
    LegendCues? cues;

    // Late, so that a scene that changes what it asks for in its own update or routines is told of in the same frame.
    protected override void OnLateUpdate()
    {
        if (scene != World.Scenes.Root)
            (scene, cues) = (World.Scenes.Root, World.Scenes.Root.GetBelow<LegendCues>());

        var here = cues ?? onTheTeeth;
        var strip = inUse() && !here.Idle() ? Strip(here.Pointer) : default;
        if (shown != strip.Sheet)
        {
            shown?.Hide();
            (shown = strip.Sheet)?.Show();
        }

        var wanted = here.Wanted();
        foreach (var (key, cap) in strip.Caps ?? [])
            cap.Colour = key == wanted ? Theme.Sun : Theme.Cream;
    }

    (SceneObject Sheet, Dictionary<string, Shape> Caps) Strip(string pointer)
    {
        if (!strips.TryGetValue(pointer, out var strip))
            strips[pointer] = strip = Build(pointer);
        return strip;
    }

    (SceneObject, Dictionary<string, Shape>) Build(string pointer)
    {
        var caps = Keys.ToDictionary(key => key.Key, key => KeyCaps.Cap(key.Key, width: key.Width));
        var pointing = Hint(Icon("mouse", KeyCaps.Size, Theme.White), pointer);
        var row = Row([pointing, .. Keys.Select(key => Hint(caps[key.Key], key.Meaning))])
            .Spaced(Theme.SmallGap).Framed(new(Theme.Navy.Faded(0.72f), 24), 20, 7).At(0, 32 - Screen.Height / 2);

        foreach (var shape in row.Object.AllBelow<Shape>())
            shape.BlocksPointer = false;
        return (World.Keep(Sheet("Brush legend", OverEverything, row)), caps);
    }

    static Stack Hint(SceneObject control, string meaning)
    {
        var words = KeyCaps.Words;
        var width = World.Current.Host.Fonts.Measure(TTABLE.Show(meaning), words.Bold) * words.Size + Theme.SmallGap;
        return Row(control, Label(meaning, words, width).Aligned(Alignment.Left)).Spaced(9);
    }
}
