namespace Tiklo.App.Shell.Utilities;

/// <summary>Turns its object about its own axes by the same angles in every frame.</summary>
public sealed class SelfRotate : Component
{
    public required Vector3 eulerAngle;

    protected override void OnUpdate() => Transform.Rotate(eulerAngle);
}
