namespace Tiklo.App.Games.Waves;

/// <summary>A pool of one kind of object. Show what it gives, and hide that to give it back.</summary>
public sealed class ReusableObjectManager : Component
{
    const int FirstSize = 10;

    public required Template managerRequiredObject;

    readonly List<SceneObject> objectManager = [];

    public SceneObject getObject()
    {
        if (objectManager.Find(static each => !each.IsActive) is { } free)
            return free;
        Grow(Math.Max(objectManager.Count, FirstSize));
        return getObject();
    }

    /// <summary>Takes an object and shows it at a place in the world.</summary>
    public void Release(Vector3 position)
    {
        var released = getObject();
        released.Transform.Position = position;
        released.Show();
    }

    protected override void OnStart() => Grow(FirstSize - objectManager.Count);

    void Grow(int more)
    {
        for (var i = 0; i < more; i++)
            objectManager.Add(Object.AddChild(managerRequiredObject.Create().Hidden()));
    }
}
