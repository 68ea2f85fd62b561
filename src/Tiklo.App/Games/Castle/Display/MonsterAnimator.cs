namespace Tiklo.App.Games.Castle.Display;

/// <summary>A monster pops up when it is placed, and then sways until it goes.</summary>
public sealed class MonsterAnimator : Component
{
    public const string Arrival = "ArrivingMonster", Idle = "IdleMonster";

    public required Animator anim;

    public void Arriving() => anim.Play(Arrival);

    public void WhenArrived() => anim.Play(Idle);
}
