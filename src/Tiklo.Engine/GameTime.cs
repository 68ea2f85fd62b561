namespace Tiklo.Engine;

/// <summary>The frame clock, in seconds. Game time is scaled, so that a pause stops it.</summary>
public sealed class GameTime
{
    public const float FixedStep = 0.02f;

    // After a stall the game carries on where it was instead of leaping ahead.
    const float LongestFrame = 0.25f;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }

    /// <summary>The game time of this frame.</summary>
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }

    /// <summary>Game time since the app started.</summary>
    public float Now => (float)Exact;
    public float UnscaledNow { get; private set; }

    /// <summary>Game time that has passed since the last fixed step.</summary>
    public float SinceFixedStep { get; private set; }

    internal double Exact { get; private set; }
    double unscaledExact;

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        UnscaledNow = (float)(unscaledExact += UnscaledDelta);
        Delta = UnscaledDelta * Scale;
        Exact += Delta;
        SinceFixedStep += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (SinceFixedStep < FixedStep)
            return false;
        SinceFixedStep -= FixedStep;
        return true;
    }
}
