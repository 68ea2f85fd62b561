namespace Tiklo.Service.Relay;

/// <summary>
/// The messages waiting for one parent, up to a bound. When it is full the oldest live message gives way; a kept one, which
/// the database holds until it has been sent, is never pushed out, and is held here once only until it has gone.
/// </summary>
sealed class Mailbox
{
    const int Capacity = 64;

    readonly List<(string Text, KeptMessage? Kept)> waiting = [];
    readonly HashSet<KeptMessage> held = [];
    readonly Lock guard = new();
    TaskCompletionSource posted = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Post(string text) => Add(text, null);

    /// <summary>Left out, to wait in the database, when every waiting message is kept too.</summary>
    public void PostKept(KeptMessage message)
    {
        lock (guard)
        {
            if (!held.Contains(message) && Add(message.Text, message))
                held.Add(message);
        }
    }

    /// <summary>The kept message has been sent, or dropped: from now on, the database says whether it is due.</summary>
    public void Done(KeptMessage message)
    {
        lock (guard)
            held.Remove(message);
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
