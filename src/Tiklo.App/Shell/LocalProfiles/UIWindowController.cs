using Tiklo.App.Games;

namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>Hears every call for a window and answers none: each window listens for its own id.</summary>
public sealed class UIWindowController : Component
{
    public SceneObject? TikloerSelection;

    protected override void OnEnabled() => EventController.OnMakeWindowVisible += OnMakeWindowVisible;

    protected override void OnDisabled() => EventController.OnMakeWindowVisible -= OnMakeWindowVisible;

    void OnMakeWindowVisible(string windowID) { }
}
