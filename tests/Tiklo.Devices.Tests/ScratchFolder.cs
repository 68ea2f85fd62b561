/*
 * Gives a test a new temporary folder of its own and deletes it, contents included, on disposal.
 */
namespace Tiklo.Devices.Tests;

sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tiklo-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
