namespace Tiklo.App.Games.Waves;

/// <summary>A formation: its children are its ships, and all of them come back whenever it is shown.</summary>
public sealed class WaveScript : Component
{
    SceneObject[] waveShips = [];

    public bool ShipsStillAlive() => Array.Exists(waveShips, static ship => ship.IsActive);

    protected override void OnCreated() => waveShips = [.. Object.Children];

    protected override void OnEnabled()
    {
        foreach (var ship in waveShips)
            ship.Show();
    }
}
