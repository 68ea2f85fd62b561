namespace Tiklo.App.Brush;

/// <summary>Shows and hides one target object.</summary>
public sealed class Visibility : Component
{
    public required SceneObject theObject;
    public bool visible = true;

    /// <summary>Puts a switch on an object, for that same object, starting as the object stands.</summary>
    public static Visibility Of(SceneObject target) =>
        target.Add(new Visibility { theObject = target, visible = target.IsActive });

    public void MakeVisible() => theObject.SetActive(visible = true);

    public void MakeInvisible() => theObject.SetActive(visible = false);

    public void CangeVisibility() => theObject.SetActive(visible = !visible);

    public void GoToLogin() => World.Scenes.Load(SceneName.LogIn);

    protected override void OnStart() => theObject.SetActive(visible);
}
