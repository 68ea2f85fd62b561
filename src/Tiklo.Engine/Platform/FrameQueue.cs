using System.Collections.Concurrent;

namespace Tiklo.Engine.Platform;

/// <summary>Carries callbacks from any thread to the start of the next frame.</summary>
public sealed class FrameQueue
{
    readonly ConcurrentQueue<Action> waiting = new();

    public void Post(Action callback) => waiting.Enqueue(callback);

    /// <summary>Runs what is waiting now; what that posts in turn waits for the next frame.</summary>
    public void Run()
    {
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var callback); left--)
            Guard.Run(callback);
    }
}
