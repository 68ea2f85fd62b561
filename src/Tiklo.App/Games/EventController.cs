using Tiklo.App.Shell.LocalProfiles;
using TikloSDK;

namespace Tiklo.App.Games;

/// <summary>
/// Lets the pieces of a game tell each other what happens without knowing each other. The events outlive the scene,
/// so subscribers join when they are enabled and leave when they are disabled.
/// </summary>
public sealed class EventController : Component
{
    public delegate void NewMonsterPlacementAction(ToothSurfaceScript newsurface);
    public delegate void MonsterHitAction();

    /// <param name="health">The share of its life that the monster has left.</param>
    public delegate void MonsterAttackedAction(float health);
    public delegate void MonsterDeathAction();
    public delegate void MonsterReplaceAction();
    public delegate void PauseGameAction(bool pause);
    public delegate void StartGameAction(TikloerData theTikloer);
    public delegate void MakeWindowVisibleAction(string windowID);
    public delegate void LastMonsterGoneAction();

    public static event NewMonsterPlacementAction? OnNewMonsterPlacement;
    public static event MonsterHitAction? OnMonsterHit;
    public static event MonsterAttackedAction? OnMonsterAttacked;
    public static event MonsterDeathAction? OnMonsterDeath;

    /// <summary>The zone's time has run out.</summary>
    public static event MonsterReplaceAction? OnMonsterReplace;
    public static event PauseGameAction? OnPauseGame;
    public static event StartGameAction? OnStartGame;
    public static event MakeWindowVisibleAction? OnMakeWindowVisible;
    public static event LastMonsterGoneAction? OnLastMonsterGone;

    public void NewMonsterPlacement(ToothSurfaceScript newSurface) => OnNewMonsterPlacement?.Invoke(newSurface);
    public void MonsterHit() => OnMonsterHit?.Invoke();
    public void MonsterAttacked(float health) => OnMonsterAttacked?.Invoke(health);
    public void MonsterDeath() => OnMonsterDeath?.Invoke();
    public void MonsterReplace() => OnMonsterReplace?.Invoke();
    public void PauseGame(bool pause) => OnPauseGame?.Invoke(pause);
    public void StartGame(TikloerData theTikloer) => OnStartGame?.Invoke(theTikloer);
    public void MakeWindowVisible(string windowID) => OnMakeWindowVisible?.Invoke(windowID);
    public void LastMonsterGone() => OnLastMonsterGone?.Invoke();
}
