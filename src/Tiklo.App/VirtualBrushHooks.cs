using Tiklo.App.Scenes.Mouth;
using TikloSDK;

namespace Tiklo.App;

/// <summary>For a host with a virtual brush: what a child holding a real one would know, and a place for its legend.</summary>
public static class VirtualBrushHooks
{
    public static bool IsCalibrated() => TikloAPIScript.Instance?.LiveTiklo?.IsCalibrated ?? false;

    public static bool IsLeftHanded() => TikloAPIScript.Instance?.LiveTiklo?.IsLeftHanded ?? false;

    public static void ShowLegend(World world, Func<bool> inUse) => world.Keep(new BrushLegend(inUse).On("Virtual brush"));
}
