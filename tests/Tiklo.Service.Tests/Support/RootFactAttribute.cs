using System.Diagnostics;

namespace Tiklo.Service.Tests.Support;

/// <summary>
/// A test that mounts a small disk to fill it, or makes a file immutable: only root can, and only where the machine lets it.
/// Elsewhere it is skipped.
/// </summary>
public sealed class RootFactAttribute : FactAttribute
{
    static readonly Lazy<bool> Allowed = new(() =>
    {
        if (!Environment.IsPrivilegedProcess)
            return false;
        var probe = Directory.CreateTempSubdirectory("tiklo-mount-").FullName;
        try
        {
            return SmallDisk.TryMount(probe, 16 * 1024) && SmallDisk.Unmount(probe);
        }
        finally
        {
            Directory.Delete(probe);
        }
    });

    public RootFactAttribute()
    {
        if (!Allowed.Value)
            Skip = "Needs root, and leave to mount a disk.";
    }
}

/// <summary>A disk of a few kilobytes, in memory, to run out of room on.</summary>
public static class SmallDisk
{
    public static bool TryMount(string folder, int bytes) => Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", folder);

    public static bool Unmount(string folder) => Run("umount", folder);

    /// <summary>Takes up all the room that is left on the disk; the action gives it back.</summary>
    public static Action Fill(string folder)
    {
        var path = Path.Combine(folder, "fill");
        using (var fill = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            var block = new byte[64 * 1024];
            try
            {
                for (var written = 0L; written < 1L << 32; written += block.Length)
                    fill.Write(block);
                Assert.Fail($"The disk of {folder} did not fill up.");
            }
            catch (IOException)
            {
            }
        }
        return () => File.Delete(path);
    }

    public static bool Run(string program, params string[] args)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
