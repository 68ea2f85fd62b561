/*
 * Serves assets from the folder beside Tiklo.slnx, found by climbing from the test binaries, and
 * lets the renderer and audio doubles check names through Require.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tiklo.App.Tests.Harness;

/// <summary>The repository's assets folder.</summary>
public sealed class TestAssets : IAssets
{
    static readonly ConcurrentDictionary<(string, string), bool> Known = new();

    public static string Folder { get; } = Locate(new(AppContext.BaseDirectory));

    /// <summary>
    /// Must stay below Folder, since static initialisers run in textual order and this one reads
    /// it.
    /// </summary>
    public static AppSettings DeliveredSettings { get; } =
        JsonSerializer.Deserialize<AppSettings>(
            File.ReadAllText(Path.Combine(Folder, "settings.json")), JsonSerializerOptions.Web)!;

    public static void Require(string pattern, string name)
    {
        // Misses are remembered too, so a file added during the run stays missing. Path.Exists
        // also accepts directories, which Prepare needs.
        if (!Known.GetOrAdd(
            (pattern, name), static key => Path.Exists(Path.Combine(Folder, string.Format(key.Item1, key.Item2)))))
            throw new FileNotFoundException($"There is no {string.Format(pattern, name)} among the assets.");
    }

    public string ReadText(string name) => File.ReadAllText(Path.Combine(Folder, name));

    public Task Prepare(string artFolder)
    {
        Require("art/{0}", artFolder);
        return Task.CompletedTask;
    }

    static string Locate(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Tiklo.slnx"))
            ? Path.Combine(folder.FullName, "assets")
            : Locate(folder.Parent!);
}
