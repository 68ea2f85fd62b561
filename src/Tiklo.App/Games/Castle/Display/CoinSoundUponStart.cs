namespace Tiklo.App.Games.Castle.Display;

public sealed class CoinSoundUponStart : Component
{
    protected override void OnStart() => World.Scenes.Root.GetBelow<SoundController>()?.playGoldSound();
}
