namespace Tiklo.App.Games.Catch;

/// <summary>Makes the hat answer what falls on it, with a gulp or a shudder.</summary>
public sealed class HatReactions(Animator anim, SceneObject sparkle) : Component
{
    public const string Gulp = "Gulp", Shudder = "Shudder";

    protected override void OnTriggerEnter(Collider other)
    {
        anim.Play(Gulp);
        sparkle.Show();
        World.Sounds.PlayOnce("effects/catch");
    }

    protected override void OnCollisionEnter(Collider other)
    {
        anim.Play(Shudder);
        World.Sounds.PlayOnce("effects/splat");
    }
}
