/*
 * Runs BlueZCentral against a private bus with a simulated BlueZ and checks its connecting,
 * scanning, streaming and recovery. The central's callbacks put short texts into one queue through
 * Hear; Expect runs frames until enough have come, then compares and empties the queue. Until does
 * the pumping, as the central delivers its news through the FrameQueue and the bus answers in real
 * time. Initialize has to report "ready" before a test scans or connects for the first time.
 */
using System.Runtime.CompilerServices;
using Tiklo.Devices.Bluetooth;
using static Tiklo.Devices.BrushFirmware;

namespace Tiklo.App.Tests.Bluetooth;

public sealed class BlueZCentralTests : IDisposable
{
    const string Brush = "C0:00:00:00:00:02", Speaker = "C0:00:00:00:00:01", OldBrush = "C0:00:00:00:00:00";
    const string BrushService = Devices.BrushFirmware.Service;

    readonly BlueZStandIn bluez = new();
    readonly FrameQueue frames = new();
    readonly BlueZCentral central;
    readonly Queue<string> heard = new();
    /// <summary>
    /// Set only while Until runs the frame queue. Hear marks news that comes at any other time or
    /// on another thread, so every Expect also proves that the callback came within a frame.
    /// </summary>
    Thread? frameThread;

    public BlueZCentralTests() => central = new(frames, bluez.BusAddress);

    public void Dispose()
    {
        // The central goes first, while its bus is still there to hang up on.
        central.Dispose();
        bluez.Dispose();
    }

    [BlueZFact]
    public void Each_obstacle_is_named_until_it_is_out_of_the_way()
    {
        // Stopping the bus ends BlueZ as well, so the obstacles can be cleared one at a time: bus,
        // service, adapter, power.
        bluez.StopBus();
        Initialize("The system bus (D-Bus) cannot be reached.");
        bluez.StartBus();
        Initialize("The Bluetooth service (BlueZ) is not running.");
        bluez.StartBlueZ();
        Initialize("This computer has no Bluetooth adapter.");
        bluez.AddAdapter();
        bluez.SetPowered(false);
        Initialize("Bluetooth is switched off.");

        central.Deinitialize(() => Hear("done"));
        Expect("done");
        bluez.SetPowered(true);
        Initialize("ready");
    }

    [BlueZFact]
    public void A_scan_reports_known_and_new_devices_in_range_until_it_is_stopped()
    {
        bluez.AddAdapter();
        bluez.AddDevice(Speaker, "Speaker");
        bluez.AddDevice(OldBrush, "Tiklo old");
        // The old brush is known but out of range. Expect compares the whole queue, so reporting
        // it along with the speaker would fail the test.
        bluez.SetInRange(OldBrush, false);
        Initialize("ready");

        central.Scan((address, name) => Hear($"{address} {name}"));
        Expect($"{Speaker} Speaker");
        Until(() => bluez.IsDiscovering);
        bluez.AddDevice(Brush, "Tiklo 7");
        Expect($"{Brush} Tiklo 7");

        // Switching off ends the discovery. The scan has to resume by itself when power returns,
        // as Scan is not called again here.
        bluez.SetPowered(false);
        bluez.SetPowered(true);
        Until(() => bluez.IsDiscovering);
        bluez.SetInRange(OldBrush, true);
        Expect($"{OldBrush} Tiklo old");

        central.Scan((_, name) =>
        {
            Hear(name);
            // Three devices are in range by now, but stopping from within the callback must keep
            // the other two from being heard.
            central.StopScan();
        });
        Expect("Tiklo old");
        Until(() => !bluez.IsDiscovering);
        Initialize("ready");
    }

    [BlueZFact]
    public void A_scan_started_again_at_once_goes_on_once_the_adapter_has_stopped()
    {
        bluez.AddAdapter();
        Initialize("ready");
        central.Scan((_, _) => { });
        Until(() => bluez.IsDiscovering);
        // Clears the memory of the first start, so that the stop and start awaited below can only
        // come from the second Scan.
        bluez.ForgetDiscovery();

        // As the link does when it looks again: the adapter refuses to start while its stop is still under way.
        central.Scan((_, _) => { });
        Until(() => bluez.HasStoppedAndStartedDiscovery);
        Assert.True(bluez.IsDiscovering);
    }

    [BlueZFact]
    public void The_brush_streams_drops_out_and_comes_back()
    {
        SetUpBrush();
        // The second round shows that a dropped brush can be used again and that no subscription
        // of the first round lives on, which would report packets twice.
        for (var round = 0; round < 2; round++)
        {
            Connect();
            Subscribe(Orientation);
            Subscribe(Accelerometer);

            bluez.Notify(Brush, Orientation, [1, 2]);
            bluez.Notify(Brush, Accelerometer, [255]);
            // Repeats the first packet on purpose: equal values in a row are separate packets, and
            // none may be swallowed.
            bluez.Notify(Brush, Orientation, [1, 2]);
            bluez.Drop(Brush);
            Expect($"{Orientation} 0102", $"{Accelerometer} FF", $"{Orientation} 0102", "disconnected");

            // Hanging up after the drop must still answer "done", but not report a second
            // "disconnected".
            central.Disconnect(Brush, _ => Hear("done"));
            Expect("done");
        }
    }

    [BlueZFact]
    public void Every_way_of_hanging_up_frees_the_brush()
    {
        SetUpBrush();
        Connect();
        central.Disconnect(Brush, _ => Hear("done"));
        Expect("disconnected", "done");
        Assert.False(bluez.IsConnected(Brush));

        Connect();
        central.Deinitialize(() => Hear("done"));
        Expect("disconnected", "done");
        Assert.False(bluez.IsConnected(Brush));

        Initialize("ready");
        Connect();
        // Only the bus side is checked here. Dispose runs again at the end of the test, so the
        // central has to bear being disposed twice.
        central.Dispose();
        Until(() => !bluez.IsConnected(Brush));
    }

    [BlueZTheory]
    [InlineData("device"), InlineData("power"), InlineData("adapter"), InlineData("BlueZ"), InlineData("bus")]
    public void Whatever_vanishes_is_a_disconnect(string what)
    {
        SetUpBrush();
        Connect();

        Action vanish = what switch
        {
            "device" => () => bluez.RemoveDevice(Brush),
            "power" => () => bluez.SetPowered(false),
            "adapter" => bluez.RemoveAdapter,
            "BlueZ" => bluez.StopBlueZ,
            _ => bluez.StopBus,
        };
        vanish();
        Expect("disconnected");

        // With its device, adapter or bus gone, a new attempt must end in the failure callback
        // rather than stay unanswered.
        central.Connect(Brush, (_, _, _) => { }, _ => Hear("no link"));
        Expect("no link");
    }

    [BlueZTheory, InlineData(false), InlineData(true)]
    public void A_scan_finds_the_brush_again_after_a_restart(bool ofTheBus)
    {
        SetUpBrush();
        Connect();
        bluez.StopBlueZ();
        Expect("disconnected");
        if (ofTheBus)
        {
            bluez.StopBus();
            Initialize("The system bus (D-Bus) cannot be reached.");
            bluez.StartBus();
        }

        // BlueZ comes back without adapter or devices, so both are added anew. The brush follows
        // only once discovery runs, which shows that the scan found it.
        bluez.StartBlueZ();
        bluez.AddAdapter();
        central.Scan((_, name) => Hear(name));
        Until(() => bluez.IsDiscovering);
        bluez.AddDevice(Brush, "Tiklo");
        Expect("Tiklo");
        Connect();
    }

    [BlueZFact]
    public void A_refused_subscription_or_connection_ends_as_a_disconnect()
    {
        SetUpBrush();
        Connect();
        // The central gives up the whole link when a subscription is refused, so "disconnected" is
        // heard and "subscribed" is not.
        bluez.Refuse("StartNotify");
        central.Subscribe(Brush, BrushService, Orientation, (_, _) => Hear("subscribed"), (_, _, _) => { });
        Expect("disconnected");

        bluez.Refuse("Connect");
        central.Connect(Brush, (_, _, _) => Hear("found"), _ => Hear("no link"));
        Expect("no link");
    }

    void SetUpBrush()
    {
        bluez.AddAdapter();
        bluez.AddDevice(Speaker, "Speaker");
        bluez.AddDevice(Brush, "Tiklo");
        Initialize("ready");
    }

    void Initialize(string outcome)
    {
        central.Initialize(() => Hear("ready"), Hear);
        Expect(outcome);
    }

    /// <summary>
    /// Returns once both characteristics have been reported, in this order. The failure callback
    /// stays in use afterwards, and its "disconnected" is what later steps of a test wait for.
    /// </summary>
    void Connect()
    {
        central.Connect(Brush, (address, service, uuid) => Hear($"{address} {service} {uuid}"), _ => Hear("disconnected"));
        Expect($"{Brush} {BrushService} {Orientation}", $"{Brush} {BrushService} {Accelerometer}");
    }

    void Subscribe(string characteristic)
    {
        // The id is passed in capitals, so the central must match it without regard to case.
        central.Subscribe(Brush, BrushService, characteristic.ToUpperInvariant(), (_, _) => Hear("subscribed"),
            (_, uuid, packet) => Hear($"{uuid.ToLowerInvariant()} {Convert.ToHexString(packet)}"));
        Expect("subscribed");
    }

    void Hear(string news) => heard.Enqueue(Thread.CurrentThread == frameThread ? news : $"outside a frame: {news}");

    /// <summary>
    /// Waits for the number of texts, then compares all that were heard, so surplus or reordered
    /// news fails too.
    /// </summary>
    void Expect(params string[] news)
    {
        Until(() => heard.Count >= news.Length);
        Assert.Equal(news, heard);
        heard.Clear();
    }

    /// <summary>
    /// Runs frames on the test's own thread until the condition holds, for 15 seconds at most. The
    /// condition's source text becomes part of the failure message.
    /// </summary>
    void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            frameThread = Thread.CurrentThread;
            frames.Run();
            frameThread = null;
            return condition();
        }, TimeSpan.FromSeconds(15)), $"Waited in vain for {what}. Heard only: {string.Join("; ", heard)}");
}
