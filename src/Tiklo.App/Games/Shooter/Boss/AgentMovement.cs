using Tiklo.App.Games.Shooter.Display;

namespace Tiklo.App.Games.Shooter.Boss;

/// <summary>Flies the boss along its waypoints, and ends the boss wave when its time is up.</summary>
public sealed class AgentMovement : Component
{
    const float BossSeconds = 2 * GameController.bitingWaitTime - WaveControl.waveStartWaitTime;

    public required Vector3[] orbits;
    public required float minimumDistance, speed;
    public required bool isLoop;
    public required PlayerNew player;
    public required WaveControl wave;

    /// <summary>The report panel of each wave.</summary>
    public required TeethStatus[] reports;

    /// <summary>What the boss leaves behind.</summary>
    public required Template farewell;

    int curIndex;
    float counter;

    protected override void OnUpdate()
    {
        counter += Time.Delta;
        if (Vector3.Distance(Transform.Position, orbits[curIndex]) <= minimumDistance && (isLoop || curIndex < orbits.Length - 1))
            curIndex = (curIndex + 1) % orbits.Length;
        if (counter >= BossSeconds)
            Leave();
        Transform.Position = Vectors.MoveTowards(Transform.Position, orbits[curIndex], speed * Time.Delta);
    }

    void Leave()
    {
        counter = 0;
        player.UnlockPlayer();
        player.shootleft = true;
        reports[wave.currentWave].PassAll();
        wave.Waves[wave.currentWave].isDone = true;
        farewell.Spawn(Transform.Position);
        Object.Destroy();
    }
}
