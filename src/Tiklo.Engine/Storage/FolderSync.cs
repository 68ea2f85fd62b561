using System.Runtime.InteropServices;

namespace Tiklo.Engine.Storage;

/// <summary>
/// Makes a folder's list of names durable. A file that was renamed into place is only safe from a power cut once its folder
/// has reached the disk too, and .NET opens no folder for that.
/// </summary>
static class FolderSync
{
    // O_RDONLY, the one flag whose value is the same on every Linux.
    const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            return;

        if (fsync(handle) != 0)
            Log.Warning($"Could not flush the folder {folder}.");
        close(handle);
    }

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    static extern int open(string path, int flags);

    [DllImport("libc")]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
