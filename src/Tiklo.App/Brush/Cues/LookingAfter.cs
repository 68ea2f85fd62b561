namespace Tiklo.App.Brush.Cues;

/// <summary>Keeps its object turned towards a target.</summary>
public sealed class LookingAfter : Component
{
    public required Transform target;

    protected override void OnUpdate() => Transform.LookAt(target.Position);
}
