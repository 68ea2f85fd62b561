namespace Tiklo.App.Shell.Panels;

/// <summary>A dialog that asks before a deletion. Closing it in any way drops the deletion that it was armed with.</summary>
public sealed class Confirmation : Component
{
    public required Text subject;
    public required Image portrait;

    Action? armed;

    public void Arm(string name, Picture avatar, Action deletion) =>
        (subject.Value, portrait.Picture, armed) = (name, avatar, deletion);

    public void Confirm()
    {
        var deletion = armed;
        armed = null;
        deletion?.Invoke();
    }

    protected override void OnDisabled() => armed = null;
}
