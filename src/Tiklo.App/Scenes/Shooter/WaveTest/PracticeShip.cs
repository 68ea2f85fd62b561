using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Waves;

namespace Tiklo.App.Scenes.Shooter.WaveTest;

/// <summary>A ship of a formation. One shot hides it until its next flight, and bumping into the player ends the game.</summary>
sealed class PracticeShip : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Bullet.Of(other) is { } shot)
        {
            shot.Die();
            Manager.current!.AddPoint(1);
            Effects.FromPool(Effects.Burst, Transform.Position);
            World.Sounds.PlayOnce("effects/pop");
            Object.Hide();
        }
        else if (other.Object.Get<Player>() is { } player && Manager.current!.IsPlaying())
        {
            player.Explode();
            Manager.current.GameOver();
        }
    }
}
