namespace Tiklo.Engine.Drawing;

/// <summary>Something that a camera sees.</summary>
public abstract class Renderer : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>
    /// Among sprites and see-through meshes, a higher order is drawn later; within one order, the nearer thing
    /// is.
    /// </summary>
    public int Order { get; set; }

    /// <summary>For sprites and particles: never hidden by a solid mesh.</summary>
    public bool OnTop { get; set; }

    internal abstract void Submit(RenderQueue queue);
}
