/*
 * Builds the controls that take input: text and password fields, checkboxes, switches and
 * dropdowns. All of them get their size, face and focus ring from Dressed. Checkbox and Switch
 * share LabelledToggle and differ in their mark and in how it follows the Changed event. A
 * dropdown receives OpenList as a callback, which builds a sheet of options and returns the choice
 * through Choose.
 */
namespace Tiklo.App.Scenes.Look;

public static partial class Ui
{
    const float FieldInset = 28;

    /// <summary>A text field, named after its hint. One higher than a control takes several lines.</summary>
    public static InputField Field(string hint, float width = Theme.FormWidth, float height = Theme.ControlHeight)
    {
        var multiline = height > Theme.ControlHeight;
        // The default 740 by 92 leaves 684 by 52.8. Placeholder and text share this area, so the
        // hint stands where the typing appears.
        Vector2 inside = new(width - 2 * FieldInset, height - FieldInset * 1.4f);
        var placeholder = Label(hint, Theme.Body with { Colour = Theme.Slate.Faded(0.8f) }, inside.X, inside.Y)
            .Aligned(multiline ? Alignment.TopLeft : Alignment.Left);
        var field = new InputField { Placeholder = placeholder, Multiline = multiline, MaxLength = multiline ? 1000 : 100 };
        var text = new InputFieldText(field, Theme.Body) { SelectionColour = Theme.Sky }.On("Text").Sized(inside.X, inside.Y);
        return Dressed(field, hint, Theme.Field, width, height).Holding(placeholder, text);
    }

    public static InputField PasswordField(string hint, float width = Theme.FormWidth)
    {
        var field = Field(hint, width);
        field.IsPassword = true;
        return field;
    }

    public static Toggle Checkbox(string label, float width = Theme.FormWidth)
    {
        const float size = 56;
        // The tick is an object of its own so that showing it enables its EaseIn again, which
        // springs it in each time.
        var tick = Box(new(Theme.DeepMint, 16), size, size).Holding(Icon("check", 42, Theme.White)).With(new EaseIn()).Hidden();
        var box = Box(Theme.Field with { Radius = 16, BorderColour = Theme.Slate }, size, size).Holding(tick);
        var toggle = LabelledToggle(label, width, box);
        toggle.Changed += tick.Object.SetActive;
        return toggle;
    }

    public static Toggle Switch(string label, float width = Theme.FormWidth)
    {
        // At either end the knob keeps a rim of 6: 25 + 26 = 51 out of the track's half width of
        // 57.
        const float travel = 25;
        var knob = Box(new(Theme.White, 26) { Shadow = 5 }, 52, 52).At(-travel, 0);
        var track = Box(new(Theme.Mist, 32), 114, 64).Holding(knob);
        var toggle = LabelledToggle(label, width, track);
        // The knob and track are built in the off pose, and only this handler changes them.
        toggle.Changed += on => (track.Colour, knob.Transform.LocalPosition) =
            (on ? Theme.DeepMint : Theme.Mist, new(on ? travel : -travel, 0, 0));
        return toggle;
    }

    public static Dropdown Dropdown(string name, float width, IReadOnlyList<string> options)
    {
        // The offset of -24 makes the caption begin 28 from the left edge and end 12 before the
        // chevron.
        var caption = Readout("Caption", Theme.Body, width - 104).Aligned(Alignment.Left).At(FieldInset - 52, 0);
        return Dressed(new Dropdown(caption, OpenList) { Options = options }, name, Theme.Field, width, Theme.ControlHeight)
            .Holding(caption, Icon("chevron-down", 40, Theme.Slate).At(width / 2 - 44, 0));
    }

    static Toggle LabelledToggle(string label, float width, SceneObject mark)
    {
        // For a checkbox 740 wide this is 84: the mark begins 8 from the left edge, and the label
        // starts 20 after the mark.
        var markRoom = mark.Transform.Size.X + 28;
        return Dressed(new Toggle(), label, new(Colour.Clear, Theme.FieldRadius), width, Theme.ControlHeight).Holding(
            mark.At((markRoom - width) / 2 - 6, 0),
            Label(label, Theme.Body with { Size = 33 }, width - markRoom, 80).Aligned(Alignment.Left).At(markRoom / 2, 0));
    }

    static SceneObject OpenList(Dropdown dropdown)
    {
        const float mostRows = 5.5f;
        var place = dropdown.Transform.ScreenArea;
        // Three options give 3 * 106 + 14 = 332. From six options on the height stays at 597, and
        // the rest is reached by scrolling.
        var height = Math.Min(dropdown.Options.Count, mostRows) * (Theme.ControlHeight + Theme.SmallGap) + Theme.SmallGap;
        var rows = dropdown.Options.Select(SceneObject (option, index) => TileButton(
                option, new(index == dropdown.Value ? Theme.Mint : Theme.Cream, Theme.FieldRadius),
                place.Width - 44, Theme.ControlHeight,
                Readout("Option", Theme.Body, place.Width - 60, option.Length > 0 ? option : "–"))
            .Does(() => dropdown.Choose(index)));

        var list = ScrollList("Options", place.Width, height, rows);
        // Scrolls to the chosen row once the animation runs, not while the list is still being
        // built. Value must be the index of an existing row.
        list.With(
            new Animator { Unscaled = true, ["Opening"] = new(0.05f, _ => list.Reveal(list.Content.Children[dropdown.Value])) });

        // Here top counts down from the screen's top edge, while At counts up from its centre. On
        // a screen 1080 high, a list of 332 opened at 900 is moved up to 722 and centred at -348,
        // 26 above the lower edge. Math.Clamp throws when its bounds cross, so the screen must be
        // at least 52 higher than the list.
        var top = Math.Clamp(place.Y, Theme.Gap, Screen.Height - height - Theme.Gap);
        return Sheet("OpenList", 100,
            new Button().Does(dropdown.Close).On("Outside").Sized(Screen.Width, Screen.Height),
            Box(Theme.Tile with { Shadow = 24 }, place.Width, height).Holding(list)
                .At(place.Centre.X - Screen.Width / 2, (Screen.Height - height) / 2 - top));
    }
}
