/*
 * Spawns a boss each time a counter reaches startDelay, and keeps hold of the latest one so that
 * it can be hidden.
 */
namespace Tiklo.App.Games.Shooter.Boss;

/// <summary>Brings a new boss at a steady interval, or on request.</summary>
public sealed class BossStateManager : Component
{
    public required Template boss;
    public required float startDelay;
    public SceneObject? spawndBoss;

    float delayCounter;

    public void StageBegin()
    {
        // A boss on request restarts the interval too.
        delayCounter = 0;
        spawndBoss = boss.Spawn(Transform.Position);
    }

    public void StageTrigger() => StageBegin();

    public void StageEnd() => spawndBoss?.Hide();

    protected override void OnUpdate()
    {
        if ((delayCounter += Time.Delta) >= startDelay)
            StageBegin();
    }
}
