namespace Tiklo.Engine.Storage;

/// <summary>
/// When to try a failed write again. A disk that is full now is likely to be full in a moment too, so each failure waits
/// twice as long as the one before, up to a few seconds, and a write that lands starts again from the shortest pause.
/// </summary>
public struct RetryPause
{
    static readonly TimeSpan Shortest = TimeSpan.FromMilliseconds(100), Longest = TimeSpan.FromSeconds(4);

    TimeSpan next;
    DateTimeOffset due;

    public readonly bool IsDue(DateTimeOffset now) => now >= due;

    public void Failed(DateTimeOffset now)
    {
        next = next == TimeSpan.Zero ? Shortest : TimeSpan.FromTicks(Math.Min(next.Ticks * 2, Longest.Ticks));
        due = now + next;
    }

    public void Succeeded() => (next, due) = (TimeSpan.Zero, DateTimeOffset.MinValue);
}
