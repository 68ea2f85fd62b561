namespace Tiklo.Engine.Scenes;

/// <summary>A scene on its way. It opens at the end of the first frame in which it is ready and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that lacks only the switch.</summary>
    public const float Ready = 0.9f;

    readonly Task[] work;

    internal SceneLoad(SceneDefinition scene, Task[] work) => (Scene, this.work) = (scene, work);

    public bool AllowSwitch { get; set; } = true;

    public float Progress => IsReady ? Ready : Ready * work.Count(task => task.IsCompleted) / work.Length;

    internal SceneDefinition Scene { get; }
    internal bool IsReady => Array.TrueForAll(work, static task => task.IsCompleted);
}
