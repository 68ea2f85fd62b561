namespace Tiklo.App.Games.Shooter.Display;

/// <summary>The pop-up of a point won, which floats to the score.</summary>
public sealed class PointMove() : ShortLived(Seconds)
{
    public const float Seconds = 2;

    public Vector3 Target1 = new(4, 0, 0);

    protected override void OnUpdate() => Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, Target1, Time.Delta);
}
