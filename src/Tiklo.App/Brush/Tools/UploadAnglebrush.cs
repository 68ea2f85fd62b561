using TikloSDK;

namespace Tiklo.App.Brush.Tools;

/// <summary>For developers: at each tooth update, tilts a display brush as the real one is tilted and logs the angle.</summary>
public sealed class UploadAnglebrush : Component
{
    public required SceneObject Brush;
    public required LiveTikloScript Follow;

    protected override void OnEnabled() => TikloAPIScript.OnToothUpdate += OnToothUpdate;

    protected override void OnDisabled() => TikloAPIScript.OnToothUpdate -= OnToothUpdate;

    void OnToothUpdate(ToothUpdateScript update)
    {
        Brush.Transform.Euler = new(Follow.Transform.Euler.X - 90, 0, 0);
        var angles = Brush.Transform.Euler;
        Log.Debug($"{update.ToToothID()}{update.ToSurfaceID()}{angles.X}  {angles.Y}   {angles.Z}");
        if (update.ToothSurface.Identifier == ToothSurfaceScript.Position.Outside)
            Log.Debug($"{(angles.Y > 170 ? angles.X - 270 : 270 - angles.X)}");
    }
}
