using System.Globalization;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Reporting;
using Tiklo.App.Games.Shooter.Display;
using TikloSDK;

namespace Tiklo.App.Games.Shooter;

/// <summary>Runs the wave shooter: times the brushing of each part of the arch, announces the waves and reports them.</summary>
public sealed class WaveControl : Component
{
    public const float waveStartWaitTime = 5;

    public static readonly Vector3 ButtonPlace = new(-166, 139, 0);

    const int BitingRowSeconds = 4, LastUpperWave = 3;
    const float BlinkSeconds = 0.5f;

    public required LiveTikloScript liveTiklo;

    /// <summary>Moves along the arch with the brush.</summary>
    public required SceneObject playpos;

    public required GameController[] Waves;
    public required SignBoard Sign;
    public required Tutorial tutorial;
    public required ArchIndicator TeethIndicator;
    public required SceneObject Reports, upperBitingReport, lowerReports;
    public required SceneObject[] herochoice;
    public required SceneObject changgameButton, enemyPool;
    public required Text LevelNumber, scoreText;
    public required Visibility visi, visiPanel;

    /// <summary>The sky, and its picture for each wave.</summary>
    public required IPictured rend;
    public required Picture[] texturess;

    public bool hasLevel, started;

    /// <summary>The number of the wave being played, from 1.</summary>
    public int _currentwave;

    /// <summary>The index of the wave announced last, from 0. Between two waves it is already the next one's.</summary>
    public int currentWave;

    /// <summary>The wave that the child is asked to brush: the one on the card, from the moment it appears. None while spitting.</summary>
    public Wave? Called { get; private set; }

    /// <summary>The seconds spent over each segment of the arch in this wave.</summary>
    public float[] TeethNumber = new float[Wave.Segments];

    /// <summary>The ships destroyed in each column in this wave, from column -3.</summary>
    public int[] IndexRange = new int[Wave.Segments];

    public int Destroyed, totalscore;

    SessionReport report = null!;

    public bool Uppermode => Announced.Upper;
    public bool Bittingmode => Announced.IsBiting;

    Wave Announced => Wave.All[currentWave];

    public void LevelChoose(int _level)
    {
        foreach (var wave in _level is 1 or 2 ? Waves : [])
            wave._level = _level == 1 ? GameController.Levels.Level1 : GameController.Levels.Level2;
        LevelNumber.ShowNumber(_level);
        (hasLevel, _currentwave, Called) = (true, 1, Wave.Number(1));
        StartRoutine(TeethBlink());
        visi.MakeInvisible();
        visiPanel.MakeVisible();
    }

    public void IndexChange(int i) => IndexRange[i + Wave.LastColumn]++;

    /// <summary>Reports wave <paramref name="j"/>, which has just ended, and announces the next one.</summary>
    public void NextWave(int j)
    {
        uploadScore(Wave.Number(j).Placement);
        TeethNumber = new float[Wave.Segments];
        if (j == Waves.Length)
            return;

        Log.Debug("Next wave coming");
        IndexRange = new int[Wave.Segments];
        enemyPool.DestroyChildren();
        (rend.Picture, currentWave) = (texturess[j], j);
        if (j == 1)
            Destroyed = 0;
        SceneObject[] reports = [Reports, upperBitingReport, lowerReports];
        reports.ElementAtOrDefault(j - 1)?.Show();
        TeethIndicator.TurnForWave(j + 1);
        StartRoutine(WaveStarts(j));
    }

    /// <summary>Posts the session record and the child's new total and gold.</summary>
    public void EventUpload() => report.Finish(totalscore, int.Parse(scoreText.Value, CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        var child = SceneInfoSync.Instance;
        report = new(SessionReport.PlaneGame, curTime: Host.Now);
        herochoice.ElementAtOrDefault(child.AvatarItem)?.Show();
        LevelChoose(child.defaultLevel is "level1" or "レベル1" ? 1 : 2);
        changgameButton.Transform.LocalPosition = ButtonPlace;
        report.Begin();
    }

    protected override void OnUpdate()
    {
        started |= liveTiklo.ButtonPushed;
        var x = playpos.Transform.Position.X;
        var column = (int)MathF.Round(x, MidpointRounding.ToEven);
        Log.Debug($"{column}+{x}");
        if ((started || !Uppermode) && Math.Abs(column) <= Wave.LastColumn)
            TeethNumber[Wave.LastColumn - column] += Time.Delta;
    }

    IEnumerator<Wait> WaveStarts(int j)
    {
        if (j == LastUpperWave)
        {
            Log.Debug($"WaveStarts Spit CurrentWave = {currentWave}");
            Called = null;
            Sign.Show(TTABLE.Show("Good job! Time to spit"));
            yield return Wait.Seconds(GameController.spitWaitTime);
            tutorial.TurnTo(j);
        }

        Called = Announced;
        Sign.Show(Announced.Announcement);
        yield return Wait.Seconds(waveStartWaitTime);
        Sign.Hide();
        Waves[j].Object.Show();
        _currentwave = j + 1;
    }

    IEnumerator<Wait> TeethBlink()
    {
        while (true)
        {
            var brushed = Uppermode ? TeethIndicator.UpperRow : TeethIndicator.LowerRow;
            TeethIndicator.UpperRow.Show();
            TeethIndicator.LowerRow.Show();
            yield return Wait.Seconds(BlinkSeconds);
            brushed.Hide();
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    // Until the next wave is announced, the announced one is the one that has just ended.
    void uploadScore(string pos)
    {
        Log.Debug($"length{TeethNumber.Length}");
        var rows = new List<(string, string, int)>();
        for (var segment = 0; segment < TeethNumber.Length; segment++)
        {
            var seconds = (int)TeethNumber[segment];
            totalscore += seconds;

            // The boss holds the ship still, so there is no time to measure for the biting surfaces.
            foreach (var tooth in Announced.TeethOf(segment))
                rows.Add((tooth, pos, Bittingmode ? BitingRowSeconds : seconds));
            Log.Debug($"numer of data{segment}");
        }

        report.PostRows(rows);
    }
}
