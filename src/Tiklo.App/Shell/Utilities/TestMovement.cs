namespace Tiklo.App.Shell.Utilities;

/// <summary>Slides its object along its own x axis by a step a frame, against the arrow key that is held.</summary>
public sealed class TestMovement : Component
{
    public required float ratio;

    protected override void OnUpdate() => Transform.Translate(new(-Input.Horizontal * ratio, 0, 0));
}
