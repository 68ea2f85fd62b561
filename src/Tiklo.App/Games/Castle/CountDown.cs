using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Games.Castle.Display;
using TikloSDK;

namespace Tiklo.App.Games.Castle;

/// <summary>
/// The time until the monster runs away. Each zone gets the mean of what the child's brushing schedule asks for its two teeth,
/// and its monster half of that as its life.
/// </summary>
public sealed class CountDown : Component
{
    public required MonsterObject theMonster;
    public required EventController eventController;
    public required time ClockOver;
    public required SoundController soundcontroller;

    /// <summary>A dial that empties as the time runs out, and the digit that counts its last seconds.</summary>
    public required FilledGraphic image;
    public required NumberField tenthsSeconds;

    /// <summary>Plays where a monster has run away.</summary>
    public required Particles AppearEffect;

    readonly List<int> timetable = [];
    bool prePauseActive;
    int index;

    public bool active { get; private set; }
    public float timeGoal { get; private set; } = 7;
    public float currentTime { get; private set; }

    public void StartTheTimer() => active = true;

    public void PauseTimer() => active = false;

    protected override void OnEnabled()
    {
        EventController.OnNewMonsterPlacement += OnNewMonsterPlacement;
        EventController.OnPauseGame += OnPauseGame;
        EventController.OnLastMonsterGone += OnLastMonsterGone;
        BackServer.GetInstance().onTargetTable += getTargetBack;
    }

    protected override void OnDisabled()
    {
        EventController.OnNewMonsterPlacement -= OnNewMonsterPlacement;
        EventController.OnPauseGame -= OnPauseGame;
        EventController.OnLastMonsterGone -= OnLastMonsterGone;
        BackServer.GetInstance().onTargetTable -= getTargetBack;
    }

    // A guest asks too, and is answered with a new child's schedule.
    protected override void OnStart() =>
        BackServer.GetInstance().PostTo_SelectInfo("retargetMessage", RequestBody.ForChild(SceneInfoSync.Instance.TikloerId));

    protected override void OnUpdate()
    {
        if (theMonster.HasEnded)
            return;

        ReadDeveloperKeys();
        if (active)
            CountingDown();
    }

    /// <summary>The rows come in the order in which a schedule is stored.</summary>
    static int EntryOf(SurfaceId surface) => Array.FindIndex(StoredSchedule.Surfaces, entry => entry.Id == surface.Long);

    void getTargetBack(string reply)
    {
        var rows = ReplyJson.ReadSchedule<pointInfo>(reply);
        Log.Debug($"{rows.Count}");
        timetable.AddRange(rows.Select(row => row.t_define_brush_tooth_time));
        Log.Debug($"{timetable.Count}  {string.Concat(timetable.Take(1))}");
    }

    void OnNewMonsterPlacement(ToothSurfaceScript newsurface)
    {
        ReadyTimer();
        active = Time.Scale != 0;
    }

    void OnPauseGame(bool pause) => (active, prePauseActive) = pause ? (false, active) : (prePauseActive, prePauseActive);

    void OnLastMonsterGone()
    {
        ReadyTimer();
        ClockOver.cooldown.FillAmount = 0;
    }

    void ReadDeveloperKeys()
    {
        if (Input.IsHeld(Key.Digit0))
        {
            ReadyTimer();
            StartTheTimer();
        }

        if (Input.IsHeld(Key.Digit1))
            PauseTimer();
        if (Input.IsHeld(Key.Digit2))
            StartTheTimer();
    }

    void ReadyTimer()
    {
        if (Zone.All.ElementAtOrDefault(index)?.Surface is { } surface)
        {
            var (first, second) = (EntryOf(surface), EntryOf(surface.Pair));
            if (Math.Max(first, second) < timetable.Count)
                timeGoal = (timetable[first] + timetable[second]) / 2;
        }

        theMonster.timeGoal = timeGoal / 2;
        currentTime = timeGoal;
        UpdateTimer();
        active = false;
        index++;
    }

    void CountingDown()
    {
        currentTime -= Time.Delta;
        if (currentTime < 0)
            TimesUp();
        else
            UpdateTimer();
    }

    void UpdateTimer()
    {
        image.Object.Show();
        image.FillAmount = timeGoal > 0 ? currentTime / timeGoal : 0;
        if ((int)MathF.Ceiling(currentTime) is >= 0 and <= 9 and var seconds)
            tenthsSeconds.SetNumber(seconds);
        else
            tenthsSeconds.SetBlank();
    }

    void TimesUp()
    {
        AppearEffect.PlayIfIdle();
        eventController.MonsterReplace();
        soundcontroller.playKillSound();
    }

    /// <summary>One row of the brushing schedule.</summary>
    public sealed record pointInfo(string? t_toooth_id, string? t_tikloer_id, int t_define_brush_tooth_time);
}
