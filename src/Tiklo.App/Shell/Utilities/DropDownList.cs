namespace Tiklo.App.Shell.Utilities;

/// <summary>Folds a panel in and out. It starts folded in.</summary>
public sealed class DropDownList : Component
{
    public required SceneObject panel;

    public void HideOrShow() => panel.SetActive(!panel.IsActive);

    protected override void OnStart() => panel.Hide();
}
