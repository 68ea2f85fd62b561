/*
 * OnStart spawns the boss for a biting wave, or else starts a routine that drops ships one by one
 * into random columns. That routine arms two timers, one for an empty sky and one since the last
 * ship, and OnUpdate ends the wave when either runs out. A boss wave arms neither: it ends when
 * the boss's AgentMovement sets isDone. End hands over to WaveControl, hides this wave and turns
 * the tutorial picture; after the last wave it also shows the winning panel.
 */
using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Games.Shooter.Enemies;

namespace Tiklo.App.Games.Shooter;

/// <summary>One wave. When first shown it sends its ships or its boss; at its end it hands over to the next.</summary>
public sealed class GameController : Component
{
    public enum Levels
    {
        Level1,
        Level2,
        Level3,
    }

    /// <summary>
    /// bitingWaitTime also sets when PlayerBinder clears shootleft and how long AgentMovement keeps
    /// the boss, so a change here moves all of them.
    /// </summary>
    public const float bitingWaitTime = 10, spitWaitTime = 5, tongueWaitTime = 3;

    /// <summary>The depth at which everything flies.</summary>
    public const float SkyDepth = 1.2f;

    public const string ShipName = "Ship_";

    const float spawnWait = 0.8f, EmptySkySeconds = 3, AfterLastShipSeconds = 8.5f, BossEntranceSeconds = 6.5f;

    public required int WaveNumer;
    public required float startWait;

    /// <summary>The most ships in one column, and the ships of the whole wave.</summary>
    public required int Maxrows, TotalMonster;

    public required Vector3 spawnValues;

    /// <summary>An outside wave's ship at each level.</summary>
    public required Template hazard, hazard2;

    /// <summary>An inside wave's two ships at each level.</summary>
    public required Template[] hazards, hazardslevel2;

    public required Template boss;
    public required WaveControl control;
    public required PlayerNew player;
    public required SceneObject winning;

    /// <summary>The running score, and its place on the winning panel.</summary>
    public required Text finalscore, winningScore;

    public Levels _level;
    public bool isDone;

    /// <summary>
    /// The columns still open. countNumber holds the ships sent down each at the same index, so a
    /// full column has to leave both lists together.
    /// </summary>
    readonly List<int> spawnRange = [.. Enumerable.Range(-Wave.LastColumn, Wave.Segments)];
    readonly List<int> countNumber = [.. new int[Wave.Segments]];

    // The second ship has been made; the last one has.
    bool _isDone1, isCount;

    // How long the sky has been empty; how long ago the last ship was made.
    float timer2, Timer;
    float brushBitingTime;
    int Max;

    Wave Wave => Wave.Number(WaveNumer);

    protected override void OnStart()
    {
        // Sends nothing, so neither timer is armed and isDone has to be set from outside.
        if (_level == Levels.Level3)
            return;
        if (Wave.IsBiting)
            BossComing(boss);
        else
            StartRoutine(_level == Levels.Level1 ? spawnWaves(hazard, hazards) : spawnWaves(hazard2, hazardslevel2));
    }

    protected override void OnUpdate()
    {
        // Waits for the second ship, so that a first one beaten quickly does not end the wave.
        // Each new ship sets timer2 back to 0.
        if (_isDone1 && control.enemyPool.Children.Count == 0)
            isDone |= (timer2 += Time.Delta) > EmptySkySeconds;
        // Ends the wave even if ships still fly: an EnemyTwo lives 9 seconds, longer than this
        // wait.
        if (isCount)
            isDone |= (Timer += Time.Delta) > AfterLastShipSeconds;
        if (isDone)
            End();
        brushBitingTime += Time.Delta;
    }

    void End()
    {
        control.NextWave(WaveNumer);
        Object.Hide();
        control.tutorial.Appear();
        Log.Debug($"waveIndex= {WaveNumer}");
        // Steps count from 0 and waves from 1, so this wave's number is already the step of the
        // next: 1 shows the hold of wave 2.
        control.tutorial.TurnTo(Wave.IsBiting ? Tutorial.Spit : WaveNumer);
        if (WaveNumer < Wave.All.Count)
            return;

        isDone = control.started = false;
        winningScore.Value = finalscore.Value;
        winning.Show();
        control.EventUpload();
    }

    IEnumerator<Wait> spawnWaves(Template monster, Template[] monsters)
    {
        yield return Wait.Seconds(startWait);
        // Stops at TotalMonster ships, or sooner if every column is full. In that case isCount
        // stays false and only the empty sky ends the wave.
        for (var count = 1; spawnRange.Count > 0; count++)
        {
            var column = randomNumber();
            var ship = Wave.IsInside ? monsters[Host.Random.Next(2)] : monster;
            Log.Debug($"SpawWaves waveNumer {(Wave.IsInside ? "2 or 5 " : "")}: {WaveNumer}");
            var spawnPosition = new Vector3(column, spawnValues.Y, SkyDepth);
            // Tally reads the column back from the name, as -3 from "Ship_-3", so the prefix and
            // the invariant format must match what it parses.
            ship.Spawn(spawnPosition, Enemy.Tilt, control.enemyPool).Named(FormattableString.Invariant($"{ShipName}{column}"));
            timer2 = 0;
            _isDone1 |= count == 2;
            if (count == TotalMonster)
            {
                Log.Debug("Stop one wave");
                isCount = true;
                yield break;
            }

            yield return Wait.Seconds(spawnWait);
        }
    }

    int randomNumber()
    {
        var open = Host.Random.Next(spawnRange.Count);
        var column = spawnRange[open];
        // With Maxrows at 2, the second ship drawn for a column closes it.
        if (++countNumber[open] == Maxrows)
        {
            Max++;
            Log.Debug($"CUrrent Max = {Max}");
            spawnRange.RemoveAt(open);
            countNumber.RemoveAt(open);
        }

        return column;
    }

    void BossComing(Template boss)
    {
        Log.Debug("BossComing()");
        player.waitingTime = BossEntranceSeconds;
        player.Transform.LocalPosition = PlayerNew.Berth;
        // Counts from the boss's arrival, as BitingSurfaceAnim compares it with bitingWaitTime
        // before it turns the picture to the right side.
        brushBitingTime = 0;
        boss.Spawn(new(-2, 5, SkyDepth), parent: control.enemyPool);
        StartRoutine(BitingSurfaceAnim(WaveNumer));
    }

    IEnumerator<Wait> BitingSurfaceAnim(int waveNum)
    {
        Log.Debug($"BitingSurfaceAnim : 5sec Left waveIndex= {waveNum}");
        Log.Debug($"Biting Time: {brushBitingTime}");
        while (brushBitingTime < bitingWaitTime)
            yield return Wait.Frame;
        Log.Debug(Wave.Upper ? "Upper Right Biting" : "Lower Right Biting");
        control.tutorial.TurnTo(Wave.Upper ? Tutorial.UpperRightBiting : Tutorial.LowerRightBiting);
    }
}
