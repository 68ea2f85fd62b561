namespace Tiklo.Service.Relay;

/// <summary>
/// The messages waiting for one parent, up to a bound. When it is full the oldest live message gives way; a kept one, which
/// the database still holds as unannounced until the box takes it, is never pushed out.
/// </summary>
sealed class Mailbox
{
    const int Capacity = 64;

    readonly List<(string Text, bool Kept)> waiting = [];
    readonly Lock guard = new();
    TaskCompletionSource posted = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Whether the message is in. A kept one is left out only when every waiting message is kept too.</summary>
    public bool Post(string text, bool kept = false)
    {
        lock (guard)
        {
            if (waiting.Count >= Capacity)
            {
                var live = waiting.FindIndex(message => !message.Kept);
                if (live < 0)
                    return false;
                waiting.RemoveAt(live);
            }
            waiting.Add((text, kept));
            posted.TrySetResult();
            return true;
        }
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

    public bool TryRead(out string text)
    {
        lock (guard)
        {
            text = waiting.Count > 0 ? waiting[0].Text : "";
            if (waiting.Count == 0)
                return false;
            waiting.RemoveAt(0);
            return true;
        }
    }
}
