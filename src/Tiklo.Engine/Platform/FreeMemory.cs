using System.Runtime.InteropServices;

namespace Tiklo.Engine.Platform;

/// <summary>Hands memory that nothing uses any more back to the system: the managed heap's, and the C library's.</summary>
public static class FreeMemory
{
    /// <summary>A full, compacting collection, which pauses the frame thread: call it where no frame is awaited.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The graphics driver's threads each keep a heap of their own, and glibc returns the free middle of a heap only
        // when asked.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, nameof(malloc_trim), out _))
            _ = malloc_trim(0);
    }

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint keep);
}
