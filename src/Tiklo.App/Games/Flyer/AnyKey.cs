namespace Tiklo.App.Games.Flyer;

/// <summary>The flyer's one control: any key or the pointer, unless it is meant for a button on the screen.</summary>
static class AnyKey
{
    public static bool Pressed => Input.AnyPressed && !WorksAButton;
    public static bool Held => Input.AnyHeld && !WorksAButton;

    static Input Input => World.Current.Input;

    static bool WorksAButton =>
        World.Current.Controls.Pressed is not null || Input.IsHeld(Key.Escape) || Input.IsHeld(Key.Tab)
        || (World.Current.Controls.Focused is not null && Input.IsHeld(Key.Enter));
}
