/*
 * Drives the Bluetooth link as a timed state machine. OnUpdate calls RunLink once a frame; it
 * counts _timeout down and, at 0, lets RunState act on _state. The Bluetooth callbacks mostly
 * record what came back and choose the next state or delay. The packet handlers share the flags:
 * they stamp _lastMessageTime, and turn the model only while _connected is set. After a drop or a
 * failed attempt ResetMembers returns the link to None, from which a new scan starts.
 */
using Indicator = Tiklo.App.Brush.Prompts.BluetoothIndicatorScript.States;

namespace TikloSDK;

// Finds the brush, connects, subscribes to its two characteristics in turn, and starts over after any disconnect.
public sealed partial class LiveTikloScript
{
    const string _deviceName = "Tiklo";
    const string _service = "1b7e8251-2877-41c3-b46e-cf057c562023";
    const string _charQuat = "8ac32d3f-5cb9-4d44-bec2-ee689169f626";
    const string _charAccel = "39dce3d4-5faf-11e4-aa15-123b93f75cba";

    /// <summary>
    /// In seconds: the pause before a follow-up step, the wait before a scan or connection is given
    /// up, and the gap between packets that counts as lost communication.
    /// </summary>
    const float Soon = 0.1f, Patience = 15, LongestSilence = 2;

    enum States { None, Scan, Connect, Subscribe, Disconnect }

    enum Subscription { NotRequested, Requested, Acknowledged }

    /// <summary>
    /// The step to run once _timeout reaches 0, not the one under way. While a scan or connection
    /// is pending this is already None, so that running out of time leads to a reset.
    /// </summary>
    States _state;
    Subscription _subscribedToQuat, _subscribedToAccel;
    /// <summary>
    /// ResetMembers leaves _quatConnected set, which stops logtime for good after the first
    /// connection. It leaves scanning alone too, as it does not stop the scan.
    /// </summary>
    bool _quatUUIDFound, _accelUUIDFound, _connected, _disconnecting, _quatConnected, scanning;
    string _connectedDeviceID = "";
    string? _pleaseWaitMessage;
    float _timeout, _lastMessageTime;

    /// <summary>Counts the resets, so that an answer meant for a link that has since been reset is known as stale.</summary>
    int _resets;

    /// <summary>The time that the first connection took.</summary>
    float logtime;

    static IBluetoothCentral Bluetooth => Host.Bluetooth;

    /// <summary>
    /// Four-character UUIDs are expanded first, so a short form can match its full form; case is
    /// ignored.
    /// </summary>
    public static bool IsEqual(string uuid, string other) =>
        string.Equals(Expanded(uuid), Expanded(other), StringComparison.OrdinalIgnoreCase);

    /// <summary>Covers the screen with a text until the link is next reset.</summary>
    public void Message(string? text) => _pleaseWaitMessage = text;

    /// <summary>
    /// Clearing ButtonPushed and _originFound means that after a reconnection the child must press
    /// the button again, and the start pose is taken afresh.
    /// </summary>
    public void ResetMembers()
    {
        _resets++;
        GoTo(States.None, 0);
        _subscribedToQuat = _subscribedToAccel = Subscription.NotRequested;
        _quatUUIDFound = _accelUUIDFound = false;
        _connectedDeviceID = "";
        Log.Debug("connected false in reset");
        _connected = _disconnecting = ButtonPushed = _originFound = false;
        BluetoothIndicator.State = Indicator.Disconnect;
        (Transform.LocalRotation, Transform.LocalPosition) = (_originalRotation, _originalPosition);
        _pleaseWaitMessage = null;
    }

    protected override void OnGui(Gui gui)
    {
        if (_pleaseWaitMessage is null)
            return;
        var area = new Rect(50, 50, Screen.Width - 100, Screen.Height - 100);
        gui.Box(area, new(new(0, 0, 0, 0.7f), 32));
        gui.Label(area, _pleaseWaitMessage, new(28, Colour.White), Alignment.Centre);
    }

    protected override void OnDestroyed()
    {
        // A scan left running would keep the radio busy, and would be stopped under the next scene's feet.
        if (scanning)
            Bluetooth.StopScan();
        Log.Debug("disconnecting...");
        Bluetooth.Disconnect(_connectedDeviceID, OnDisconnectDone);
    }

    static string Expanded(string uuid) => uuid.Length == 4 ? IBluetoothCentral.FullUuid(uuid) : uuid;

    void GoTo(States state, float after) => (_state, _timeout) = (state, after);

    void Report(string line) => bletest?.Value = line;

    void RunLink()
    {
        _timeout = MathF.Max(_timeout - Time.Delta, 0);
        // The clamp above makes this exact comparison reliable. At 0 the state runs again on each
        // frame until something sets a new delay.
        if (_timeout == 0)
            RunState();

        var silent = _connected && Time.Now - _lastMessageTime > LongestSilence;
        // The indicator doubles as a latch, so the message is given once per silence and not on
        // every frame.
        if (silent && BluetoothIndicator.State != Indicator.LostCommunications)
        {
            BluetoothIndicator.State = Indicator.LostCommunications;
            bluetoothMessage.NotReceivingTiklo();
        }
    }

    void RunState()
    {
        switch (_state)
        {
            // Once connected, None matches no case and the link idles. Otherwise the reset must
            // come before GoTo, because it sets None with no delay itself.
            case States.None when !_connected:
                Log.Debug("reset from none");
                ResetMembers();
                GoTo(States.Scan, 0.2f);
                break;
            case States.Scan:
                BluetoothIndicator.State = Indicator.Connecting;
                bluetoothMessage.Scanning();
                Log.Debug("starting scan...");
                scanning = true;
                Bluetooth.Scan(OnDeviceFound);
                // If no brush is found within 15 s, None runs, resets and scans again.
                // OnDeviceFound replaces this deadline with Connect after 0.1 s.
                GoTo(States.None, Patience);
                break;
            case States.Connect:
                bluetoothMessage.Scanning();
                Bluetooth.Connect(_connectedDeviceID, OnCharacteristicFound, OnDisconnected);
                GoTo(States.None, Patience);
                break;
            case States.Subscribe:
                Subscribe();
                break;
            case States.Disconnect:
                Disconnect();
                break;
        }
    }

    void Subscribe()
    {
        // A Requested entry matches no case, so the link waits here for the answer. The pair goes
        // from both NotRequested, through the orientation's acknowledgement, to both Acknowledged;
        // the second request is never sent before the first is answered.
        switch (_subscribedToQuat, _subscribedToAccel)
        {
            case (Subscription.NotRequested, _):
                _subscribedToQuat = Subscription.Requested;
                Bluetooth.Subscribe(_connectedDeviceID, _service, _charQuat, OnOrientationSubscribed, OnOrientation);
                break;
            case (Subscription.Acknowledged, Subscription.NotRequested):
                // A new accelerometer drops the half-filled window of an earlier link, and
                // clearing the flag lets the button prompt show again.
                accelerometer = new(OnAccelerometerWindow);
                waitForButtonShown = false;
                _subscribedToAccel = Subscription.Requested;
                Bluetooth.Subscribe(_connectedDeviceID, _service, _charAccel, OnAccelerometerSubscribed, OnAccelerometer);
                break;
            case (Subscription.Acknowledged, Subscription.Acknowledged):
                _connected = _quatConnected = true;
                GoTo(States.None, 0);
                // Starts the silence count now; RunLink checks it later in this same frame.
                _lastMessageTime = Time.Now;
                Log.Debug("connected true");
                Report($"connected true  {logtime}");
                BluetoothIndicator.State = Indicator.Connected;
                break;
        }
    }

    /// <summary>
    /// A link lost before it was fully connected is just reset. Otherwise the first run asks for a
    /// disconnect and waits 1 s; if no answer has reset the link by then, the second run finds
    /// _disconnecting set and resets it anyway.
    /// </summary>
    void Disconnect()
    {
        Log.Debug($"State: Disconnect {_connected} {_disconnecting}");
        if (!_connected)
            ResetMembers();
        else if (_disconnecting)
        {
            Log.Debug("device must already be disconnected...");
            OnDisconnectDone(_connectedDeviceID);
        }
        else
        {
            Log.Debug("disconnecting...");
            (_timeout, _disconnecting) = (1, true);

            // Given up on after a second, this answer may come while the next connection is under way.
            var asked = _resets;
            Bluetooth.Disconnect(_connectedDeviceID, address =>
            {
                if (asked == _resets)
                    OnDisconnectDone(address);
                else
                    Log.Debug("a disconnect confirmed after it was given up");
            });
        }
    }

    void OnDeviceFound(string address, string name)
    {
        Log.Debug($"device: {name} looking for {_deviceName}");
        bletest?.Value = $"BLE SCAN device: {name} looking for {_deviceName}";
        // The name need only begin this way, in this exact case.
        if (!name.StartsWith(_deviceName, StringComparison.Ordinal))
            return;
        _connectedDeviceID = address;
        scanning = false;
        Bluetooth.StopScan();
        GoTo(States.Connect, Soon);
    }

    /// <summary>
    /// Called for one characteristic at a time, in either order: the first of the two sets its flag
    /// and returns, the second moves on to Subscribe.
    /// </summary>
    void OnCharacteristicFound(string address, string service, string characteristic)
    {
        _accelUUIDFound |= IsEqual(characteristic, _charAccel);
        _quatUUIDFound |= IsEqual(characteristic, _charQuat);
        if (!_accelUUIDFound || !_quatUUIDFound)
            return;
        GoTo(States.Subscribe, Soon);
        Report("BLE CONNECT ");
    }

    void OnOrientationSubscribed(string address, string characteristic)
    {
        Log.Debug("subscribe to quat");
        (_timeout, _subscribedToQuat) = (Soon, Subscription.Acknowledged);
        Report("BLE SUBSCRIBE QUAT");
    }

    void OnAccelerometerSubscribed(string address, string characteristic)
    {
        if (!_disconnecting)
            TikloAPIScript.Instance?.WaitingForButton(true);
        AcknowledgeAccelerometer();
    }

    /// <summary>
    /// Reached from the confirmation or from the first accelerometer packet, whichever comes first,
    /// so data alone is enough to complete the subscription.
    /// </summary>
    void AcknowledgeAccelerometer()
    {
        Report("BLE SUBSCRIBE ACCELARATOR");
        Log.Debug("subscribe to accel");
        (_timeout, _subscribedToAccel) = (Soon, Subscription.Acknowledged);
    }

    void OnDisconnected(string address)
    {
        Log.Debug("disconnect detected");
        GoTo(States.Disconnect, Soon);
    }

    /// <summary>
    /// The reset leaves None with no delay, so the next RunLink schedules a scan 0.2 s later.
    /// </summary>
    void OnDisconnectDone(string address)
    {
        Log.Debug("disconnected, resetting");
        ResetMembers();
    }
}
