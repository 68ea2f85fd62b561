using Tiklo.Engine.Logging;
using Tmds.DBus.Protocol;

namespace Tiklo.Devices.Bluetooth;

/// <summary>Keeps the adapter discovering while someone listens, and reports each device in range once a scan.</summary>
sealed class BlueZScanner(BlueZBus bus)
{
    // An adapter refuses to start discovering while it is still stopping, which takes it a moment.
    const string Busy = "org.bluez.Error.InProgress";
    const int Retries = 20;
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(0.1);

    readonly HashSet<(string Address, string Name)> reported = [];
    Action<string, string>? found;
    string? discovering;

    /// <summary>Counts the starts and stops, so that a retry knows whether its start is still wanted.</summary>
    int starts;

    public void Start(Action<string, string> found)
    {
        Stop();
        this.found = found;
        bus.Refresh(Warn);
    }

    public void Stop()
    {
        starts++;
        if (discovering is not null)
            bus.Call(discovering, BlueZObjects.Adapter, "StopDiscovery");
        (found, discovering) = (null, null);
        reported.Clear();
    }

    public void Review()
    {
        if (found is null)
            return;

        var objects = bus.Objects;
        if (discovering != objects.PoweredAdapter)
            DiscoverOn(objects.PoweredAdapter);

        // A name can come later than its device, and the listener may stop the scan at any of them.
        foreach (var device in objects.Devices().Where(objects.IsInRange))
        {
            var (address, name) = (objects.AddressOf(device), objects.NameOf(device));
            if (found is not null && reported.Add((address, name)))
                found(address, name);
        }
    }

    void DiscoverOn(string? adapter)
    {
        discovering = adapter;
        if (adapter is null)
            return;

        bus.Call(adapter, BlueZObjects.Adapter, "SetDiscoveryFilter", Warn, new() { ["Transport"] = "le" });
        StartDiscovery(adapter, ++starts, Retries);
    }

    void StartDiscovery(string adapter, int start, int retries) => bus.Call(adapter, BlueZObjects.Adapter, "StartDiscovery",
        failure =>
        {
            if (failure is DBusErrorReplyException { ErrorName: Busy } && retries > 0)
                bus.Later(RetryAfter, () =>
                {
                    if (start == starts)
                        StartDiscovery(adapter, start, retries - 1);
                });
            else
                Warn(failure);
        });

    static void Warn(Exception? failure)
    {
        if (failure is not null)
            Log.Warning($"Bluetooth cannot scan: {failure.Message}");
    }
}
