using Tiklo.App.Backend;
using Tiklo.App.Brush.Cues;
using Tiklo.App.Brush.Prompts;

namespace TikloSDK;

/// <summary>
/// The one component that talks to the toothbrush. Its object is the model that the brush turns.
/// This file holds the model's pose; the connection and the packets have a file each.
/// </summary>
public sealed partial class LiveTikloScript : Component
{
    public const string ObjectName = "LiveTiklo";

    /// <summary>Without it the link does not run and <see cref="LiveTikloModel"/> stands in for the brush.</summary>
    public bool UseLiveTiklo = true;
    public required SceneObject LiveTikloModel;
    public required BluetoothIndicatorScript BluetoothIndicator;
    public required BlueToothMessageScript bluetoothMessage;
    public required BrushMovementScript BrushMovement;
    public TikloButtonPush? TikloButtonPush;

    /// <summary>An optional line that follows the link's progress.</summary>
    public Text? bletest;

    /// <summary>Asks once for the brush to change jaws.</summary>
    public bool SwitchUpperLower;

    /// <summary>The game's zone decides on the jaw, instead of the brush's tilt alone.</summary>
    public bool ManualUpperLowerChange = true;
    public TikloAPIScript.TeethOrder TeethOrder;

    public Quaternion LocalRotation, GlobalRotation;
    public Vector3 LocalEuler, GlobalEuler;

    /// <summary>The model's local x and y angles in -180..180.</summary>
    public Vector3 Unwrap;

    TikloAPIScript.TeethOrder pushedOrder;
    Quaternion _originalRotation = Quaternion.Identity;
    Vector3 _originalPosition;
    float _lastAngle;
    bool _IsLeftHanded;

    public bool IsLeftHanded
    {
        get => _IsLeftHanded;
        set
        {
            if (_IsLeftHanded == value)
                return;
            _IsLeftHanded = value;
            Transform.Euler = Transform.Euler with { Z = value ? 180 : 0 };
            (LocalRotation, GlobalRotation) = (Transform.LocalRotation, Transform.Rotation);
            (_originalRotation, _originalPosition) = (Transform.LocalRotation, Transform.LocalPosition);
        }
    }

    public static float Unwrappit(float angle)
    {
        angle %= 360;
        return angle > 180 ? angle - 360 : angle;
    }

    /// <summary>Turns the model by a calibrated orientation, given in the sensor's axes.</summary>
    public void UpdateObject(float x, float y, float z, float w)
    {
        var rotation = Quaternion.Normalize(new(-y, z, x, w));
        if (!float.IsFinite(rotation.LengthSquared()))
            return;

        if (IsLeftHanded)
        {
            var angles = rotation.ToEuler();
            rotation = Rotations.Euler(angles.X - 180, -angles.Y, angles.Z);
        }

        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, rotation, MathF.Min(0.1f * Time.Now, 1));
        FeedRoll(rotation.ToEuler().Z);
    }

    protected override void OnStart()
    {
        // Going by way of the left hand captures the rest pose for a right-handed child too.
        IsLeftHanded = true;
        IsLeftHanded = SceneInfoSync.Instance.tikloerUseHand == 0;
        LiveTikloModel.SetActive(!UseLiveTiklo);
        TikloButtonPush?.Object.Show();
    }

    protected override void OnUpdate()
    {
        if (!_quatConnected)
            logtime += Time.Delta;

        if (TeethOrder != pushedOrder)
            TikloAPIScript.Instance?.SetTeethOrder(pushedOrder = TeethOrder);

        (LocalRotation, GlobalRotation) = (Transform.LocalRotation, Transform.Rotation);
        (LocalEuler, GlobalEuler) = (Transform.LocalEuler, Transform.Euler);
        (Unwrap.X, Unwrap.Y) = (Unwrappit(LocalEuler.X), Unwrappit(LocalEuler.Y));

        if (UseLiveTiklo)
            RunLink();
    }

    void FeedRoll(float roll)
    {
        // This moves the seam away from 0, where the brush is usually held.
        if (roll < 90)
            roll += 360;

        var change = MathF.Abs(roll - _lastAngle);
        if (_lastAngle != 0 && change < 90)
            BrushMovement.UpdateRotationData(change);
        _lastAngle = roll;
    }
}
