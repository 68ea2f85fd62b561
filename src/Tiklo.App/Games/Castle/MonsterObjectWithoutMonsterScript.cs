/*
 * Steps through a fixed order of 24 surfaces, placing the first monster at the start without
 * waiting for the brush's button. The base class drives the sequence: it counts down the life
 * while the brush is on the surface, and calls back here to kill, clear away and place monsters
 * and to finish.
 */
using Tiklo.App;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Castle;
using Tiklo.App.Games.Castle.Display;

namespace TikloSDK;

/// <summary>A quick demonstration of the monster game: a fresh, short-lived monster on every zone, and no grades.</summary>
public sealed class MonsterObjectWithoutMonsterScript(MonsterStage stage) : MonsterGame(stage, life: 0.4f)
{
    /// <summary>
    /// Each entry must name a surface found below the teeth, as the base looks it up in a
    /// dictionary and a missing key throws.
    /// </summary>
    const string Order = "Co Bo Bb Bi Di Fi Eo Go Io Ib Ii Hi Ni Li Lb Lo Mo Oo Qo So Sb Si Qi Oi";

    public required Visibility winningBox;
    public required Template monsterTemplate;

    /// <summary>The monster on the current zone.</summary>
    public MonsterScript? activeMonster { get; private set; }

    protected override IEnumerable<SurfaceId> theOrder => Order.Split(' ').Select(SurfaceId.Parse);
    protected override bool SpeaksPrompts => language is LanguageNumber.English or LanguageNumber.Chinese;

    protected override void OnStart()
    {
        // Fills SurfaceList first; with an empty list the next call would go straight to
        // FinishSession.
        base.OnStart();
        UpdateCurrentPosition();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (currentActive)
            ActiveTimer();
    }

    protected override void Kill() => activeMonster?.dieMonster();

    /// <summary>
    /// Runs after a kill too, but is the only clearing when the space key skips a living monster.
    /// </summary>
    protected override void LeaveZone(ToothSurfaceScript surface) => activeMonster?.Object.Destroy();

    protected override void PlaceMonster(ToothSurfaceScript surface)
    {
        activeMonster = monsterTemplate.Spawn(surface.Transform.Position).Get<MonsterScript>();
        Log.Debug($"--language--{(int)language}");
    }

    protected override void FinishSession()
    {
        winningBox.MakeVisible();
        if (demo)
            World.Scenes.Load(SceneName.TeethOverview);
    }
}
