namespace Tiklo.Engine.Scenes;

/// <summary>The app's scenes and the change from one to the next. Of several requests the last one counts.</summary>
public sealed class SceneLoader
{
    readonly World world;
    readonly SceneObject top;
    readonly List<SceneDefinition> scenes;
    SceneLoad? pending;

    internal SceneLoader(World world, SceneObject top, IEnumerable<SceneDefinition> scenes) =>
        (this.world, this.top, this.scenes) = (world, top, [.. scenes]);

    /// <summary>The open scene's name.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The open scene's number in the app's list.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>The object that holds all of the open scene.</summary>
    public SceneObject Root { get; private set; } = new("Root");

    public bool Exists(string? name) => scenes.Exists(scene => scene.Name == name);

    /// <summary>Opens a scene at the end of this frame.</summary>
    public void Load(string name)
    {
        var scene = Named(name);
        _ = PrepareArt(scene);
        pending = new(scene, []);
    }

    public void Load(int index) => Load(scenes[index].Name);

    public void Reload() => Load(Name);

    public SceneLoad LoadInBackground(string name) => pending = new(Named(name), PrepareArt(Named(name)));

    /// <summary>Begins to read the art of a scene that is to follow.</summary>
    public void PrepareArt(string name) => _ = PrepareArt(Named(name));

    internal void Advance()
    {
        if (pending is not { AllowSwitch: true, IsReady: true, Scene: var scene })
            return;

        pending = null;
        Root.DestroyNow();
        world.Physics.ResetRules();
        world.Time.Scale = 1;

        (Name, Index, Root) = (scene.Name, scenes.IndexOf(scene), new("Root"));
        Log.Debug($"Opening the scene {Name}");
        Guard.Run(Root, scene.Build);
        top.AddChild(world.Announce(Root));
        world.Layers.Arrange();
    }

    Task[] PrepareArt(SceneDefinition scene) => [.. scene.ArtFolders.Select(world.Host.Assets.Prepare)];

    SceneDefinition Named(string name) =>
        scenes.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
}
