namespace Tiklo.App.Games.Waves;

/// <summary>A piece of scenery that sinks out of sight and comes back at the top, in another column.</summary>
public sealed class BackGroundMove : Component
{
    const float Edge = 4;

    public required int speed;

    protected override void OnUpdate()
    {
        Transform.Translate(new(0, -speed * Time.Delta, 0));
        if (Transform.LocalPosition.Y <= -Edge)
            Object.At(Host.Random.Next(-3, 3), Edge);
    }
}
