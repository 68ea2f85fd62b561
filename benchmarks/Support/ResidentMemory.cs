namespace Tiklo.Benchmarks.Support;

/// <summary>This process's resident memory in megabytes, by what holds it, as Linux counts it.</summary>
/// <param name="Files">Mapped program files: the runtime, the assemblies, the libraries and the software renderer's code.</param>
/// <param name="Shared">Shared memory: code compiled as the program runs, and the window's image.</param>
/// <param name="Heaps">Private memory: the managed heap, and the native heaps with the renderer's textures.</param>
readonly record struct ResidentMemory(double Files, double Shared, double Heaps)
{
    public double Total => Files + Shared + Heaps;

    public static ResidentMemory Now()
    {
        var kilobytes = File.ReadLines("/proc/self/status")
            .Select(line => line.Split(':', 2))
            .Where(pair => pair[0] is "RssFile" or "RssShmem" or "RssAnon")
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1].Trim().Split(' ')[0]));
        return new(kilobytes["RssFile"] / 1024, kilobytes["RssShmem"] / 1024, kilobytes["RssAnon"] / 1024);
    }
}
