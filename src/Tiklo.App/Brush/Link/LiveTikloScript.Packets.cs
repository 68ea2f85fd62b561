using Indicator = Tiklo.App.Brush.Prompts.BluetoothIndicatorScript.States;

namespace TikloSDK;

// The brush's two notifications: the button latch, the calibration that follows it, and the motion after that.
public sealed partial class LiveTikloScript
{
    const int ButtonByte = 15;

    /// <summary>Set by the first press of the brush's button, until the link is reset.</summary>
    public bool ButtonPushed;

    /// <summary>The button and the accelerometer are heard only while this is set.</summary>
    public bool GameIsReady = true;

    /// <summary>The last orientation as it came, before calibration.</summary>
    public Quaternion GameQuaternion;

    /// <summary>The mean change of the accelerometer's y axis over its last window.</summary>
    public float TikloGumAngle;

    TikloAccelerometer? accelerometer;
    Quaternion _startupRotationOffset;
    bool _originFound, waitForButtonShown;

    /// <summary>The pose in which the button was pressed has been taken as the start pose.</summary>
    public bool IsCalibrated => _originFound;

    void OnOrientation(string address, string characteristic, byte[] bytes)
    {
        var packet = new TikloQuaternion(bytes);
        if (!packet.IsRotation || _disconnecting || IsDestroyed)
            return;

        _lastMessageTime = Time.Now;
        GameQuaternion = packet.Quaternion;
        if (!ButtonPushed)
            return;

        if (!_originFound)
        {
            TikloAPIScript.Instance?.WaitingForButton(false);
            bluetoothMessage.closeWindow();
            _startupRotationOffset = Quaternion.Inverse(GameQuaternion) * Transform.Rotation;
            _originFound = true;
        }
        else if (_connected)
        {
            var calibrated = GameQuaternion * _startupRotationOffset;
            UpdateObject(calibrated.X, calibrated.Y, calibrated.Z, calibrated.W);
        }
    }

    void OnAccelerometer(string address, string characteristic, byte[] bytes)
    {
        if (_subscribedToAccel != Subscription.Acknowledged)
            AcknowledgeAccelerometer();
        if (bytes.Length < HelperClass.PacketLength || IsDestroyed)
            return;

        _lastMessageTime = Time.Now;
        if (!GameIsReady)
            return;

        if (!waitForButtonShown)
        {
            Log.Debug("showing wait for button");
            TikloAPIScript.Instance?.WaitingForButton(true);
            bluetoothMessage.PlaceBrush();
            waitForButtonShown = true;
        }

        if (ButtonPushed)
        {
            BluetoothIndicator.State = Indicator.Connected;
            accelerometer?.AddAccelerometerData(bytes);
            Report("BLE BUTTON PUSHED");
        }
        else
            ButtonPushed = bytes[ButtonByte] == 0;
    }

    void OnAccelerometerWindow(double x, double y, double z)
    {
        BrushMovement.UpdateAccelerometerData(y);
        TikloGumAngle = (float)y;
    }
}
