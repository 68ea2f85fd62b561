namespace Tiklo.App.Scenes.Look;

/// <summary>
/// Makes a figure float and breathe. It owns its object's local height and scale, so give it an object of its
/// own.
/// </summary>
public sealed class Bob : Component
{
    static int created;

    // Figures side by side should not move in step.
    readonly float phase = Interlocked.Increment(ref created) * 0.37f;

    public float Height { get; init; }
    public float Squash { get; init; } = 0.02f;
    public float Seconds { get; init; } = 2.2f;

    protected override void OnUpdate()
    {
        var swing = Ease.Wave(Time.UnscaledNow / Seconds + phase);
        Transform.LocalPosition = Transform.LocalPosition with { Y = Height * swing };
        Transform.LocalScale = new(1 - Squash * swing, 1 + Squash * swing, 1);
    }
}
