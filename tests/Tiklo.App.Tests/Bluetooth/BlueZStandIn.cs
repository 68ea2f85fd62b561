using System.Diagnostics;
using System.Text.Json;
using Tiklo.Devices;

namespace Tiklo.App.Tests.Bluetooth;

/// <summary>
/// A private bus with a BlueZ on it that starts without an adapter. Every device added has the brush's service. It answers in
/// real time, so wait for its effects frame by frame. Needs dbus-daemon and python3-dbusmock.
/// </summary>
public sealed class BlueZStandIn : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tiklo-bus-");
    Process? bus, bluez;

    public BlueZStandIn()
    {
        StartBus();
        StartBlueZ();
    }

    public string BusAddress => $"unix:path={folder.FullName}/bus";

    public bool IsDiscovering => Command("is_discovering");

    /// <summary>Whether discovery has stopped and then started again since <see cref="ForgetDiscovery"/>, however briefly.</summary>
    public bool HasStoppedAndStartedDiscovery => Command("has_stopped_and_started_discovery");

    public void ForgetDiscovery() => Command("forget_discovery");

    public void StartBus()
    {
        File.Delete($"{folder.FullName}/bus");
        bus = Start("dbus-daemon", "--session", "--nofork", "--print-address", $"--address={BusAddress}");
    }

    public void StartBlueZ() => bluez = Start("/usr/bin/python3",
        Path.Combine(AppContext.BaseDirectory, "Bluetooth/bluez_stand_in.py"),
        BusAddress, BrushFirmware.Service, BrushFirmware.Orientation, BrushFirmware.Accelerometer);

    public void StopBlueZ() => Stop(ref bluez);

    public void StopBus()
    {
        Stop(ref bus);
        StopBlueZ();
    }

    public void AddAdapter() => Command("add_adapter");

    public void RemoveAdapter() => Command("remove_adapter");

    public void SetPowered(bool on) => Command("set_powered", on);

    public void AddDevice(string address, string name) => Command("add_device", address, name);

    public void RemoveDevice(string address) => Command("remove_device", address);

    /// <summary>A device out of range stays known to BlueZ.</summary>
    public void SetInRange(string address, bool inRange) => Command("set_in_range", address, inRange);

    public bool IsConnected(string address) => Command("is_connected", address);

    /// <summary>The device ends the connection.</summary>
    public void Drop(string address) => Command("drop", address);

    /// <summary>Makes "Connect" or "StartNotify" fail from now on.</summary>
    public void Refuse(string method) => Command("refuse", method);

    /// <returns>False when nobody has subscribed, and so nothing was sent.</returns>
    public bool Notify(string address, string characteristic, ReadOnlySpan<byte> packet) =>
        Command("notify", address, characteristic, Convert.ToHexString(packet));

    public void Dispose()
    {
        StopBus();
        folder.Delete(recursive: true);
    }

    bool Command(params object[] words)
    {
        bluez!.StandardInput.WriteLine(JsonSerializer.Serialize(words));
        return Answer(bluez) == "true";
    }

    /// <summary>Both programs print a line once they are ready.</summary>
    static Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Answer(process);
        return process;
    }

    static string Answer(Process process) =>
        process.StandardOutput.ReadLine() ?? throw new InvalidOperationException(process.StandardError.ReadToEnd());

    static void Stop(ref Process? process)
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }
}
