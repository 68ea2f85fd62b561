namespace Tiklo.App.Shell.Utilities;

/// <summary>Spins its object about its own z axis.</summary>
public sealed class SelfRotation : Component
{
    /// <summary>In degrees a second.</summary>
    public required float rotateSpeed;

    protected override void OnUpdate() => Transform.Rotate(new(0, 0, rotateSpeed * Time.Delta));
}
