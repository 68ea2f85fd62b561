using Tiklo.App.Games.Shooter;

namespace Tiklo.App.Games.Waves;

/// <summary>Holds a copy of each wave. While a game is on, it puts each away in turn once its ships are gone.</summary>
public sealed class Emitter : Component
{
    public required Template[] waves;
    public int currentWave;

    WaveScript[] waveScripts = [];

    public void Wave1on() => waveScripts[0].Object.Show();

    public void Wave2on() => waveScripts[1].Object.Show();

    public void Wave3on() => waveScripts[2].Object.Show();

    protected override void OnCreated() =>
        waveScripts = [.. waves.Select(wave => wave.Spawn(Transform.Position, parent: Object).Hidden().Get<WaveScript>()!)];

    protected override void OnStart()
    {
        if (waves.Length > 0)
            StartRoutine(Run());
    }

    IEnumerator<Wait> Run()
    {
        while (true)
        {
            // At least one wait a round: with every wave beaten there would otherwise be none.
            do
                yield return Wait.EndOfFrame;
            while (!Manager.current!.IsPlaying() || waveScripts[currentWave].ShipsStillAlive());

            waveScripts[currentWave].Object.Hide();
            currentWave = (currentWave + 1) % waveScripts.Length;
        }
    }
}
