namespace Tiklo.App.Scenes.MiniGames;

/// <summary>Makes a collider feel like a button: it swells under the pointer and taps when pressed.</summary>
sealed class WorldButtonFeel(Collider2D area, Transform look) : Component
{
    const float HoverScale = 1.12f, ScalePerSecond = 1.5f;

    protected override void OnUpdate()
    {
        var hovered = !World.Controls.PointerIsBlocked && area.Contains(Camera.Main!.ScreenToWorld(Input.Pointer).XY());
        look.LocalScale = new(Scalars.MoveTowards(look.LocalScale.X, hovered ? HoverScale : 1, ScalePerSecond * Time.Delta));
    }

    protected override void OnPointerPressed() => World.Sounds.PlayOnce("effects/tap");
}
