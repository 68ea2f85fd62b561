namespace Tiklo.Engine.Drawing;

/// <summary>Where something sits in a box: 0 is left or top, 1 is right or bottom.</summary>
public readonly record struct Alignment(float Across, float Down)
{
    public static readonly Alignment Centre = new(0.5f, 0.5f);
    public static readonly Alignment Left = new(0, 0.5f);
    public static readonly Alignment Right = new(1, 0.5f);
    public static readonly Alignment Top = new(0.5f, 0);
    public static readonly Alignment TopLeft = new(0, 0);
}
