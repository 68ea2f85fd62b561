using System.Globalization;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Games.Reporting;

namespace TikloSDK;

/// <summary>
/// The castle game: monsters against a countdown and a clock, with every zone and the session reported to the back-end.
/// </summary>
public sealed class MonsterObject(MonsterStage stage, MonsterParts parts) : GradedMonsterGame(stage, parts)
{
    const float FullBonus = 3, LongestPauseWithBonus = 3.1f, BannerSeconds = 4;

    /// <summary>The zones at which the brush follower starts to watch for its next pinned zone.</summary>
    static readonly int[] FollowerMovesOn = [7, 13];

    /// <summary>The brush models, by the number of the child's equipped brush.</summary>
    public required SceneObject[] Brushs;
    public required FollowTranslationScript Translation;
    public required time TimerSetting;
    public required Particles AppearEffect;
    public required Particles Firework, Firework1, Firework2, Firework3;

    /// <summary>Prompts are spoken only while this is active.</summary>
    public required SceneObject music;
    public required Camera degreecam;

    /// <summary>The level guide.</summary>
    public required SceneObject Horizontal;
    public required Visibility Congradulation;
    public required SceneObject WinningScene;

    /// <summary>The running score, and its copy on the winning screen.</summary>
    public required Text FinalScore, winningScore;

    /// <summary>The seconds that the last kill takes off the clock, until the clock has taken them.</summary>
    public float KillTime;

    SessionReport report = null!;
    float NoActiveTime, Gameduration;

    /// <summary>How many zones have been reported.</summary>
    int TeethCount;

    public bool submitted => report.submitted;

    protected override bool WaitsBehindStartScreen => demo;
    protected override bool SpeaksPrompts => music.IsActive;

    Zone CurrentZone => Zone.All[currentSurface];
    int Score => int.Parse(FinalScore.Value, CultureInfo.InvariantCulture);

    /// <summary>Posts the record of a game that is left unfinished, if it has run long enough.</summary>
    public void quitUpdate() => report.PostPartial(Gameduration, Score);

    protected override void OnCreated() => report = new(SessionReport.CastleGame, curTime: Host.Now);

    protected override void OnStart()
    {
        Brushs.ElementAtOrDefault(SceneInfoSync.Instance.BrushItem)?.Show();
        degreecam.Object.Show();
        Horizontal.SetActive(Prefs.GetInt(PreferenceKeys.HorizontalOn) == 1);
        base.OnStart();
        report.Begin();
    }

    protected override void OnAppQuit() => quitUpdate();

    protected override void CountTime()
    {
        if (started)
            Gameduration += Time.Delta;
        if (!currentActive)
            NoActiveTime += Time.Delta;
    }

    protected override bool Counts(ToothSurfaceScript touched) => CurrentZone.Covers(touched.Id);

    protected override void Kill()
    {
        if (NoActiveTime <= LongestPauseWithBonus)
            KillTime = FullBonus - NoActiveTime;
        NoActiveTime = 0;
        base.Kill();
    }

    protected override void ReportTime(SurfaceId surface, int grade)
    {
        Log.Debug($"{surface.Long}{grade}");
        DataFinalize(grade);
        base.ReportTime(surface, grade);
    }

    protected override void PlaceMonster(ToothSurfaceScript surface)
    {
        if (currentSurface == IZoneSource.FirstLowerZone)
            TimerSetting.GameHalf();
        if (FollowerMovesOn.Contains(currentSurface))
            Translation.MonsterChange();

        base.PlaceMonster(surface);
        Transform.Position += CurrentZone.Shift * Vector3.UnitX;
        AppearEffect.PlayIfIdle();
    }

    protected override void OnLastMonsterGone()
    {
        Log.Debug("aaaa");
        base.OnLastMonsterGone();
        EventUpdate();

        Congradulation.MakeVisible();
        WinningScene.Show();
        winningScore.Value = FinalScore.Value;
        SoundController.WinSound();
        foreach (var firework in (Particles[])[Firework, Firework1, Firework2, Firework3])
            firework.PlayIfIdle();
        StartRoutine(waitThreeSeconds());
    }

    IEnumerator<Wait> waitThreeSeconds()
    {
        yield return Wait.Seconds(BannerSeconds);
        Congradulation.MakeInvisible();
    }

    void EventUpdate() => report.Finish(Gameduration, Score);

    void DataFinalize(int grade)
    {
        var zone = Zone.All[TeethCount++];
        report.PostRows(zone.Teeth.Select(tooth => (tooth, zone.Surface.Word, grade)));
    }
}
