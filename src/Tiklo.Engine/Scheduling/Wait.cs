namespace Tiklo.Engine.Scheduling;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool AtEndOfFrame { get; private init; }
    internal Task? Task { get; private init; }

    public static Wait Frame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    /// <summary>Game time, which a pause stops.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait For(Task task) => new() { Task = task };
}
