namespace Tiklo.Engine.Controls;

/// <summary>Marks a canvas's child that fills the screen and is opaque, so the children before it need no drawing.</summary>
public sealed class Cover : Component;
