namespace Tiklo.Engine.Scenes;

/// <param name="Build">Fills the scene's root object. Nothing in it comes to life before this returns.</param>
/// <param name="ArtFolders">The art to get ready while the scene loads.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build, params string[] ArtFolders);
