using System.Runtime.InteropServices;

namespace Tiklo.Service;

/// <summary>The process's limit on open files, which every connection and the database count against.</summary>
static class DescriptorLimit
{
    /// <summary>What a process gets on most systems, used where the limit cannot be read.</summary>
    const long Usual = 1024;

    /// <summary>Raises the soft limit as far as the hard one allows, and returns the soft limit then in force.</summary>
    public static long Raise()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return Usual;
        var resource = OperatingSystem.IsMacOS() ? 8 : 7;
        if (getrlimit(resource, out var limit) != 0)
            return Usual;
        if (limit.Soft < limit.Hard)
        {
            var raised = limit with { Soft = limit.Hard };
            if (setrlimit(resource, raised) == 0)
                limit = raised;
        }
        return (long)Math.Min(limit.Soft, long.MaxValue);
    }

    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(ulong Soft, ulong Hard);

    // Plain marshalling: the structure is two numbers, and the project allows no unsafe code.
    [DllImport("libc")]
    static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc")]
    static extern int setrlimit(int resource, in Limit limit);
}
