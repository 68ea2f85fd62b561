using TikloSDK;

namespace Tiklo.App.Games.Castle.Display;

/// <summary>The way through the mouth: a slider that moves on with every new monster.</summary>
public sealed class IncreaseWhenMonsterKill : Component
{
    public const float StartValue = 0.1f;
    public const string Flashing = "Flashing";

    public required Slider theSlider;
    public float increase = 0.04f;

    AnimatorScript? animatorScript;

    // Not at its start, by when a game may already have placed its first monster.
    protected override void OnCreated()
    {
        theSlider.Value = StartValue;
        animatorScript = Object.GetBelow<AnimatorScript>();
    }

    protected override void OnEnabled() => EventController.OnNewMonsterPlacement += Advance;

    protected override void OnDisabled() => EventController.OnNewMonsterPlacement -= Advance;

    void Advance(ToothSurfaceScript surface)
    {
        theSlider.Value += increase;
        animatorScript?.PlayAnimation(Flashing);
    }
}
