namespace Tiklo.App.Games.Shooter.Boss;

/// <summary>Holds the player's ship still while its object lives, and times the change from the left side to the right.</summary>
public sealed class PlayerBinder : Component
{
    public const string PlayerTag = "Player";

    PlayerNew? player;
    float counter;

    protected override void OnStart()
    {
        player = World.Tagged(PlayerTag).FirstOrDefault()?.Get<PlayerNew>();
        if (player is null)
            Log.Debug("Search Fail");
    }

    protected override void OnUpdate()
    {
        if (player is null)
            return;
        if (player.shootleft && (counter += Time.Delta) >= GameController.bitingWaitTime)
        {
            Log.Debug("bitingWaitTime : shootLeft = false");
            (player.shootleft, counter) = (false, 0);
        }

        player.LockPlayer();
    }

    protected override void OnDestroyed() => player?.UnlockPlayer();
}
