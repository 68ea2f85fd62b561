namespace Tiklo.Engine.Drawing;

/// <summary>A camera or a canvas: one of the sheets that make up the picture.</summary>
public abstract class ScreenLayer : Component
{
    /// <summary>A higher order lies over a lower one; of equal ones, the one enabled later lies on top.</summary>
    public int Order { get; init; }

    protected override void OnEnabled() => World.Layers.Add(this);

    protected override void OnDisabled() => World.Layers.Remove(this);

    internal abstract void Paint(Painter painter);
}
