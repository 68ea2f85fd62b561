namespace Tiklo.App.Backend;

/// <summary>
/// Keeps objects across scene changes, and removes their copies when its scene is loaded again. It must come before them in
/// the scene, so that a copy is hidden before it is created.
/// </summary>
public sealed class DontDestroyOnLoad : Component
{
    static DontDestroyOnLoad? instance;

    public required SceneObject[] dtload;

    protected override void OnCreated()
    {
        if (instance is { IsDestroyed: false })
        {
            foreach (var copy in dtload)
                copy.Hidden().Destroy();
            return;
        }

        instance = this;
        foreach (var kept in dtload.Prepend(Object))
            World.Keep(kept);
    }
}
