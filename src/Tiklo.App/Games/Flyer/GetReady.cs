namespace Tiklo.App.Games.Flyer;

/// <summary>Holds the game still, with its own object shown as the hint, until the first flap.</summary>
public sealed class GetReady : Component
{
    protected override void OnCreated() => Time.Scale = 0;

    protected override void OnUpdate()
    {
        if (!AnyKey.Pressed)
            return;
        Time.Scale = 1;
        Object.Hide();
    }
}
