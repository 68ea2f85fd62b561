namespace Tiklo.App.Games.Castle.Display;

/// <summary>Tells the game of anything that bumps into the monster.</summary>
public sealed class MonsterHit : Component
{
    public required EventController eventController;

    protected override void OnTriggerEnter(Collider other)
    {
        eventController.MonsterHit();
        Log.Debug("MonsterHitTrigger");
    }
}
