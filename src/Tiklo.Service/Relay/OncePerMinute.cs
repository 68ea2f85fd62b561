namespace Tiklo.Service.Relay;

/// <summary>Passes a warning on at most once a minute, so that a page that keeps trying cannot fill the log.</summary>
sealed class OncePerMinute(TimeProvider clock, Action<string>? tell)
{
    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    readonly Lock guard = new();
    DateTimeOffset? last;

    public void Tell(string warning)
    {
        lock (guard)
        {
            var now = clock.GetUtcNow();
            if (last is { } then && now - then < Minute)
                return;
            last = now;
        }
        tell?.Invoke(warning);
    }
}
