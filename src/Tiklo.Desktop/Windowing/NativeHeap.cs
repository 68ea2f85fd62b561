using System.Runtime.InteropServices;

namespace Tiklo.Desktop.Windowing;

/// <summary>The C library's heap, where bitmaps and a software renderer's textures live.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// Left alone, glibc soon keeps even backdrops among its small blocks, where their room is seldom given back. Smaller limits
    /// than these would have the driver's working memory given back and fetched again in every frame.
    /// </summary>
    public static void GiveLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, nameof(mallopt), out _))
            return;

        _ = mallopt(MapThreshold, 1 << 20);
        _ = mallopt(TrimThreshold, 32 << 20);
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int option, int value);
}
