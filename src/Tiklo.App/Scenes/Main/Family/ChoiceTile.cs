/*
 * Builds a picture button whose tick overlay follows the button's own Interactable flag. Whoever
 * disables the button thereby marks the choice, and no second state has to be kept in step.
 */
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Family;

/// <summary>One of two pictures side by side. The chosen one cannot be pressed, and wears a tick instead of fading.</summary>
static class ChoiceTile
{
    /// <summary>
    /// Two tiles and the gap between them add up to exactly Theme.FormWidth.
    /// </summary>
    const float Width = (Theme.FormWidth - Theme.Gap) / 2, Height = 290;

    public static Button Build(string label, Image picture)
    {
        var mark = Box(new(Colour.Clear, Theme.TileRadius) { Border = 7, BorderColour = Theme.DeepMint }, Width, Height)
            .Holding(Box(new(Theme.DeepMint, 30), 60, 60).Holding(Icon("check", 42, Theme.White))
                .At(Width / 2 - 48, Height / 2 - 48));
        var button = TileButton(label, Theme.Tile, Width, Height,
            picture.At(0, 32), Label(label, Theme.Strong, Width - 40).At(0, -100), mark);
        // Disabled means chosen here, so the usual fade must go. The button has to carry a
        // ControlFeel already, or this line throws.
        button.Object.Get<ControlFeel>()!.FadesWhenDisabled = false;
        return button.With(new ChosenMark(button, mark));
    }

    sealed class ChosenMark(Button button, SceneObject mark) : Component
    {
        /// <summary>
        /// Sets the mark on enabling too, so that it does not wait for the next late update.
        /// </summary>
        protected override void OnEnabled() => OnLateUpdate();

        protected override void OnLateUpdate() => mark.SetActive(!button.Interactable);
    }
}
