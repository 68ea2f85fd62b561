namespace Tiklo.App.Scenes.Look;

/// <summary>Springs its object into place each time it is shown, also in a paused game.</summary>
public sealed class EaseIn : Component
{
    float age;

    public float Seconds { get; init; } = 0.22f;

    /// <summary>The scale that it grows from.</summary>
    public float From { get; init; } = 0.88f;

    /// <summary>How long it stays at that scale first.</summary>
    public float After { get; init; }

    protected override void OnEnabled()
    {
        age = -After;
        Transform.LocalScale = new(From);
    }

    protected override void OnUpdate()
    {
        if (age < Seconds)
            Transform.LocalScale = new(float.Lerp(From, 1, Ease.Spring((age += Time.UnscaledDelta) / Seconds)));
    }
}
