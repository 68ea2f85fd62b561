namespace Tiklo.App.Scenes.Look;

/// <summary>Shows a notice for as long as a list has no rows.</summary>
public sealed class EmptyListNotice(SceneObject list, SceneObject notice) : Component
{
    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate() => notice.SetActive(list.Children.Count == 0);
}
