namespace Tiklo.Engine.Controls;

/// <summary>Something drawn in its object's rectangle on a canvas.</summary>
public abstract class Graphic : Component, IPaintable
{
    /// <summary>Keeps the pointer from what lies under it.</summary>
    public bool BlocksPointer { get; set; }

    public abstract Colour Colour { get; set; }

    internal abstract void Paint(Painter painter);

    void IPaintable.Paint(Painter painter) => Paint(painter);
}
