namespace Tiklo.App.Games.Shooter.Display;

/// <summary>Shows the right hold while the brush is held another way, so that a child knows why the ship does not fire.</summary>
public sealed class GateHint : Component
{
    // Long enough for a brush that merely wobbles across the gate's edge.
    const float PatienceSeconds = 0.7f;

    public required PlayerNew player;
    public required SceneObject hint;

    float closedFor;

    protected override void OnUpdate()
    {
        var waveIsOn = player.waves.Waves[player.waves.currentWave].IsRunning;
        closedFor = waveIsOn && !player.SecondShoot ? closedFor + Time.Delta : 0;
        hint.SetActive(closedFor > PatienceSeconds);
    }
}
