/*
 * OnUpdate notes a key press and the next OnFixedStep turns it into a flap. The first collision
 * sets isDead, which stops further presses from counting, and reports to GameControlScript.
 */
namespace Tiklo.App.Games.Flyer;

/// <summary>The bird: it flies right at a steady speed, flaps at any key and is out at its first bump.</summary>
public sealed class BirdScript : Component
{
    public required float upForce;
    public required float forwardSpeed;
    public bool isDead;

    Animator anim = null!;
    Body2D body = null!;
    bool flap;

    protected override void OnStart()
    {
        (anim, body) = (Object.Get<Animator>()!, Object.Get<Body2D>()!);
        body.Velocity = new(forwardSpeed, 0);
    }

    /// <summary>
    /// The press is kept until a fixed step uses it, since an update may pass without one.
    /// </summary>
    protected override void OnUpdate() => flap |= !isDead && AnyKey.Pressed;

    protected override void OnFixedStep()
    {
        if (!flap)
            return;

        flap = false;
        anim.SetTrigger("Flap");
        // Clearing the vertical speed makes each flap lift equally, however fast the bird was
        // falling.
        body.Velocity = body.Velocity with { Y = 0 };
        body.AddForce(new(0, upForce));
        World.Sounds.PlayOnce("effects/flap");
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (isDead)
            return;

        isDead = true;
        anim.SetTrigger("Die");
        World.Sounds.PlayOnce("effects/bump");
        GameControlScript.current!.BirdDied();
    }
}
