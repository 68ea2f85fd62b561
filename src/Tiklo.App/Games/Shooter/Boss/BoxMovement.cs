namespace Tiklo.App.Games.Shooter.Boss;

/// <summary>Pushes a body from one random point of a box to the next.</summary>
public sealed class BoxMovement : Component
{
    const float movingForce = 3;

    public required Animator animator;
    public required Body rigid;
    public required Vector3 lefttop, rightbottom, destPos;

    /// <summary>How near counts as there, and the shortest hop along each axis.</summary>
    public required float sensitivity, minXDistance, minYDistance;

    protected override void OnUpdate()
    {
        animator.SetFloat("Speed", rigid.Velocity.Length());
        var way = destPos - Transform.Position;
        if (way.Length() > sensitivity)
        {
            rigid.Accelerate(way.Direction() * movingForce);
            return;
        }

        var windowSize = Vector3.Abs(rightbottom - lefttop);
        destPos.X = Math.Clamp(destPos.X + Hop(minXDistance, windowSize.X), lefttop.X, rightbottom.X);
        destPos.Y = Math.Clamp(destPos.Y + Hop(minYDistance, windowSize.Y), rightbottom.Y, lefttop.Y);
    }

    static float Hop(float shortest, float longest) =>
        Host.Random.Between(shortest, longest) * (Host.Random.Next(2) == 0 ? -1 : 1);
}
