using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>
/// Smooths the edges of meshes by drawing their frames into a multisampled target. A graphics card does that for nothing;
/// a software renderer may not manage it, and then a steady 60 frames a second matter more.
/// </summary>
sealed class Smoothing(GraphicsDevice device) : IDisposable
{
    const int Samples = 4;

    /// <summary>By how many the slow frames must outnumber the quick ones before smoothing is given up.</summary>
    const int Patience = 20;

    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(11);

    RenderTarget2D? target;
    long began;
    int slowFrames;

    public void Begin(bool wanted)
    {
        var window = device.PresentationParameters.Bounds;
        wanted &= slowFrames < Patience;
        if (!wanted || target?.Bounds != window)
            Dispose();
        if (!wanted)
            return;

        began = Stopwatch.GetTimestamp();
        device.SetRenderTarget(target ??= new(device, window.Width, window.Height, mipMap: false,
            SurfaceFormat.Color, DepthFormat.Depth24, Samples, RenderTargetUsage.PlatformContents));
    }

    /// <summary>The finished frame, which has yet to be copied to the window; null if it was drawn there.</summary>
    public Texture2D? End()
    {
        if (target is null)
            return null;

        device.SetRenderTarget(null);
        slowFrames = Math.Max(0, slowFrames + (Stopwatch.GetElapsedTime(began) > Budget ? 1 : -1));
        return target;
    }

    public void Dispose()
    {
        target?.Dispose();
        target = null;
    }
}
