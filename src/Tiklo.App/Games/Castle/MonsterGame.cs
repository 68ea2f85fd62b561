using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games;
using Tiklo.App.Games.Castle;

namespace TikloSDK;

/// <summary>
/// What the three monster games have in common: a monster sits on each of 24 surfaces in turn, and loses life for as long as
/// the brush is on that surface.
/// </summary>
public abstract class MonsterGame(MonsterStage stage, float life) : Component, IZoneSource
{
    protected readonly LiveTikloScript liveTiklo = stage.Link;
    protected readonly PauseTheGameScript pauseGame = stage.Pause;
    protected readonly EventController eventController = stage.Hub;
    protected readonly SoundController SoundController = stage.Sounds;
    readonly Visibility startScreen = stage.StartScreen;
    readonly TeethBaseScript teethBase = stage.Teeth;

    /// <summary>The castle game waits behind its start screen, and the demonstration ends in the overview of the teeth.</summary>
    public bool demo = true;

    /// <summary>A monster's whole life, in seconds of brushing.</summary>
    public float timeGoal = life;

    /// <summary>The life that it has left.</summary>
    public float currentTime { get; private set; }

    /// <summary>The brush is on the zone.</summary>
    public bool currentActive { get; private set; }
    public int currentSurface { get; private set; } = -1;
    public List<ToothSurfaceScript> SurfaceList { get; } = [];

    public bool HasEnded => currentSurface >= SurfaceList.Count;

    /// <summary>The current zone's surface. There is none before the first monster or after the last.</summary>
    public ToothSurfaceScript? Target => currentSurface < 0 || HasEnded ? null : SurfaceList[currentSurface];

    protected LanguageNumber language { get; private set; }

    protected virtual IEnumerable<SurfaceId> theOrder => Zone.All.Select(zone => zone.Surface);
    protected virtual bool WaitsBehindStartScreen => true;
    protected abstract bool SpeaksPrompts { get; }

    public void ChangeBrushPosition() => liveTiklo.SwitchUpperLower = true;

    public void ChangeManualUpperLowerChange() => liveTiklo.ManualUpperLowerChange = !liveTiklo.ManualUpperLowerChange;

    protected override void OnEnabled() => TikloAPIScript.OnToothUpdate += OnToothUpdate;

    protected override void OnDisabled() => TikloAPIScript.OnToothUpdate -= OnToothUpdate;

    protected override void OnStart()
    {
        language = SystemLanguage.Number;
        InitializeSurfaceListFromGivenList();
        if (!WaitsBehindStartScreen)
            return;

        pauseGame.PauseTheGame();
        startScreen.MakeVisible();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
        {
            Log.Debug("space key was pressed");
            UpdateCurrentPosition();
        }
    }

    /// <summary>Whether brushing that surface hurts the current monster.</summary>
    protected virtual bool Counts(ToothSurfaceScript touched) => touched == Target;

    /// <summary>The monster's life is used up.</summary>
    protected abstract void Kill();

    /// <summary>The zone is over, whether its monster died or ran away.</summary>
    protected abstract void LeaveZone(ToothSurfaceScript surface);

    /// <summary>Brings a monster to its zone, before anyone else hears of the placement.</summary>
    protected abstract void PlaceMonster(ToothSurfaceScript surface);

    protected abstract void FinishSession();

    protected void ActiveTimer()
    {
        currentTime -= Time.Delta;
        if (currentTime < 0)
            TimesUp();
        eventController.MonsterAttacked(timeGoal > 0 ? Scalars.Clamp01(currentTime / timeGoal) : 0);
    }

    /// <summary>Finishes the current zone, if there is one, and goes on to the next or to the end.</summary>
    protected void UpdateCurrentPosition()
    {
        if (HasEnded)
            return;

        if (Target is { } finished)
            LeaveZone(finished);
        currentSurface++;
        currentActive = false;
        if (Target is { } next)
            ChangePosistion(next);
        else
            FinishSession();
    }

    static SurfaceId FindSurfaceID(ToothSurfaceScript surface) => surface.Id;

    void InitializeSurfaceListFromGivenList()
    {
        var surfaces = teethBase.Object.AllBelow<ToothSurfaceScript>().ToDictionary(FindSurfaceID);
        SurfaceList.AddRange(theOrder.Select(id => surfaces[id]));
    }

    void OnToothUpdate(ToothUpdateScript update) =>
        currentActive = update.Type == ToothUpdateScript.UpdateType.Enter && Target is not null && Counts(update.ToothSurface);

    void TimesUp()
    {
        Kill();
        UpdateCurrentPosition();
        SoundController.playKillSound();
    }

    void ChangePosistion(ToothSurfaceScript surface)
    {
        if (currentSurface == IZoneSource.FirstLowerZone)
            liveTiklo.SwitchUpperLower = true;
        Log.Debug($"Monster {currentSurface} sits on {surface.Id}");
        PlaceMonster(surface);

        // A countdown that hears this sets the new monster's life.
        eventController.NewMonsterPlacement(surface);
        currentTime = timeGoal;
        PlayVoiceIfNecessary(surface.Id);
    }

    void PlayVoiceIfNecessary(SurfaceId surface)
    {
        if (SpeaksPrompts && Zone.All.First(zone => zone.Covers(surface)).Prompt is { } prompt)
            SoundController.PlayPrompt(prompt);
    }
}
