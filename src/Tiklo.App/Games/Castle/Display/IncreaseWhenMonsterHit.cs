/*
 * While enabled, adds one to a running total on each monster-hit event and writes the new total to
 * a text.
 */
namespace Tiklo.App.Games.Castle.Display;

/// <summary>Counts the hits.</summary>
public sealed class IncreaseWhenMonsterHit : Component
{
    public required Text theText;

    public int number { get; private set; }

    protected override void OnEnabled() => EventController.OnMonsterHit += Count;

    protected override void OnDisabled() => EventController.OnMonsterHit -= Count;

    void Count() => theText.ShowNumber(++number);
}
