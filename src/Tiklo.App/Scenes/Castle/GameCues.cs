/*
 * Connects the handlers given at construction to EventController's static events for as long as
 * the component is enabled.
 */
using Tiklo.App.Games;
using TikloSDK;

namespace Tiklo.App.Scenes.Castle;

/// <summary>Lets scenery react to the game's events without a component of its own for each reaction.</summary>
sealed class GameCues : Component
{
    public EventController.NewMonsterPlacementAction? Placed { get; init; }
    public EventController.MonsterAttackedAction? Attacked { get; init; }
    public EventController.MonsterHitAction? Hit { get; init; }
    public EventController.MonsterReplaceAction? Escaped { get; init; }
    public EventController.LastMonsterGoneAction? Ended { get; init; }

    protected override void OnEnabled()
    {
        // A handler left null adds nothing to its event, so a user sets only the cues it needs.
        // Handlers run in the order they were added, so a cue that must act ahead of the game has
        // to be enabled before it.
        EventController.OnNewMonsterPlacement += Placed;
        EventController.OnMonsterAttacked += Attacked;
        EventController.OnMonsterHit += Hit;
        EventController.OnMonsterReplace += Escaped;
        EventController.OnLastMonsterGone += Ended;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled line for line: a static event would otherwise go on calling into
        // scenery that is switched off.
        EventController.OnNewMonsterPlacement -= Placed;
        EventController.OnMonsterAttacked -= Attacked;
        EventController.OnMonsterHit -= Hit;
        EventController.OnMonsterReplace -= Escaped;
        EventController.OnLastMonsterGone -= Ended;
    }
}
