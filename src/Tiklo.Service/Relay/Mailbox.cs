namespace Tiklo.Service.Relay;

/// <summary>
/// The messages waiting for one parent, up to a bound. When it is full the oldest live message gives way; a kept one, which
/// the database holds until it has been sent, is never pushed out, and is held here once only until it has gone.
/// </summary>
sealed class Mailbox(TimeProvider clock)
{
    const int Capacity = 64;

    /// <summary>How long a message that went out but could not be marked waits before it is sent on the same connection.</summary>
    static readonly TimeSpan UnmarkedPause = TimeSpan.FromMinutes(1);

    readonly List<(string Text, KeptMessage? Kept)> waiting = [];
    readonly HashSet<KeptMessage> held = [];
    readonly Dictionary<KeptMessage, DateTimeOffset> unmarked = [];
    readonly Lock guard = new();
    TaskCompletionSource posted = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Post(string text) => Add(text, null);

    /// <summary>
    /// Left out, to wait in the database, when every waiting message is kept too, and for a while after it went out on this
    /// connection unmarked.
    /// </summary>
    public void PostKept(KeptMessage message)
    {
        lock (guard)
        {
            if (unmarked.TryGetValue(message, out var sent) && clock.GetUtcNow() - sent < UnmarkedPause)
                return;
            if (!held.Contains(message) && Add(message.Text, message))
            {
                held.Add(message);
                unmarked.Remove(message);
            }
        }
    }

    /// <summary>
    /// The kept message has been sent, or dropped: from now on, the database says whether it is due. One that went out but
    /// could not be marked is still due there, and the database would have it posted again at once, again and again.
    /// </summary>
    public void Done(KeptMessage message, bool sentUnmarked = false)
    {
        lock (guard)
        {
            held.Remove(message);
            if (sentUnmarked)
                unmarked[message] = clock.GetUtcNow();
        }
    }

    /// <summary>A new connection of the parent's has not had any of them.</summary>
    public void Attached()
    {
        lock (guard)
            unmarked.Clear();
    }

    public async Task WaitToReadAsync(CancellationToken cancel)
    {
        Task next;
        lock (guard)
        {
            if (waiting.Count > 0)
                return;
            if (posted.Task.IsCompleted)
                posted = new(TaskCreationOptions.RunContinuationsAsynchronously);
            next = posted.Task;
        }
        await next.WaitAsync(cancel);
    }

    /// <summary>A kept message that is read stays held until <see cref="Done"/>.</summary>
    public bool TryRead(out (string Text, KeptMessage? Kept) message)
    {
        lock (guard)
        {
            message = waiting.Count > 0 ? waiting[0] : default;
            if (waiting.Count == 0)
                return false;
            waiting.RemoveAt(0);
            return true;
        }
    }

    bool Add(string text, KeptMessage? kept)
    {
        lock (guard)
        {
            if (waiting.Count >= Capacity)
            {
                var live = waiting.FindIndex(message => message.Kept is null);
                if (live < 0)
                    return false;
                waiting.RemoveAt(live);
            }
            waiting.Add((text, kept));
            posted.TrySetResult();
            return true;
        }
    }
}
