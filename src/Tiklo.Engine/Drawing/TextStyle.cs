namespace Tiklo.Engine.Drawing;

/// <summary>The look of a text. Size is the height of the em square in screen units.</summary>
public readonly record struct TextStyle(float Size, Colour Colour, bool Bold = false)
{
    /// <summary>The width of a rim around the letters, for text on a busy background.</summary>
    public float Outline { get; init; }
    public Colour OutlineColour { get; init; }
}
