namespace Tiklo.App.Games.Shooter.Boss;

/// <summary>Takes the player's shots for a beam, and ends the beam when it has had enough.</summary>
public sealed class beamcollider : Component
{
    public required Template hiteffect;
    public required int currentHp;

    public event Action? Struck;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Debug("hit!!!");
        if (currentHp <= 0 || Bullet.Of(other) is not { } shot)
            return;

        currentHp -= shot.power;
        hiteffect.Spawn(Transform.Position, Transform.Rotation);
        Struck?.Invoke();
        if (currentHp > 0)
            return;
        Log.Debug($"beamCollider : {Object.Name} currentHp = {currentHp}");
        Object.Parent!.Destroy();
    }

    protected override void OnTriggerExit(Collider other) => Bullet.Of(other)?.Object.Destroy();
}
