using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tiklo.Desktop.Art;

/// <summary>The files that ship with the app. Each drawing is parsed once, on whichever thread first wants it.</summary>
public sealed class AssetFolder(string root) : IAssets
{
    readonly ConcurrentDictionary<string, Lazy<SKPicture?>> drawings = new();
    readonly ConcurrentDictionary<string, Task<SKPicture?>> parsing = new();

    /// <summary>The assets that lie beside the program.</summary>
    public static AssetFolder Delivered() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string PathOf(string name) => Path.Combine(root, name);

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The files of one kind under a folder, named like "effects/coin".</summary>
    public IEnumerable<string> Names(string folder, string extension)
    {
        var top = PathOf(folder);
        return (Directory.Exists(top) ? Directory.GetFiles(top, "*" + extension, SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(top, file)[..^extension.Length].Replace('\\', '/'));
    }

    public Task Prepare(string artFolder) => Task.Run(() =>
    {
        foreach (var name in Names($"art/{artFolder}", ".svg"))
            Drawing($"{artFolder}/{name}");
    });

    /// <summary>Null for a picture that is missing or damaged, which is logged once.</summary>
    public SKPicture? Drawing(Picture picture) => picture.Path is null
        ? null
        : drawings.GetOrAdd(picture.Path, static (name, assets) => assets.ParseLater(name), this).Value;

    /// <summary>The drawing, which is parsed on another thread if nobody has parsed it yet.</summary>
    public Task<SKPicture?> DrawingSoon(Picture picture) => picture.Path is null
        ? Task.FromResult<SKPicture?>(null)
        : parsing.GetOrAdd(picture.Path, static (_, wanted) => Task.Run(() => wanted.assets.Drawing(wanted.picture)), (assets: this, picture));

    Lazy<SKPicture?> ParseLater(string name) => new(() => Parse(name));

    SKPicture? Parse(string name)
    {
        try
        {
            using var file = File.OpenRead(PathOf($"art/{name}.svg"));
            using var svg = new SKSvg();
            var parsed = svg.Load(file) ?? throw new InvalidDataException("It holds no drawing.");

            // A copy of the drawing commands outlives the parsed document, which is many times its size.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception failure)
        {
            Log.Fault(new InvalidDataException($"The picture \"{name}\" cannot be drawn: {failure.Message}"));
            return null;
        }
    }
}
