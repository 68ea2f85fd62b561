namespace Tiklo.App.Games.Shooter.Display;

/// <summary>The pictures of how to hold the brush. Step n, from 0 to 5, is the hold of wave n + 1.</summary>
public sealed record Tutorial(Animator Animator, TimeDisappear Overlay)
{
    public const string Parameter = "waveIndex";
    public const int Spit = 6, UpperRightBiting = 22, LowerRightBiting = 52;

    const float OverlaySeconds = 3;

    public void Appear() => Overlay.Appear(OverlaySeconds);

    public void TurnTo(int step) => Animator.SetInteger(Parameter, step);
}
