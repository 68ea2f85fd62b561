namespace Tiklo.Engine.Controls;

public sealed class Toggle : Control
{
    /// <summary>Raised for every change, by a person or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    internal override void Activate() => IsOn = !IsOn;
}
