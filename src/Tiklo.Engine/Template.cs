namespace Tiklo.Engine;

/// <summary>A recipe for objects that appear while a scene runs.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that is not in the world yet, so that it can be filled in before its components are created.</summary>
    public SceneObject Create() => World.Current.Announce(build().Named(name + "(Clone)"));

    /// <summary>A copy under a parent, at the local position that the recipe gives it.</summary>
    public SceneObject Spawn(SceneObject parent) => parent.AddChild(Create());

    /// <summary>A copy at a place in the world, under the scene's root unless a parent is given.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = Create();
        var active = copy.IsActive;
        (parent ?? World.Current.Scenes.Root).AddChild(copy.Hidden());
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation ?? Quaternion.Identity);
        copy.SetActive(active);
        return copy;
    }
}
