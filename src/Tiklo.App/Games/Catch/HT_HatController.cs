/*
 * Once ToggleControl allows it, each fixed step moves the body to the pointer's x.
 */
namespace Tiklo.App.Games.Catch;

/// <summary>Moves the hat sideways after the pointer.</summary>
public sealed class HT_HatController : Component
{
    public Camera? cam;

    Body2D body = null!;
    float maxWidth;
    bool canControl;

    public void ToggleControl(bool on) => canControl = on;

    protected override void OnStart() => (body, maxWidth) = (Object.Get<Body2D>()!, PlayWidth.For(Object, cam ??= Camera.Main!));

    protected override void OnFixedStep()
    {
        // The range is centred on world x 0: with maxWidth 5, a pointer at 7 puts the hat at 5.
        if (canControl)
            body.MoveTo(new(Math.Clamp(cam!.ScreenToWorld(Input.Pointer).X, -maxWidth, maxWidth), 0));
    }
}
