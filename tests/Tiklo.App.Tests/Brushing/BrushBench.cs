using Tiklo.App.Backend;
using Tiklo.Devices;
using TikloSDK;

namespace Tiklo.App.Tests.Brushing;

/// <summary>The brush test scene, with every tooth update noted, and a way to send it packets by hand.</summary>
sealed class BrushBench : IDisposable
{
    public BrushBench(bool leftHanded = false, TestOptions? options = null)
    {
        App = TestApp.Start((options ?? new()) with { Scene = SceneName.BrushTest, Draws = false });

        // In the first ten seconds the model only eases towards the brush.
        App.Wait(10);
        SceneInfoSync.Instance.tikloerUseHand = leftHanded ? 0 : 1;
        App.World.Scenes.Reload();
        App.Step(2);
        App.Audio.Played.Clear();
        TikloAPIScript.OnToothUpdate += update => Updates.Add($"{update.Type} {update.ToothSurface.Id}");
    }

    public TestApp App { get; }
    public LiveTikloScript Link => App.Brush.Link;

    /// <summary>Such as "Enter A_outside".</summary>
    public List<string> Updates { get; } = [];

    /// <summary>Calibrated at the identity, after which the brush sends only what the test tells it to.</summary>
    public static BrushBench ByHand(bool leftHanded = false)
    {
        var bench = new BrushBench(leftHanded);
        bench.App.Brush.ConnectAndPress();
        bench.App.VirtualBrush.Silent = true;
        bench.App.Wait(0.2);
        return bench;
    }

    /// <summary>Sends the packet that turns the model to these angles, and runs the frame in which it arrives.</summary>
    public void Pose(float pitch, float archAngle, float roll = 0)
    {
        var mirror = Link.IsLeftHanded ? -1 : 1;
        var model = Rotations.Euler(mirror * pitch, mirror * (90 - archAngle), roll);
        SendOrientation(new(model.Z, -model.X, model.Y, model.W));
    }

    public void SendOrientation(Quaternion raw)
    {
        var packet = new byte[BrushFirmware.PacketLength];
        BrushFirmware.PackOrientation(packet, raw);
        Send(BrushFirmware.Orientation, packet);
    }

    public void Send(string characteristic, byte[] packet)
    {
        App.VirtualBrush.Send(characteristic, packet);
        App.Step();
    }

    public void Dispose() => App.Dispose();
}
