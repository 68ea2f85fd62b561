/*
 * Follows one device by comparing the bus's copy of its properties with what the link saw before.
 * Open asks for the connection, and Review, run after that answer and on later changes, announces
 * the characteristics once and notices the loss of the device. Subscribe and Deliver then pass
 * values by object path. Close and GiveUp lead to End, which reports at most once.
 */
using Tiklo.Engine.Logging;
using Tmds.DBus.Protocol;

namespace Tiklo.Devices.Bluetooth;

/// <summary>One connection to one device, from the request to the single report of its end.</summary>
sealed class BlueZLink(BlueZBus bus, string device, Action<string, string> characteristicFound, Action ended)
{
    readonly Dictionary<string, Action<byte[]>> listeners = [];
    /// <summary>
    /// Setting closing silences characteristics, subscriptions and values, while over also
    /// suppresses the report of the end.
    /// </summary>
    bool wasConnected, announced, closing, over;

    public void Open() => bus.Call(device, BlueZObjects.Device, "Connect", failure =>
    {
        if (failure is null or DBusErrorReplyException { ErrorName: "org.bluez.Error.AlreadyConnected" })
            Review();
        else
            GiveUp(failure.Message);
    });

    public void Review()
    {
        var objects = bus.Objects;
        var connected = objects.IsConnected(device);
        // A device not yet connected is no loss; only a change from connected to unconnected, or
        // its removal from the list, ends the link.
        if (!objects.Devices().Contains(device) || wasConnected && !connected)
        {
            End();
            return;
        }

        wasConnected = connected;
        if (closing || announced || !connected || !objects.HasResolvedServices(device))
            return;

        // Set before the callbacks, so that a Review they cause does not announce everything
        // again.
        announced = true;
        foreach (var (_, service, uuid) in objects.CharacteristicsOf(device))
            characteristicFound(service, uuid);
    }

    public void Subscribe(string service, string characteristic, Action subscribed, Action<byte[]> notified)
    {
        var path = bus.Objects.CharacteristicsOf(device)
            .FirstOrDefault(known => Same(known.Service, service) && Same(known.Uuid, characteristic)).Path;
        if (path is null)
        {
            GiveUp($"It has no characteristic {characteristic}.");
            return;
        }

        // Registered before the request, so that a value arriving ahead of its answer still finds
        // its listener.
        listeners[path] = notified;
        bus.Call(path, BlueZObjects.Characteristic, "StartNotify", failure =>
        {
            if (failure is not null)
                GiveUp(failure.Message);
            else if (!closing)
                subscribed();
        });
    }

    public void Deliver(string characteristicPath, byte[] value)
    {
        if (!closing && listeners.TryGetValue(characteristicPath, out var listener))
            listener(value);
    }

    /// <summary>Reports the end, unless that has been done, and then calls <paramref name="done"/>.</summary>
    public void Close(Action? done = null)
    {
        closing = true;
        // The outcome is ignored: the link ends even if BlueZ refuses to disconnect.
        bus.Call(device, BlueZObjects.Device, "Disconnect", _ =>
        {
            End();
            done?.Invoke();
        });
    }

    /// <summary>Falls silent and leaves the device to a newer link.</summary>
    public void Abandon() => closing = over = true;

    /// <summary>The app waits for ever for an answer that does not come, but starts again after a disconnect.</summary>
    void GiveUp(string reason)
    {
        if (closing)
            return;

        Log.Warning($"The Bluetooth link to {device} failed: {reason}");
        Close();
    }

    void End()
    {
        if (over)
            return;

        // Marks the link as over before the callback, so that a call back into End does nothing.
        Abandon();
        ended();
    }

    static bool Same(string uuid, string other) => uuid.Equals(other, StringComparison.OrdinalIgnoreCase);
}
