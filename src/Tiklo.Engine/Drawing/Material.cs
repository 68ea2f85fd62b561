namespace Tiklo.Engine.Drawing;

/// <summary>How a mesh takes light. An opacity below 1 makes it see-through.</summary>
/// <param name="Gloss">The strength of the highlight, 0 for a matt surface to 1.</param>
public readonly record struct Material(Colour Colour, float Gloss = 0.3f, bool Lit = true);
