using Tiklo.App.Scenes.Mouth;
using TikloSDK;

namespace Tiklo.App;

/// <summary>For a host with a virtual brush: what a child holding a real one would know, and a place for its legend.</summary>
public static class VirtualBrushHooks
{
    public static bool IsCalibrated() => TikloAPIScript.Instance?.LiveTiklo?.IsCalibrated ?? false;

    public static bool IsLeftHanded() => TikloAPIScript.Instance?.LiveTiklo?.IsLeftHanded ?? false;

    /// <summary>Where the brush goes for a pointer in screen units from the bottom left corner, in a scene with the brush.</summary>
    /// <param name="inside">Whether the bristles face the inside surfaces or the outside ones; null on a biting side.</param>
    public static (float ArchAngle, bool? LowerJaw, bool PoseChoosesJaw)? AimAt(Vector2 pointer, bool? inside) =>
        PointerAim.For(pointer, inside);

    public static void ShowLegend(World world, Func<bool> inUse) => world.Keep(new BrushLegend(inUse).On("Virtual brush"));
}
