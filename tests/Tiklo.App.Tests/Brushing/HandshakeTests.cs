/*
 * Plays the radio's part by hand, so that the link can be watched at each step of its
 * conversation. The constructor hands the app a ScriptedCentral, which notes requests and answers
 * when a test invokes a stored callback. Expect lets time pass, compares the requests made since
 * the last check and empties the list, so its calls must follow the order of the conversation.
 * Connect goes through the whole handshake, and most of the outcome tests go on from there.
 */
using Tiklo.Devices;
using Indicator = Tiklo.App.Brush.Prompts.BluetoothIndicatorScript.States;

namespace Tiklo.App.Tests.Brushing;

/// <summary>The link against a radio that answers late, out of turn or never.</summary>
public sealed class HandshakeTests : IDisposable
{
    const string Address = "brush", Orientation = BrushFirmware.Orientation, Accelerometer = BrushFirmware.Accelerometer;

    readonly TestApp app;
    /// <summary>
    /// Set by the factory in the options when the app asks for its Bluetooth; null until then.
    /// </summary>
    ScriptedCentral radio = null!;

    public HandshakeTests() =>
        app = TestApp.Start(new TestOptions { Scene = SceneName.BrushTest, Bluetooth = frames => radio = new(frames) });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_step_waits_for_its_answer_and_a_disconnect_that_is_never_confirmed_is_given_up()
    {
        Connect();
        Assert.Equal(Indicator.Connected, app.Brush.Link.BluetoothIndicator.State);

        radio.Dropped(Address);
        // The radio gives no confirmation. One second after the drop the link is still waiting,
        // and by two seconds it has given up and scans.
        Expect(1, $"disconnect {Address}");
        Expect(1, "scan");
    }

    [Fact]
    public void A_disconnect_confirmed_after_it_was_given_up_leaves_the_next_connection_alone()
    {
        Connect();
        radio.Dropped(Address);
        Expect(1, $"disconnect {Address}");
        Connect();

        // The second connection asked for no disconnect, so this is still the callback of the
        // first one. The empty Expect then demands that the link asks for nothing.
        radio.Disconnected(Address);
        Expect(1);
        Assert.Equal(Indicator.Connected, app.Brush.Link.BluetoothIndicator.State);
    }

    [Fact]
    public void A_scan_or_a_connection_that_brings_nothing_starts_over_after_fifteen_seconds()
    {
        // Two waits bracket the limit: one scan within 14.5 seconds, the next before 16.
        Expect(14.5, "scan");
        Expect(1.5, "scan");
        radio.Found(Address, "Tiklo");
        Expect(14.5, "stop", $"connect {Address}");
        Expect(1.5, "scan");
    }

    [Fact]
    public void Leaving_the_scene_ends_a_scan()
    {
        Expect(0.5, "scan");
        app.World.Scenes.Load(SceneName.Main);
        // The disconnect carries no address, as no brush had been found by then.
        Expect(0.5, "stop", "disconnect ");
    }

    [Fact]
    public void A_packet_that_outlives_its_scene_prompts_nobody()
    {
        Connect();
        // The link is fetched before the scene changes, so that its state can still be read
        // afterwards.
        var link = app.Brush.Link;
        app.World.Scenes.Load(SceneName.Main);
        Expect(0.5, $"disconnect {Address}");

        radio.Notified(Address, Accelerometer, new byte[BrushFirmware.PacketLength]);
        app.Step();
        Assert.False(link.ButtonPushed);
        Assert.DoesNotContain("voice/00", app.Audio.Played);
    }

    /// <summary>
    /// Needs an empty call list and a link that scans within half a second; leaves the list empty
    /// again.
    /// </summary>
    void Connect()
    {
        Expect(0.5, "scan");
        radio.Found(Address, "Tiklo 7");
        Expect(0.5, "stop", $"connect {Address}");

        radio.CharacteristicFound(Address, "any service", Accelerometer.ToUpperInvariant());
        radio.CharacteristicFound(Address, BrushFirmware.Service, "2a19");
        Expect(0.5);
        radio.CharacteristicFound(Address, BrushFirmware.Service, Orientation);
        Expect(0.5, $"subscribe {Orientation}");

        // Data acknowledges only the accelerometer's subscription, and even a packet that is too short does.
        radio.Notified(Address, Orientation, [0x40, .. new byte[15]]);
        Expect(0.5);
        radio.Subscribed(Address, Orientation);
        // The second subscription is asked for only after the first is confirmed; the data sent
        // before that brought no request.
        Expect(0.5, $"subscribe {Accelerometer}");
        radio.Notified(Address, Accelerometer, []);
        Expect(0.5);
    }

    /// <summary>What the link asks of the radio from the last check until some seconds from now.</summary>
    void Expect(double seconds, params string[] calls)
    {
        app.Wait(seconds);
        Assert.Equal(calls, radio.Calls);
        radio.Calls.Clear();
    }
}
