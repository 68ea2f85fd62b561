namespace Tiklo.App.Games.Castle.Display;

/// <summary>Plays a state of the animator on its own object.</summary>
public sealed class AnimatorScript : Component
{
    Animator anim => field ??= Object.Get<Animator>()!;

    public void PlayAnimation(string name) => anim.Play(name);
}
