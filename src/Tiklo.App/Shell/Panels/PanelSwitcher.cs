namespace Tiklo.App.Shell.Panels;

/// <summary>Shows and hides the panels of a numbered array. A scene may leave out the panels that it has no use for.</summary>
public abstract class PanelSwitcher(int count) : Component
{
    public readonly SceneObject?[] rects = new SceneObject?[count];

    public bool IsOpen(int panel) => rects[panel] is { IsActive: true };

    public PanelSwitcher Show(params ReadOnlySpan<int> panels) => Set(panels, active: true);

    public PanelSwitcher Hide(params ReadOnlySpan<int> panels) => Set(panels, active: false);

    PanelSwitcher Set(ReadOnlySpan<int> panels, bool active)
    {
        foreach (var panel in panels)
            rects[panel]?.SetActive(active);
        return this;
    }
}
