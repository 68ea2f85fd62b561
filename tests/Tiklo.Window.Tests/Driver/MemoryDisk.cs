namespace Tiklo.Window.Tests.Driver;

/// <summary>
/// A disk in memory mounted over a folder, which can be made read-only as the system does to a disk after errors. Only root
/// can mount one, and only where the machine lets it.
/// </summary>
public sealed class MemoryDisk : IDisposable
{
    readonly string folder;

    MemoryDisk(string folder) => this.folder = folder;

    public static bool CanMount { get; } = Environment.IsPrivilegedProcess && Probe();

    /// <summary>Mounts a new disk over the folder, which hides what the folder held until the disk goes.</summary>
    public static MemoryDisk Over(string folder)
    {
        Command.Run("mount", ["-t", "tmpfs", "-o", "size=16m,mode=0700", "tmpfs", folder]);
        return new(folder);
    }

    public void MakeReadOnly() => Command.Run("mount", ["-o", "remount,ro", folder]);

    /// <summary>Lazily, so that a program that the test could not end does not keep the disk.</summary>
    public void Dispose() => Command.Run("umount", ["--lazy", folder]);

    static bool Probe()
    {
        var probe = Directory.CreateTempSubdirectory("tiklo-mount-");
        try
        {
            using var mount = new Command("mount", ["-t", "tmpfs", "-o", "size=16k", "tmpfs", probe.FullName]);
            if (mount.WaitForExit() != 0)
                return false;
            Command.Run("umount", [probe.FullName]);
            return true;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
        finally
        {
            probe.Delete();
        }
    }
}

/// <summary>A test that needs a <see cref="MemoryDisk"/>. Elsewhere it is skipped.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute()
    {
        if (!MemoryDisk.CanMount)
            Skip = "Needs root, and leave to mount a disk.";
    }
}
