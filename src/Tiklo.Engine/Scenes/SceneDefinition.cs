namespace Tiklo.Engine.Scenes;

/// <param name="Build">Fills the scene's root object. Nothing in it comes to life before this returns.</param>
/// <param name="ArtFolders">The art to get ready while the scene loads.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build, params string[] ArtFolders)
{
    /// <summary>
    /// Its builder makes new objects and only reads what stays put, so it may run on another thread while the scene
    /// before it still plays. What it gives to living objects waits until the scene comes to life.
    /// </summary>
    public bool BuildsAhead { get; init; }
}
