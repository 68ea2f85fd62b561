namespace Tiklo.App.Games.Shooter.Pooling;

/// <summary>Keeps hidden copies of some templates for reuse. It knows its own by name: a plain copy is a "(Clone)".</summary>
public sealed class ObjectPool : Component
{
    public static ObjectPool? current;

    public required Template[] templates;
    public int[] amountToBuffer = [];
    public int defaultBufferAmount = 10;
    public bool canGrow = true;

    readonly Dictionary<string, Queue<SceneObject>> pooledObjects = [];
    readonly SceneObject containerObject = new("ObjectPool");

    /// <summary>A hidden object to place and show, or null when the pool has none to give.</summary>
    public SceneObject? GetObject(Template objectType)
    {
        if (!pooledObjects.TryGetValue(objectType.Name, out var waiting))
            return null;
        Log.Debug($"test here{templates.Length}");
        if (waiting.TryDequeue(out var ready))
            return World.Scenes.Root.AddChild(ready);
        if (!canGrow)
            return null;
        Log.Debug($"pool grew when requesting: {objectType.Name}. consider expanding default size.");
        return World.Scenes.Root.AddChild(CopyOf(objectType));
    }

    /// <returns>Whether the object is one of the pool's. Any other stays where it is.</returns>
    public bool PoolObject(SceneObject obj)
    {
        if (!pooledObjects.TryGetValue(obj.Name, out var waiting))
            return false;

        // Taken back twice, it would be handed out twice.
        if (obj.Parent != containerObject)
            waiting.Enqueue(containerObject.AddChild(obj.Hidden()));
        return true;
    }

    protected override void OnCreated()
    {
        if (current is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        current = this;
        Object.AddChild(containerObject);
        foreach (var (i, template) in templates.Index())
        {
            pooledObjects.TryAdd(template.Name, []);
            for (var left = i < amountToBuffer.Length ? amountToBuffer[i] : defaultBufferAmount; left > 0; left--)
                PoolObject(CopyOf(template));
        }

        Log.Debug($"{templates.Length}");
    }

    protected override void OnDestroyed()
    {
        if (current == this)
            current = null;
    }

    static SceneObject CopyOf(Template template) => template.Create().Named(template.Name).Hidden();
}
