/*
 * Starts the app on a simulated BlueZ whose adapter is switched off, and checks that the notice
 * shows and that switching the adapter on is enough to reach the main scene, without a restart.
 */
using Tiklo.Devices.Bluetooth;

namespace Tiklo.App.Tests.Bluetooth;

public sealed class BlueZStartUpTests
{
    [BlueZFact]
    public void The_app_shows_its_notice_until_the_adapter_is_switched_on()
    {
        using var bluez = new BlueZStandIn();
        bluez.AddAdapter();
        bluez.SetPowered(false);
        using var app = TestApp.Start(new TestOptions
        {
            Scene = SceneName.Start,
            Bluetooth = frames => new BlueZCentral(frames, bluez.BusAddress),
        });
        using var central = (BlueZCentral)app.World.Host.Bluetooth;
        app.WaitInRealTime(() => app.Shows("Bluetooth is not ready"));

        bluez.SetPowered(true);
        app.WaitInRealTime(() => app.Scene == SceneName.Main);
    }
}
