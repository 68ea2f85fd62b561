namespace Tiklo.App.Games.Flyer;

/// <summary>Keeps an eager flapper in sight. A ceiling would not do, as touching anything ends the game.</summary>
public sealed class SkyLimit(Body2D body, float height) : Component
{
    protected override void OnFixedStep()
    {
        if (Transform.Position.Y > height && body.Velocity.Y > 0)
            body.Velocity = body.Velocity with { Y = 0 };
    }
}
