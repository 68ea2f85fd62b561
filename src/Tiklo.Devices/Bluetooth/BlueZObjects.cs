/*
 * Answers questions about BlueZ's object tree from a flat dictionary, filled through Add, Change
 * and Remove. The tree is found again in the paths: a device lies below its adapter, a service
 * below its device and a characteristic below its service. Missing properties and those of another
 * type read as false or empty text, so callers need no checks of their own.
 */
using Tmds.DBus.Protocol;

namespace Tiklo.Devices.Bluetooth;

/// <summary>A local copy of the adapters, devices and characteristics that BlueZ publishes, by object path.</summary>
sealed class BlueZObjects
{
    public const string Adapter = "org.bluez.Adapter1", Device = "org.bluez.Device1";
    public const string Service = "org.bluez.GattService1", Characteristic = "org.bluez.GattCharacteristic1";

    /// <summary>
    /// One path can carry several interfaces, so the kind is part of the key and each has its own
    /// properties.
    /// </summary>
    readonly Dictionary<(string Path, string Kind), Dictionary<string, VariantValue>> objects = [];

    /// <summary>
    /// With several powered adapters, the first path in ordinal order wins, so the choice does not
    /// depend on the dictionary's order.
    /// </summary>
    public string? PoweredAdapter => Paths(Adapter).FirstOrDefault(path => Flag(path, Adapter, "Powered"));

    public bool HasAdapter => Paths(Adapter).Any();

    public void Clear() => objects.Clear();

    public void Add(string path, string kind, Dictionary<string, VariantValue> properties) => objects[(path, kind)] = properties;

    public void Remove(string path, string kind) => objects.Remove((path, kind));

    /// <summary>
    /// Changes to an unknown object are dropped. Removals come last, so a name in both lists ends
    /// up absent.
    /// </summary>
    public void Change(string path, string kind, Dictionary<string, VariantValue> changed, string[] gone)
    {
        if (!objects.TryGetValue((path, kind), out var properties))
            return;

        foreach (var (name, value) in changed)
            properties[name] = value;
        foreach (var name in gone)
            properties.Remove(name);
    }

    /// <summary>The devices of the adapter in use.</summary>
    public IEnumerable<string> Devices() => PoweredAdapter is { } adapter ? Below(adapter, Device) : [];

    public string AddressOf(string device) => Text(device, Device, "Address");

    public string NameOf(string device) => Text(device, Device, "Name");

    /// <summary>BlueZ remembers devices that have long gone, but gives a signal strength only to those it hears.</summary>
    public bool IsInRange(string device) => IsConnected(device) || Property(device, Device, "RSSI") is not null;

    public bool IsConnected(string device) => Flag(device, Device, "Connected");

    public bool HasResolvedServices(string device) => Flag(device, Device, "ServicesResolved");

    public IEnumerable<(string Path, string Service, string Uuid)> CharacteristicsOf(string device) =>
        from service in Below(device, Service)
        from path in Below(service, Characteristic)
        select (path, Text(service, Service, "UUID"), Text(path, Characteristic, "UUID"));

    /// <summary>
    /// Sorting reads all keys before the first path is yielded, so a caller may add or remove
    /// objects while walking the result.
    /// </summary>
    IEnumerable<string> Paths(string kind) =>
        objects.Keys.Where(key => key.Kind == kind).Select(key => key.Path).Order(StringComparer.Ordinal);

    /// <summary>
    /// The slash keeps siblings apart: without it, /org/bluez/hci10 would count as below
    /// /org/bluez/hci1.
    /// </summary>
    IEnumerable<string> Below(string parent, string kind) =>
        Paths(kind).Where(path => path.StartsWith(parent + "/", StringComparison.Ordinal));

    bool Flag(string path, string kind, string name) =>
        Property(path, kind, name) is { Type: VariantValueType.Bool } value && value.GetBool();

    string Text(string path, string kind, string name) =>
        Property(path, kind, name) is { Type: VariantValueType.String } value ? value.GetString() : "";

    /// <summary>
    /// The nullable default gives null for a missing property; a plain default would be a value
    /// that looks present.
    /// </summary>
    VariantValue? Property(string path, string kind, string name) =>
        objects.TryGetValue((path, kind), out var properties) && properties.TryGetValue(name, out var value)
            ? value
            : default(VariantValue?);
}
