namespace Tiklo.Engine.Controls;

/// <summary>Shows a value from 0 to 1 as a filled bar with a handle at its end.</summary>
public sealed class Slider(FilledGraphic bar, Transform? handle = null) : Component
{
    public float Value
    {
        get => bar.FillAmount;
        set
        {
            bar.FillAmount = value;
            handle?.LocalPosition = handle.LocalPosition with { X = (Value - 0.5f) * bar.Transform.Size.X };
        }
    }
}
