namespace Tiklo.Engine.Drawing;

/// <summary>Shows a picture, be it in the world or on a canvas.</summary>
public interface IPictured
{
    Picture Picture { get; set; }
    Colour Colour { get; set; }
}
