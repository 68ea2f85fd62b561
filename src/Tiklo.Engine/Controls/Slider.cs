namespace Tiklo.Engine.Controls;

/// <summary>Shows a value as a filled bar with a handle at its end.</summary>
public sealed class Slider(FilledGraphic bar, Transform? handle = null) : Component
{
    /// <summary>The value of the full bar. The empty one is 0.</summary>
    public float Maximum { get; init; } = 1;

    public float Value
    {
        get => bar.FillAmount * Maximum;
        set
        {
            bar.FillAmount = value / Maximum;
            handle?.LocalPosition = handle.LocalPosition with { X = (bar.FillAmount - 0.5f) * bar.Transform.Size.X };
        }
    }
}
