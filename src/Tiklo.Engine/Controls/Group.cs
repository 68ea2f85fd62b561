namespace Tiklo.Engine.Controls;

/// <summary>Fades, tints or disables its object and all below it on a canvas.</summary>
public sealed class Group : Component
{
    public float Opacity { get; set; } = 1;
    public Colour Tint { get; set; } = Colour.White;
    public bool Interactable { get; set; } = true;
}
