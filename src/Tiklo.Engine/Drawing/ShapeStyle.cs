namespace Tiklo.Engine.Drawing;

/// <summary>The look of a rounded rectangle. A radius of half its height or more makes a pill or a disc.</summary>
public readonly record struct ShapeStyle(Colour Colour, float Radius = 0)
{
    /// <summary>A rim drawn inside the edge.</summary>
    public float Border { get; init; }
    public Colour BorderColour { get; init; }

    /// <summary>
    /// The height of a darker band along the bottom, inside the edge, which makes a button stand out like a key.
    /// </summary>
    public float Lip { get; init; }

    /// <summary>How far a soft shadow reaches beyond the edge.</summary>
    public float Shadow { get; init; }
}
