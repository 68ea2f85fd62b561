"""BlueZ with Tiklo brushes on a private bus: dbusmock's bluez5 template, plus the GATT side that it lacks.

Takes the bus address and the brush's service and characteristic UUIDs. Then each line of input is a JSON array of a command
and its arguments, and is answered with one line of JSON.
"""
import json
import os
import sys

import dbus
import dbus.mainloop.glib
from dbusmock import OBJECT_MANAGER_IFACE, mockobject
from gi.repository import GLib

ADAPTER, DEVICE = 'org.bluez.Adapter1', 'org.bluez.Device1'
SERVICE, CHARACTERISTIC = 'org.bluez.GattService1', 'org.bluez.GattCharacteristic1'
ADAPTER_PATH = '/org/bluez/hci0'

# As on a real adapter, discovery takes a moment to stop, and a start meanwhile is refused.
STOPPING_MS = 200

bus_address, service_uuid, *characteristic_uuids = sys.argv[1:]
objects = mockobject.objects
refused, stopping = set(), set()
# What the adapter's Discovering has been set to, oldest first, since the test last forgot it: a poll can miss a moment.
discovery_history = []


def device_at(address):
    return objects[f"{ADAPTER_PATH}/dev_{address.replace(':', '_')}"]


def characteristics_of(device):
    return [each for path, each in objects.items() if path.startswith(device.path) and CHARACTERISTIC in each.props]


def fail_if_refused(method):
    if method in refused:
        raise dbus.exceptions.DBusException('Refused', name='org.bluez.Error.Failed')


def set_flags(target, interface, **flags):
    target.UpdateProperties(interface, {name: dbus.Boolean(on) for name, on in flags.items()})


def publish(path, interface, properties, methods=()):
    root.AddObject(path, interface, properties, methods)
    root.object_manager_emit_added(path)


def connect(device):
    fail_if_refused('Connect')
    set_flags(device, DEVICE, Connected=True)
    # As on the air, the services are known only some time after Connect has returned.
    GLib.timeout_add(20, resolve_services, device)


def resolve_services(device):
    if not device.props[DEVICE]['Connected']:
        return
    service = device.path + '/service000a'
    if service not in objects:
        publish(service, SERVICE, {'UUID': service_uuid})
        for number, uuid in enumerate(characteristic_uuids):
            properties = {'UUID': uuid, 'Notifying': False, 'Value': dbus.Array([], signature='y')}
            publish(f'{service}/char{number:04}', CHARACTERISTIC, properties, [('StartNotify', '', '', start_notify)])
    set_flags(device, DEVICE, ServicesResolved=True)


def start_notify(characteristic):
    fail_if_refused('StartNotify')
    set_flags(characteristic, CHARACTERISTIC, Notifying=True)


def set_discovering(adapter, on, **flags):
    discovery_history.append(on)
    set_flags(adapter, ADAPTER, Discovering=on, **flags)


def start_discovery(adapter):
    if adapter.path in stopping:
        raise dbus.exceptions.DBusException('Operation already in progress', name='org.bluez.Error.InProgress')
    set_discovering(adapter, True)


def stop_discovery(adapter):
    stopping.add(adapter.path)
    GLib.timeout_add(STOPPING_MS, discovery_stopped, adapter)


def discovery_stopped(adapter):
    stopping.discard(adapter.path)
    if objects.get(adapter.path) is adapter:
        set_discovering(adapter, False)
    return False


def disconnect(device):
    for characteristic in characteristics_of(device):
        set_flags(characteristic, CHARACTERISTIC, Notifying=False)
    set_flags(device, DEVICE, ServicesResolved=False, Connected=False)


class Commands:
    def add_adapter():
        root.AddAdapter('hci0', 'test')
        adapter = objects[ADAPTER_PATH]
        adapter.props[ADAPTER]['DiscoveryFilter'] = dbus.Dictionary({}, signature='sv')
        adapter.AddMethods(ADAPTER, [('StartDiscovery', '', '', start_discovery), ('StopDiscovery', '', '', stop_discovery)])

    def remove_adapter():
        root.RemoveAdapterWithDevices('hci0')

    def set_powered(on):
        set_discovering(objects[ADAPTER_PATH], False, Powered=on)

    def is_discovering():
        return bool(objects[ADAPTER_PATH].props[ADAPTER]['Discovering'])

    def forget_discovery():
        discovery_history.clear()

    def has_stopped_and_started_discovery():
        return False in discovery_history and True in discovery_history[discovery_history.index(False):]

    def add_device(address, name):
        root.AddDevice('hci0', address, name)
        device_at(address).AddMethods(DEVICE, [('Connect', '', '', connect), ('Disconnect', '', '', disconnect)])

    def remove_device(address):
        path = device_at(address).path
        root.object_manager_emit_removed(path)
        root.RemoveObject(path)

    def set_in_range(address, in_range):
        device = device_at(address)
        if in_range:
            device.props[DEVICE]['RSSI'] = dbus.Int16(-60)
            changed, gone = {'RSSI': dbus.Int16(-60)}, []
        else:
            del device.props[DEVICE]['RSSI']
            changed, gone = {}, ['RSSI']
        device.EmitSignal(dbus.PROPERTIES_IFACE, 'PropertiesChanged', 'sa{sv}as', [DEVICE, changed, gone])

    def is_connected(address):
        return bool(device_at(address).props[DEVICE]['Connected'])

    def drop(address):
        disconnect(device_at(address))

    def refuse(method):
        refused.add(method)

    def notify(address, uuid, packet):
        for characteristic in characteristics_of(device_at(address)):
            properties = characteristic.props[CHARACTERISTIC]
            if properties['UUID'] == uuid and properties['Notifying']:
                value = dbus.Array(bytes.fromhex(packet), signature='y')
                characteristic.EmitSignal(
                    dbus.PROPERTIES_IFACE, 'PropertiesChanged', 'sa{sv}as', [CHARACTERISTIC, {'Value': value}, []])
                return True
        return False


def obey(*_):
    line = sys.stdin.readline()
    if not line:
        os._exit(0)
    command, *arguments = json.loads(line)
    print(json.dumps(getattr(Commands, command)(*arguments)), flush=True)
    return True


def die(*failure):
    sys.__excepthook__(*failure)
    os._exit(1)


sys.excepthook = die
dbus.mainloop.glib.DBusGMainLoop(set_as_default=True)
name = dbus.service.BusName('org.bluez', dbus.bus.BusConnection(bus_address))
mockobject.DBusMockObject.log = lambda *_: None
root = objects['/'] = mockobject.DBusMockObject(name, '/', OBJECT_MANAGER_IFACE, {}, is_object_manager=True)
root.AddTemplate('bluez5', {})
GLib.io_add_watch(sys.stdin, GLib.IO_IN | GLib.IO_HUP, obey)
print('null', flush=True)
GLib.MainLoop().run()
