/*
 * Writes each request to Calls in the order made and keeps the callbacks that came with it, which
 * a test invokes whenever it wants the radio to answer. Initialize and Deinitialize are the
 * exceptions and answer by themselves through the frame queue. A new request of the same kind
 * replaces the callbacks of the one before.
 */
namespace Tiklo.App.Tests.Brushing;

/// <summary>A central that only notes what it is asked, and leaves every answer to the test.</summary>
sealed class ScriptedCentral(FrameQueue frames) : IBluetoothCentral
{
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Null until the first scan, so a test must see the request before it answers; the same goes
    /// for the other callbacks.
    /// </summary>
    public Action<string, string> Found { get; private set; } = null!;
    public Action<string, string, string> CharacteristicFound { get; private set; } = null!;
    public Action<string> Dropped { get; private set; } = null!;

    /// <summary>The answer to the latest disconnect.</summary>
    public Action<string> Disconnected { get; private set; } = null!;

    /// <summary>The callbacks of the latest subscription.</summary>
    public Action<string, string> Subscribed { get; private set; } = null!;
    public Action<string, string, byte[]> Notified { get; private set; } = null!;

    public void Initialize(Action ready, Action<string> failed) => frames.Post(ready);

    public void Deinitialize(Action done) => frames.Post(done);

    public void Scan(Action<string, string> found)
    {
        Calls.Add("scan");
        Found = found;
    }

    /// <summary>
    /// Found is kept, so a test can still report a brush after the scan has ended.
    /// </summary>
    public void StopScan() => Calls.Add("stop");

    public void Connect(string address, Action<string, string, string> characteristicFound, Action<string> disconnected)
    {
        Calls.Add($"connect {address}");
        (CharacteristicFound, Dropped) = (characteristicFound, disconnected);
    }

    public void Subscribe(string address, string service, string characteristic,
        Action<string, string> subscribed, Action<string, string, byte[]> notified)
    {
        Calls.Add($"subscribe {characteristic}");
        (Subscribed, Notified) = (subscribed, notified);
    }

    public void Disconnect(string address, Action<string> done)
    {
        Calls.Add($"disconnect {address}");
        Disconnected = done;
    }
}
