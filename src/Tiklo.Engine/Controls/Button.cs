namespace Tiklo.Engine.Controls;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Adds an action to the click and returns the button, for builders.</summary>
    public Button Does(Action? action)
    {
        Clicked += action;
        return this;
    }

    internal override void Activate() => Clicked?.Invoke();
}
