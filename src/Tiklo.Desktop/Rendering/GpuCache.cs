using System.Diagnostics.CodeAnalysis;

namespace Tiklo.Desktop.Rendering;

interface IGpuResource : IDisposable
{
    long Bytes { get; }
}

/// <summary>Keeps textures or buffers within a budget, by dropping those that have gone unused the longest.</summary>
sealed class GpuCache<TKey, TValue> : IDisposable where TKey : notnull where TValue : class, IGpuResource
{
    /// <summary>What the driver spends on even the smallest resource.</summary>
    const long Overhead = 4096;

    record struct Entry(TKey Key, TValue Value, long LastFrame);

    readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];
    readonly LinkedList<Entry> oldestFirst = new();
    long bytes, frame;

    public bool TryGet(in TKey key, [NotNullWhen(true)] out TValue? value)
    {
        value = null;
        if (!entries.TryGetValue(key, out var node))
            return false;

        node.ValueRef.LastFrame = frame;
        oldestFirst.Remove(node);
        oldestFirst.AddLast(node);
        value = node.ValueRef.Value;
        return true;
    }

    public TValue Add(in TKey key, TValue value)
    {
        entries.Add(key, oldestFirst.AddLast(new Entry(key, value, frame)));
        bytes += value.Bytes + Overhead;
        return value;
    }

    /// <summary>What this frame has used stays, whatever the budget: the next one will want it again.</summary>
    public void EndFrame(long budget)
    {
        while (bytes > budget && oldestFirst.First is { } oldest && oldest.ValueRef.LastFrame < frame)
            DropOldest();
        frame++;
    }

    public void Dispose()
    {
        while (oldestFirst.Count > 0)
            DropOldest();
    }

    void DropOldest()
    {
        var (key, value, _) = oldestFirst.First!.Value;
        oldestFirst.RemoveFirst();
        entries.Remove(key);
        bytes -= value.Bytes + Overhead;
        value.Dispose();
    }
}
