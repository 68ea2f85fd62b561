namespace Tiklo.Engine.Drawing;

/// <summary>A drawing under assets/art, such as "castle/wizard". The default value draws nothing.</summary>
public readonly record struct Picture(string? Path)
{
    public bool IsEmpty => Path is null;

    /// <summary>The name without its folder.</summary>
    public string Name => Path?[(Path.LastIndexOf('/') + 1)..] ?? "";

    public static implicit operator Picture(string path) => new(path);
}
