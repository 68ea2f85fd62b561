using System.Runtime.InteropServices;

namespace Tiklo.Service.Storage;

/// <summary>
/// Makes a folder's list of names durable. A file that was renamed into place is only safe from a power cut once its folder
/// has reached the disk too, and .NET opens no folder for that.
/// </summary>
static class FolderSync
{
    // O_RDONLY, the one flag whose value is the same on every Linux; EINVAL, from a file system that cannot sync a folder.
    const int ReadOnly = 0, CannotSync = 22;

    /// <exception cref="IOException">The folder did not reach the disk.</exception>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder);
        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() != CannotSync)
                throw Failure(folder);
        }
        finally
        {
            close(handle);
        }
    }

    static IOException Failure(string folder)
    {
        var error = Marshal.GetLastPInvokeError();
        return new($"Cannot flush the folder {folder}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true, SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
