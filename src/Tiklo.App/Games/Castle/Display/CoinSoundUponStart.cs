namespace Tiklo.App.Games.Castle.Display;

/// <summary>Rings the scene's coin sound as its object appears.</summary>
public sealed class CoinSoundUponStart : Component
{
    protected override void OnStart() => World.Scenes.Root.GetBelow<SoundController>()?.playGoldSound();
}
