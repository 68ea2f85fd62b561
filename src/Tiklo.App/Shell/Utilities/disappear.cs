namespace Tiklo.App.Shell.Utilities;

#pragma warning disable CS8981 // A type name in lower case.

/// <summary>Hides its object two seconds after each time it is shown.</summary>
public sealed class disappear : Component
{
    protected override void OnEnabled() => Delay(2, Object.Hide);
}
