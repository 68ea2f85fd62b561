namespace Tiklo.Engine.Platform;

/// <summary>A Bluetooth LE central. No call blocks, and every callback arrives in a later frame on the frame thread.</summary>
public interface IBluetoothCentral
{
    /// <summary>
    /// Whether the brush is one in software, steered by the pointer and the keys. The games play it as any other; only
    /// the screens that say which key does what look at this.
    /// </summary>
    bool IsVirtual => false;

    void Initialize(Action ready, Action<string> failed);

    void Deinitialize(Action done);

    /// <summary>Reports the address and advertised name of every device in range, until the scan is stopped.</summary>
    void Scan(Action<string, string> found);

    void StopScan();

    /// <param name="characteristicFound">Gets the address, the service's UUID and the characteristic's.</param>
    /// <param name="disconnected">Gets the address whenever the link drops or cannot be made.</param>
    void Connect(string address, Action<string, string, string> characteristicFound, Action<string> disconnected);

    /// <param name="subscribed">Gets the address and the characteristic once notifications are on.</param>
    /// <param name="notified">Gets the same and each notification's bytes, which are valid only during the call.</param>
    void Subscribe(string address, string service, string characteristic,
        Action<string, string> subscribed, Action<string, string, byte[]> notified);

    /// <summary>
    /// Calls <paramref name="done"/> after the connection's own disconnect callback, also for an unknown address.
    /// </summary>
    void Disconnect(string address, Action<string> done);

    /// <summary>Expands a four-character UUID with the Bluetooth base UUID.</summary>
    static string FullUuid(string shortUuid) => $"0000{shortUuid}-0000-1000-8000-00805f9b34fb";
}
