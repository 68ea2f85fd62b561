namespace Tiklo.Engine.Scenes;

/// <summary>The app's scenes and the change from one to the next. Of several requests the last one counts.</summary>
public sealed class SceneLoader
{
    readonly World world;
    readonly SceneObject top;
    readonly List<SceneDefinition> scenes;
    SceneLoad? pending;
    (SceneDefinition Scene, Task<SceneObject> Root)? ahead;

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

    /// <summary>
    /// Begins to get the scene that is to follow ready: reads its art and, if it may be, builds it on a thread of its
    /// own, so that opening it costs little more than its coming to life. The art is then read once the scene is built:
    /// the two at once take twice as long, and it is the building that the switch would wait for. The building is good
    /// for the next switch only.
    /// </summary>
    public void Prepare(string name)
    {
        var scene = Named(name);
        if (!scene.BuildsAhead)
        {
            _ = PrepareArt(scene);
            return;
        }

        ahead = (scene, Task.Factory.StartNew(() =>
        {
            var root = new SceneObject("Root");
            Guard.Run(root, scene.Build);
            _ = PrepareArt(scene);
            return root;
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
    }

    internal void Advance()
    {
        if (pending is not { AllowSwitch: true, IsReady: true, Scene: var scene })
            return;

        // Should the scene built ahead not be done yet, the frame waits for it, as it would for building it here.
        var built = ahead is ({ } early, var root) && ReferenceEquals(early, scene) ? root.Result : null;
        (pending, ahead) = (null, null);
        Root.DestroyNow();
        world.Physics.ResetRules();
        world.Time.Scale = 1;

        (Name, Index, Root) = (scene.Name, scenes.IndexOf(scene), built ?? new("Root"));
        Log.Debug($"Opening the scene {Name}");
        if (built is null)
            Guard.Run(Root, scene.Build);
        top.AddChild(world.Announce(Root));
        world.Layers.Arrange();
    }

    Task[] PrepareArt(SceneDefinition scene) => [.. scene.ArtFolders.Select(world.Host.Assets.Prepare)];

    SceneDefinition Named(string name) =>
        scenes.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
}
