using Tiklo.App.Brush;
using Tiklo.App.Games;
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Games.Session;

namespace TikloSDK;

/// <summary>
/// A monster game that starts at the brush's button and grades every zone. Its own object is the monster, which moves from
/// zone to zone and changes its look.
/// </summary>
public abstract class GradedMonsterGame(MonsterStage stage, MonsterParts parts) : MonsterGame(stage, life: 4)
{
    readonly List<Visibility> monsterTypeList = parts.Looks;
    readonly LifeBarMonsterScript lifeBarMonster = parts.Faces;
    readonly Particles stars = parts.Stars;
    readonly Template coinSplash = parts.CoinSplash;
    readonly DataCenterScript dataCenter = parts.Recorder;
    MonsterAnimator monsterAnimator = null!;
    Visibility? currentMonster;

    /// <summary>From the first press of the brush's button until the end.</summary>
    public bool started { get; private set; }

    /// <summary>For a control: lets the current monster go.</summary>
    public void StartWithFirstMonster() => OnMonsterReplace();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventController.OnMonsterReplace += OnMonsterReplace;
        EventController.OnLastMonsterGone += OnLastMonsterGone;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventController.OnMonsterReplace -= OnMonsterReplace;
        EventController.OnLastMonsterGone -= OnLastMonsterGone;
    }

    protected override void OnStart()
    {
        Host.Desktop.KeepScreenAwake();
        monsterAnimator = Object.GetBelow<MonsterAnimator>()!;
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // The button stays latched after the end.
        if (liveTiklo.ButtonPushed && !started && !HasEnded)
        {
            started = true;
            UpdateCurrentPosition();
        }

        CountTime();
        var brushing = currentActive && !pauseGame.paused;
        if (brushing)
        {
            ActiveTimer();
            SoundController.AttackingSound();
        }

        ShowBrushing(brushing);
    }

    protected virtual void CountTime() { }

    protected virtual void ShowBrushing(bool brushing) => stars.Emitting(brushing);

    protected override void Kill() => coinSplash.Spawn(Transform.Position);

    protected sealed override void LeaveZone(ToothSurfaceScript surface) => ReportTime(surface.Id, FindFactor());

    protected virtual void ReportTime(SurfaceId surface, int grade) => dataCenter.AddTikloSessionData(surface.Short, grade);

    protected override void PlaceMonster(ToothSurfaceScript surface)
    {
        Transform.Position = surface.Transform.Position;
        monsterAnimator.Arriving();

        var look = Host.Random.Next(monsterTypeList.Count);
        currentMonster?.MakeInvisible();
        (currentMonster = monsterTypeList[look]).MakeVisible();
        lifeBarMonster.ChangeMonster(look);
    }

    protected sealed override void FinishSession() => eventController.LastMonsterGone();

    protected virtual void OnLastMonsterGone()
    {
        started = false;
        currentMonster?.MakeInvisible();
    }

    void OnMonsterReplace()
    {
        UpdateCurrentPosition();
        SoundController.PlayMonsterLaughter();
    }

    /// <summary>The zone's grade, by the tenths of a second for which it was brushed.</summary>
    int FindFactor() => MathF.Floor((timeGoal - currentTime) * 10) switch
    {
        < 1 => 1,
        < 3 => 2,
        _ => 3,
    };
}
