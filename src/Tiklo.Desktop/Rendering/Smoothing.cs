using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>
/// Gives each view with lit meshes a <see cref="SmoothLayer"/>. On a machine that cannot keep up, the meshes go without for as
/// long as they show, because a steady 60 frames a second matter more.
/// </summary>
sealed class Smoothing(GraphicsDevice device, TriangleBatch batch, ViewPainter painter) : IDisposable
{
    /// <summary>By how many the late frames must outnumber the punctual ones before smoothing is given up.</summary>
    const int Patience = 90;

    /// <summary>A view with more pixels than this has edges too fine to be worth the memory.</summary>
    const float LargestView = 2048 * 1200;

    static readonly TimeSpan Late = TimeSpan.FromMilliseconds(20);

    readonly List<SmoothLayer> layers = [];
    long lastFrameEnded;
    int lateFrames, layersUsed;
    bool wanted;

    /// <summary>The layer for this frame's next view with meshes, or null if it has to do without.</summary>
    /// <param name="size">In pixels.</param>
    public SmoothLayer? NextLayer(Vector2 size)
    {
        wanted = true;
        if (lateFrames >= Patience || size.X * size.Y > LargestView)
            return null;

        if (layersUsed == layers.Count)
            layers.Add(new(device, batch, painter));
        return layers[layersUsed++];
    }

    public void EndFrame()
    {
        if (!wanted)
            lateFrames = 0;
        else if (lateFrames < Patience)
            lateFrames = Math.Max(0, lateFrames + (Stopwatch.GetElapsedTime(lastFrameEnded) > Late ? 1 : -1));

        KeepFirst(layersUsed);
        (lastFrameEnded, layersUsed, wanted) = (Stopwatch.GetTimestamp(), 0, false);
    }

    public void Dispose() => KeepFirst(0);

    void KeepFirst(int count)
    {
        for (var i = count; i < layers.Count; i++)
            layers[i].Dispose();
        layers.RemoveRange(count, layers.Count - count);
    }
}
