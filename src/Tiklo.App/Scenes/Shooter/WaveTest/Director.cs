using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Waves;

namespace Tiklo.App.Scenes.Shooter.WaveTest;

/// <summary>Makes a game of the parts: opens the arena, steers by the pointer, and sends the emitter's waves.</summary>
sealed class Director : Component
{
    public required Emitter emitter;
    public required WaveUIController guide;
    public required Player player;
    public required SceneObject arena;

    protected override void OnUpdate()
    {
        arena.SetActive(Manager.current!.IsPlaying());
        if (!arena.IsActive)
            return;

        var x = Math.Clamp(Sky.Under(Input.Pointer - Screen.Size / 2).X, -Wave.LastColumn, Wave.LastColumn);
        player.Transform.Position = Vectors.MoveTowards(
            player.Transform.Position, player.Transform.Position with { X = x }, player.speed * Time.Delta);
        player.StartShoot();

        // A new game starts from nothing, whatever the last one left on the board.
        Manager.current.AddPoint(0);
        guide.SetWaveText(emitter.currentWave + 1);
        guide.SetBrushGuidText(emitter.currentWave + 1);
        if (emitter.currentWave == 0)
            emitter.Wave1on();
        else if (emitter.currentWave == 1)
            emitter.Wave2on();
        else
            emitter.Wave3on();
    }
}
