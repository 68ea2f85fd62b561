/*
 * Checks how the link finds the brush, reads its packets, notices silence and lets go. The tests
 * steer a virtual brush by range, name and silence, or send packets of their own, and then read
 * the link's state, the prompts on screen and the list of surface updates. Orientation packets
 * give the rotation, while accelerometer packets carry the button byte. A test that counts on its
 * own packets keeps the virtual brush silent, or its regular ones would mix in.
 */
using Tiklo.App.Brush.Prompts;
using Tiklo.Devices;
using TikloSDK;
using Indicator = Tiklo.App.Brush.Prompts.BluetoothIndicatorScript.States;

namespace Tiklo.App.Tests.Brushing;

/// <summary>Finding the brush, keeping it, and standing up to whatever it sends.</summary>
public class LinkTests
{
    [Fact]
    public void The_link_recovers_from_a_drop_in_any_frame_of_connecting()
    {
        using var bench = new BrushBench();
        var app = bench.App;
        for (var frames = 0; frames < 70; frames++)
        {
            app.World.Scenes.Reload();
            // The drop comes after 1 to 70 frames, so that it falls into a different moment of
            // connecting on each round.
            app.Step(1 + frames);
            app.VirtualBrush.InRange = false;
            app.Wait(0.5);
            Assert.True(app.IsShown("Scanning"), $"after {frames} frames");

            app.VirtualBrush.InRange = true;
            app.WaitUntil(() => bench.Link.BluetoothIndicator.State == Indicator.Connected, 1.5);
            Assert.True(app.IsShown("Place brush"));
        }
    }

    [Fact]
    public void After_a_drop_in_play_the_child_is_asked_to_press_again()
    {
        using var bench = new BrushBench(leftHanded: true);
        var app = bench.App;
        app.Brush.ConnectAndPress();
        app.Brush.GoTo("K_inside");

        app.VirtualBrush.InRange = false;
        // Twenty seconds outlast the fifteen after which a fruitless scan starts over, so the
        // brush is found by a later scan than the first.
        app.Wait(20);
        Assert.False(bench.Link.ButtonPushed);
        Assert.False(app.IsShown("Brush legend"));

        app.VirtualBrush.InRange = true;
        app.Brush.ConnectAndPress();
        app.Brush.GoTo("C_outside");
        Assert.Equal("Enter C_outside", bench.Updates[^1]);
        Assert.Equal(["voice/00", "voice/00"], app.Audio.Played);
    }

    [Theory, InlineData("Tiklo", true), InlineData("tiklo 2", false), InlineData("My Tiklo", false)]
    public void Only_a_name_that_begins_as_the_brush_does_is_taken(string name, bool taken)
    {
        // The name has to be set before the first frame, or the link could find the brush under
        // its default name. The cases show that case matters and that the name must come first,
        // not just occur.
        using var bench = new BrushBench(options: new() { BeforeFirstFrame = app => app.VirtualBrush.Name = name });
        bench.App.Wait(2);
        Assert.Equal(taken, bench.App.VirtualBrush.IsConnected);
    }

    [Fact]
    public void A_silent_brush_blinks_red_but_stays_connected()
    {
        using var bench = BrushBench.ByHand();
        var app = bench.App;
        bench.Pose(0, 90);
        app.Wait(1.5);

        // None of these counts as a sign of life.
        bench.Send(BrushFirmware.Orientation, new byte[16]);
        // Fifteen bytes are one short of the four 32-bit words of a rotation, and in an
        // accelerometer packet they end just before the button byte at index 15. The sixteen zeros
        // sent first are long enough, but a quaternion of length zero is no rotation.
        bench.Send(BrushFirmware.Orientation, [.. Enumerable.Repeat<byte>(9, 15)]);
        bench.Send(BrushFirmware.Accelerometer, new byte[15]);
        app.Wait(0.3);
        Assert.False(app.IsShown("Not receiving"));
        // The warning appears between 1.8 and 2.1 seconds after the last good pose. Had one of the
        // bad packets counted, only 0.6 seconds of silence would have passed here and nothing
        // would show.
        app.Wait(0.3);
        Assert.True(app.IsShown("Not receiving") && app.IsShown("Red"));
        app.Wait(1);
        Assert.False(app.IsShown("Red"));

        app.VirtualBrush.Silent = false;
        app.Step(2);
        Assert.True(app.IsShown("Blue") && bench.Link.IsCalibrated);
        app.Press("Close");
        Assert.False(app.IsShown("Not receiving"));
    }

    [Fact]
    public void Only_a_zero_button_byte_latches_and_only_while_the_game_is_ready()
    {
        using var bench = new BrushBench();
        bench.App.Brush.Connect();
        bench.App.VirtualBrush.Silent = true;
        // Each entry holds whether the game is ready, the button byte and the expected latch. They
        // share one link, so the order matters: three packets leave it open, the fourth closes it,
        // and the last shows that a 1 does not open it again.
        var packets = new[] { (true, 1, false), (true, 255, false), (false, 0, false), (true, 0, true), (true, 1, true) };
        foreach (var (ready, button, latched) in packets)
        {
            TikloAPIScript.Instance!.GameIsReady = ready;
            bench.Send(BrushFirmware.Accelerometer, [.. new byte[15], (byte)button, 7, 7]);
            Assert.Equal(latched, bench.Link.ButtonPushed);
        }
    }

    [Fact]
    public void Packets_are_read_as_signed_big_endian_words()
    {
        using var bench = BrushBench.ByHand();
        // Each word is divided by 2 to the 30th: 40000000 gives 1, C0000000 as a signed number
        // gives -1, 20000000 gives 0.5 and F0000000 gives -0.25. The four bytes behind them are
        // ignored, and the result is not normalised.
        bench.Send(BrushFirmware.Orientation, Convert.FromHexString("40000000C000000020000000F0000000" + "FFFFFFFF"));
        Assert.Equal(new(1, -1, 0.5f, -0.25f), bench.Link.GameQuaternion);

        // |y| goes 1, 3, 1, 3 …: a window of n samples holds n - 1 changes of 2.
        List<double> means = [];
        var window = new TikloAccelerometer((_, y, _) => means.Add(y));
        var samples = 0;
        // Each packet has 16 bytes: four zeros, two for y and ten more zeros. Read as a signed
        // word, FFFD is -3, whose magnitude is 3.
        while (means.Count == 0)
            window.AddAccelerometerData(Convert.FromHexString($"{0:X8}{(samples++ % 2 == 0 ? "0001" : "FFFD")}{0:X20}"));
        Assert.InRange(samples, 18, 19);
        // The sum of the changes is divided by the samples, not by the changes: 18 samples give 2
        // · 17 / 18, about 1.889.
        Assert.Equal(2.0 * (samples - 1) / samples, means[0], 9);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Garbage_never_throws_or_leaves_a_number_that_is_not_finite(bool leftHanded)
    {
        using var bench = new BrushBench(leftHanded);
        // The fixed seed makes a failure repeatable.
        var (app, random) = (bench.App, new Random(7));
        app.Brush.Connect();
        app.VirtualBrush.Silent = true;
        for (var i = 0; i < 1500; i++)
        {
            // Mostly zeros in every third packet, which makes for tiny rotations and presses of the button.
            var bytes = new byte[random.Next(25)];
            random.NextBytes(bytes);
            if (i % 3 == 0)
                bytes = Array.ConvertAll(bytes, value => value < 240 ? (byte)0 : value);
            bench.Send(random.Next(2) == 0 ? BrushFirmware.Orientation : BrushFirmware.Accelerometer, bytes);

            foreach (var part in bench.Link.Object.Parent!.Tree())
                Assert.True(float.IsFinite(part.Transform.Matrix.GetDeterminant() + part.Transform.Position.Length()), part.Name);
        }

        Assert.True(bench.Link.IsCalibrated);
    }

    [Theory]
    [InlineData("ChineseSimplified", "voice/12"), InlineData("Japanese", "voice/24")]
    [InlineData("Spanish", "voice/36"), InlineData("German", "")]
    public void The_prompt_is_spoken_in_the_languages_that_have_a_voice(string language, string clip)
    {
        using var bench = new BrushBench(options: new() { Language = language });
        bench.App.Brush.Connect();
        // Joining the clips lets one comparison check silence as well: German expects no clip, and
        // a second clip in any language would lengthen the string.
        Assert.Equal(clip, string.Concat(bench.App.Audio.Played));
    }

    [Fact]
    public void A_stream_of_packets_allocates_nothing()
    {
        using var bench = new BrushBench();
        var app = bench.App;
        app.Brush.ConnectAndPress();
        app.Brush.GoTo("C_inside");
        // A second in play gets one-time allocations out of the way before the count starts.
        app.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            // The brush and the world are stepped directly, so the count holds what they allocate
            // on this thread and nothing from the step helper of the tests.
            app.VirtualBrush.Tick(TestApp.FrameSeconds, app.World.Input);
            app.World.Step(TestApp.FrameSeconds, null);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Leaving_the_scene_lets_go_of_the_brush_and_of_every_subscription()
    {
        using var app = TestApp.Start(SceneName.BrushTest);
        app.Brush.ConnectAndPress();
        app.Press("Jumps");
        app.Press("Back");
        app.WaitForScene(SceneName.Main);

        Assert.False(app.VirtualBrush.IsConnected);
        var statics = Statics.Current.Where(each => each.Field.DeclaringType == typeof(TikloAPIScript));
        // Every static field of the class must be null, the instance as well as the events, or the
        // old scene would be kept alive.
        Assert.All(statics, each => Assert.Null(each.Value));
    }
}
