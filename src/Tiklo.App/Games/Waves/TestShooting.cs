namespace Tiklo.App.Games.Waves;

/// <summary>Lets buttons send waves that stand ready in the scene.</summary>
public sealed class TestShooting : Component
{
    public required SceneObject[] Waves;

    public void Wave1on() => Waves[0].Show();

    public void Wave2on() => Waves[1].Show();

    public void Wave3on() => Waves[2].Show();
}
