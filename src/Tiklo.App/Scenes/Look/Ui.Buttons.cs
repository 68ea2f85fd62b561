/*
 * Builds the buttons of the interface in layers. Most labelled buttons go through ColouredButton,
 * which places the label and an optional icon; LinkButton and IconButton go straight to
 * TileButton. TileButton creates the Button and passes it to Dressed, which gives any control its
 * name, size, face, focus ring and ControlFeel. The input controls use Dressed too, so a change
 * there reaches fields, toggles and dropdowns as well.
 */
namespace Tiklo.App.Scenes.Look;

// A button's object is named after its English label.
public static partial class Ui
{
    public static Button Button(string label, Action? action = null, float width = Theme.ButtonWidth, string? icon = null) =>
        ColouredButton(label, Theme.Sky, Theme.Navy, width, icon).Does(action);

    /// <summary>A screen's main action.</summary>
    public static Button PrimaryButton(
        string label, Action? action = null, float width = Theme.ButtonWidth, string? icon = null) =>
        ColouredButton(label, Theme.Coral, Theme.White, width, icon).Does(action);

    public static Button DangerButton(
        string label, Action? action = null, float width = Theme.ButtonWidth, string? icon = null) =>
        ColouredButton(label, Theme.Danger, Theme.White, width, icon).Does(action);

    /// <summary>A button that is only its words.</summary>
    public static Button LinkButton(string label, Action? action = null, float width = Theme.ButtonWidth) =>
        TileButton(label, new(Colour.Clear, Theme.FieldRadius), width, Theme.ControlHeight,
            Label(label, Theme.Body with { Colour = Theme.DeepSky.Shaded(0.8f), Bold = true }, width - Theme.SmallGap))
                .Does(action);

    public static Button ColouredButton(string label, Colour face, Colour ink, float width, string? icon = null)
    {
        const float iconSize = 48, lift = 3;
        var iconRoom = icon is null ? 0 : iconSize + 6;
        // With an icon, the label gives up 54 of its width and moves right by half of that. At
        // width 340 the label is 234 wide and centred at 27, and the icon is centred at -118,
        // which leaves 28 between it and the button's left edge.
        var button = TileButton(label, Theme.Key(face), width, Theme.ControlHeight,
            Label(label, Theme.Strong with { Size = 37, Colour = ink }, width - 52 - iconRoom, 62).At(iconRoom / 2, lift));
        return icon is null ? button : button.Holding(Icon(icon, iconSize, ink).At(28 + (iconSize - width) / 2, lift));
    }

    /// <summary>A round button that shows only an icon.</summary>
    public static Button IconButton(
        string name, string icon, Action? action = null, Colour? face = null, float size = Theme.ControlHeight) =>
        TileButton(name, Theme.Key(face ?? Theme.DeepSky, size / 2), size, size, Icon(icon, size * 0.56f, Theme.White).At(0, 3))
            .Does(action);

    /// <summary>The way back, in the screen's top left corner.</summary>
    public static Button BackButton(Action? action) =>
        IconButton("Back", "back", action, size: 104).At(-Theme.CornerX, Theme.CornerY);

    /// <summary>A cross on the top right corner of the card that it is put in.</summary>
    public static SceneObject CloseButton(Action? action) =>
        Pinned(IconButton("Close", "close", action, Theme.Slate), new(1, 0), -22, -22);

    /// <summary>A button with a face and content of the caller's choosing.</summary>
    public static Button TileButton(
        string name, ShapeStyle face, float width, float height, params IEnumerable<SceneObject> children) =>
        Dressed(new Button(), name, face, width, height).Holding(children);

    static T Dressed<T>(T control, string name, ShapeStyle face, float width, float height) where T : Control
    {
        const float ringWidth = 5, ringGap = 8;
        // The radius grows by the same 8 as the gap, so the ring runs parallel to the face. A 340
        // by 92 button with radius 46 gets a ring of 356 by 108 with radius 54.
        var ringStyle = new ShapeStyle(Colour.Clear, face.Radius + ringGap) { Border = ringWidth, BorderColour = Theme.DeepSky };
        var ring = Box(ringStyle, width + 2 * ringGap, height + 2 * ringGap).Named("FocusRing").Hidden();
        // The ring covers the whole control and a margin around it, so it must not catch the
        // pointer in the control's place.
        ring.BlocksPointer = false;

        control.On(name).Sized(width, height).Holding(ring);
        // A fully clear face, as in LinkButton and the labelled toggles, gets no Shape; focus ring
        // and ControlFeel still apply.
        if (face.Colour.A > 0)
            control.With(new Shape(face));
        // The Group gives ControlFeel one place to set tint and opacity. ControlFeel also shows
        // and hides the ring as focus changes.
        return control.With(new ControlFeel(control, control.Object.Add(new Group()), ring));
    }
}
