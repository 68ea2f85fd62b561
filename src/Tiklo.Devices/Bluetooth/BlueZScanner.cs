using Tiklo.Engine.Logging;

namespace Tiklo.Devices.Bluetooth;

/// <summary>Keeps the adapter discovering while someone listens, and reports each device in range once a scan.</summary>
sealed class BlueZScanner(BlueZBus bus)
{
    readonly HashSet<(string Address, string Name)> reported = [];
    Action<string, string>? found;
    string? discovering;

    public void Start(Action<string, string> found)
    {
        Stop();
        this.found = found;
        bus.Refresh(Warn);
    }

    public void Stop()
    {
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
        bus.Call(adapter, BlueZObjects.Adapter, "StartDiscovery", Warn);
    }

    static void Warn(Exception? failure)
    {
        if (failure is not null)
            Log.Warning($"Bluetooth cannot scan: {failure.Message}");
    }
}
