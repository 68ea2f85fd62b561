/*
 * Plays the castle game through the whole chain, from packets on a simulated BlueZ bus to the
 * score on screen, including a dropped connection in between. HoldUntil feeds one pose and button
 * state per frame until the game or link reacts, and ConnectAndPress uses it to calibrate, which
 * must come before each stretch of brushing.
 */
using Tiklo.Devices;
using Tiklo.Devices.Bluetooth;
using TikloSDK;

namespace Tiklo.App.Tests.Bluetooth;

public sealed class BlueZGameTests
{
    const string Brush = "C0:00:00:00:00:02";

    [BlueZFact]
    public void A_brush_on_the_bus_plays_the_castle_game_drops_out_and_comes_back()
    {
        using var bluez = new BlueZStandIn();
        bluez.AddAdapter();
        bluez.AddDevice("C0:00:00:00:00:01", "Speaker");
        bluez.AddDevice(Brush, "Tiklo 7");
        bluez.AddDevice("C0:00:00:00:00:03", "My Tiklo");
        using var app = TestApp.Start(new TestOptions
        {
            Scene = SceneName.Start,
            Settings = settings => settings with { FirstScene = SceneName.Castle },
            Bluetooth = frames => new BlueZCentral(frames, bluez.BusAddress),
        });
        // Declared last and so disposed first, before the app and the bus it talks to.
        using var central = (BlueZCentral)app.World.Host.Bluetooth;
        app.WaitInRealTime(() => app.CanPress("Play"));
        app.Press("Play");

        // The bus answers in its own time, which must not be held against the child.
        var (game, countdown) = (app.Find<MonsterObject>(), app.Find<Games.Castle.CountDown>());
        ConnectAndPress();
        HoldUntil(() => game.currentSurface == 1, DentalArch.AngleOf(ToothLetters.PlaceOf("F")));
        Assert.Equal("4", app.Text("Score"));

        bluez.Drop(Brush);
        app.WaitInRealTime(() =>
        {
            // The countdown is held on every frame, as the link may take a while to notice the
            // drop.
            countdown.PauseTimer();
            return !app.Brush.Link.IsCalibrated;
        });
        ConnectAndPress();
        // Surface 2 and a score of 8 show that the game went on from the 4 points earned before
        // the drop.
        HoldUntil(() => game.currentSurface == 2, DentalArch.AngleOf(ToothLetters.PlaceOf("D")));
        Assert.Equal("8", app.Text("Score"));

        void ConnectAndPress()
        {
            HoldUntil(() => app.IsShown("Place brush"));
            HoldUntil(() => app.Brush.Link.IsCalibrated, button: true);
        }

        void HoldUntil(Func<bool> done, float archAngle = 90, bool button = false) => app.WaitInRealTime(() =>
        {
            if (done())
                return true;

            // The default angle of 90 gives a turn of 0, the pose used for calibrating. The axes
            // are then reordered into those of the sensor before packing.
            var (packet, model) = (new byte[BrushFirmware.PacketLength], Rotations.Euler(0, 90 - archAngle, 0));
            BrushFirmware.PackOrientation(packet, new(model.Z, -model.X, model.Y, model.W));
            bluez.Notify(Brush, BrushFirmware.Orientation, packet);
            BrushFirmware.PackAccelerometer(packet, Vector3.UnitZ, button);
            bluez.Notify(Brush, BrushFirmware.Accelerometer, packet);
            countdown.PauseTimer();
            return false;
        });
    }
}
