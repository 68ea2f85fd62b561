/*
 * Sets the bar's x scale to the share of life that each attack event carries, and back to full
 * when a new monster is placed.
 */
using TikloSDK;

namespace Tiklo.App.Games.Castle.Display;

/// <summary>Shrinks with the monster's remaining life.</summary>
public sealed class MonsterLifeBar : Component
{
    public required Transform healtBar;

    protected override void OnEnabled()
    {
        EventController.OnMonsterAttacked += Show;
        EventController.OnNewMonsterPlacement += Refill;
    }

    protected override void OnDisabled()
    {
        EventController.OnMonsterAttacked -= Show;
        EventController.OnNewMonsterPlacement -= Refill;
    }

    protected override void OnUpdate()
    {
        if (Input.IsHeld(Key.Digit4))
            Show(0.5f);
    }

    void Refill(ToothSurfaceScript surface) => Show(1);

    /// <summary>
    /// The share is the scale itself: 0.5 draws half the bar.
    /// </summary>
    void Show(float health) => healtBar.LocalScale = new(health, 1, 1);
}
