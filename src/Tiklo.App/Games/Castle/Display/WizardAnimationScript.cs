/*
 * Plays the attack state on each attack event and the spell on each new placement, for as long as
 * the component is enabled.
 */
using TikloSDK;

namespace Tiklo.App.Games.Castle.Display;

/// <summary>The wizard greets each monster with a spell, and joins in while the child brushes.</summary>
public sealed class WizardAnimationScript : Component
{
    public const string Attack = "ProjectileAttack", Spell = "CastSpell02", Victory = "Victory";

    public required Animator anim;

    protected override void OnEnabled()
    {
        EventController.OnMonsterAttacked += JoinIn;
        EventController.OnNewMonsterPlacement += Greet;
    }

    protected override void OnDisabled()
    {
        EventController.OnMonsterAttacked -= JoinIn;
        EventController.OnNewMonsterPlacement -= Greet;
    }

    protected override void OnUpdate()
    {
        // Nothing here sets the flag back to false.
        if (Input.IsHeld(Key.Digit1))
            anim.SetBool(Victory, true);
    }

    /// <summary>
    /// The games report an attack on each frame of brushing, so the same state is requested
    /// repeatedly.
    /// </summary>
    void JoinIn(float health) => anim.Play(Attack);

    void Greet(ToothSurfaceScript surface) => anim.Play(Spell);
}
