namespace Tiklo.App.Scenes.Look;

/// <summary>Calls back each time its object is shown, as a button does when it is pressed.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnabled() => action();
}
