namespace Tiklo.App.Shell.Cameras;

/// <summary>Fits its camera's picture to 16:9, leaving bars where the screen has another shape.</summary>
public sealed class ControllingCameraAspectScript : Component
{
    const float Wanted = 16f / 9;

    public static Rect ViewportFor(Vector2 screen)
    {
        var ratio = screen.X / screen.Y / Wanted;
        return Rect.Around(new(0.5f), ratio < 1 ? new(1, ratio) : new(1 / ratio, 1));
    }

    protected override void OnStart() => Object.Get<Camera>()!.Viewport = ViewportFor(Screen.Size);
}
