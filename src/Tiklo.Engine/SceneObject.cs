using System.Buffers;

namespace Tiklo.Engine;

/// <summary>
/// A named place in the scene's tree, which carries components. It comes to life when it joins the world's tree.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<Component> components = [];
    internal readonly List<SceneObject> children = [];
    readonly bool isTop;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new(this);
        With(components);
    }

    /// <summary>The top of a world's tree.</summary>
    internal SceneObject() : this("World") => isTop = IsShown = true;

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Decides what the object's colliders may touch.</summary>
    public string Layer { get; set; } = "";

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the world, and active together with everything above it.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Refresh();
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Makes an object this one's last child. Its local position, rotation and scale stay as they are.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Transform.Invalidate();
        child.Refresh();
        return child;
    }

    /// <summary>Moves under another parent while staying where it is in the world.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        parent.AddChild(this);
        (Transform.Position, Transform.Rotation) = (position, rotation);
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => World.Current.Doom(this);

    /// <summary>Destroys the object after some game time, whether or not it is shown by then.</summary>
    public void Destroy(float afterSeconds) => World.Current.Delay(afterSeconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public SceneObject Holding(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
            AddChild(child);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Hide();
        Finish();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Finish()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.Finish();
    }

    // The whole subtree learns whether it is shown before any component hears of it.
    void Refresh()
    {
        if (UpdateShown())
            SyncComponents();
    }

    bool UpdateShown()
    {
        var shown = IsActive && !IsDestroyed && (Parent?.IsShown ?? isTop);
        if (shown == IsShown)
            return false;

        IsShown = shown;
        foreach (var child in children)
            child.UpdateShown();
        return true;
    }

    void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();

        // A callback may move children elsewhere.
        var count = children.Count;
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        children.CopyTo(snapshot);
        foreach (var child in snapshot.AsSpan(0, count))
            child.SyncComponents();
        ArrayPool<SceneObject>.Shared.Return(snapshot, clearArray: true);
    }
}
