using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Children;

/// <summary>Shows a row's record: avatar, name and points. A row takes no presses until its child has an id.</summary>
public sealed class ChangePhoto : Component
{
    public required Image Avatars;
    public required Text points;

    /// <summary>The place among the siblings, on a row of the parental centre.</summary>
    public Image? medal;

    public void Show()
    {
        var child = Object.Get<Childs>()!;
        Object.Get<Group>()!.Interactable = child.tikloerId.Length > 0;
        Avatars.ShowAvatar(Children.Avatars.Children, child.tikloerHeadIndex);
        points.ShowNumber(child.totalScore);
        child.SetUI(child.nameInput is null ? Childs.NameInText : Childs.NameInField);
    }

    protected override void OnCreated() => Show();
}
