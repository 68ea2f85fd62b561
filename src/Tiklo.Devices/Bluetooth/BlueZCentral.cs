/*
 * Offers BlueZ devices to the app by address, while the links beneath work with D-Bus object
 * paths. A bus keeps the local copy of BlueZ's objects, a scanner reports devices from it, and one
 * link per address carries a connection. When the bus raises Changed, the links and then the
 * scanner compare that copy with their own state; Notified values go to the link that listens on
 * their path. Initialize comes first, since its refresh tells whether an adapter can be used.
 */
using Tiklo.Engine.Platform;
using Tmds.DBus.Protocol;

namespace Tiklo.Devices.Bluetooth;

/// <summary>The machine's own Bluetooth, through BlueZ on Linux. Use it from the frame thread only.</summary>
public sealed class BlueZCentral : IBluetoothCentral, IDisposable
{
    readonly FrameQueue frames;
    readonly BlueZBus bus;
    readonly BlueZScanner scanner;
    readonly Dictionary<string, BlueZLink> links = [];

    /// <param name="busAddress">A D-Bus address to use in place of the system bus.</param>
    public BlueZCentral(FrameQueue frames, string? busAddress = null)
    {
        this.frames = frames;
        bus = new(frames, busAddress);
        scanner = new(bus);
        bus.Changed += Review;
        bus.Notified += Deliver;
    }

    public void Initialize(Action ready, Action<string> failed)
    {
        if (!OperatingSystem.IsLinux())
        {
            frames.Post(() => failed("A real brush can only be used on Linux."));
            return;
        }

        // The adapter checks in Obstacle read the bus's copy of the objects, so they wait for the
        // refresh to finish.
        bus.Refresh(failure =>
        {
            if (Obstacle(failure) is { } reason)
                failed(reason);
            else
                ready();
        });
    }

    public void Deinitialize(Action done)
    {
        scanner.Stop();
        // Counted before closing, because each link removes itself from the dictionary as it ends.
        // With two links open, the count goes from 2 to 1 to 0, and done runs on the second
        // answer.
        var open = links.Count;
        if (open == 0)
            frames.Post(done);

        foreach (var link in links.Values)
        {
            link.Close(() =>
            {
                if (--open == 0)
                    done();
            });
        }
    }

    public void Scan(Action<string, string> found) => scanner.Start(found);

    public void StopScan() => scanner.Stop();

    public void Connect(string address, Action<string, string, string> characteristicFound, Action<string> disconnected)
    {
        // An abandoned link never calls its ended callback, which would otherwise remove the new
        // link stored under the same address.
        if (links.Remove(address, out var earlier))
            earlier.Abandon();

        // Devices lists only those of the powered adapter, so with Bluetooth off the address is
        // not found and the attempt is answered as a disconnect.
        if (bus.Objects.Devices().FirstOrDefault(path => bus.Objects.AddressOf(path) == address) is not { } device)
        {
            frames.Post(() => disconnected(address));
            return;
        }

        links[address] = new(bus, device, (service, uuid) => characteristicFound(address, service, uuid), ended: () =>
        {
            links.Remove(address);
            disconnected(address);
        });
        links[address].Open();
    }

    /// <summary>
    /// Without a link for the address nothing happens, and neither callback is called.
    /// </summary>
    public void Subscribe(string address, string service, string characteristic,
        Action<string, string> subscribed, Action<string, string, byte[]> notified) =>
        links.GetValueOrDefault(address)?.Subscribe(service, characteristic,
            () => subscribed(address, characteristic), value => notified(address, characteristic, value));

    public void Disconnect(string address, Action<string> done)
    {
        if (links.TryGetValue(address, out var link))
            link.Close(() => done(address));
        else
            frames.Post(() => done(address));
    }

    public void Dispose()
    {
        // The stop and disconnect calls go through the bus, so they must be made before it is
        // disposed.
        Deinitialize(() => { });
        bus.Dispose();
    }

    /// <summary>
    /// The order matters: access denied is also an error reply, so it precedes the general case,
    /// and the adapter is examined only when there was no failure.
    /// </summary>
    string? Obstacle(Exception? failure) => failure switch
    {
        DBusErrorReplyException { ErrorName: "org.freedesktop.DBus.Error.AccessDenied" } => "This user may not use Bluetooth.",
        DBusErrorReplyException or TimeoutException => "The Bluetooth service (BlueZ) is not running.",
        not null => "The system bus (D-Bus) cannot be reached.",
        _ when !bus.Objects.HasAdapter => "This computer has no Bluetooth adapter.",
        _ when bus.Objects.PoweredAdapter is null => "Bluetooth is switched off.",
        _ => null,
    };

    // Both work on a copy, since a callback may connect or disconnect.
    void Review()
    {
        foreach (var link in links.Values.ToArray())
            link.Review();
        scanner.Review();
    }

    void Deliver(string characteristicPath, byte[] value)
    {
        foreach (var link in links.Values.ToArray())
            link.Deliver(characteristicPath, value);
    }
}
