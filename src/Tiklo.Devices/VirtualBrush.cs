namespace Tiklo.Devices;

/// <summary>
/// A toothbrush in software, steered by the pointer and the keys, together with the Bluetooth central that finds it.
/// The app meets it only as advertisements, callbacks and packets.
/// </summary>
public sealed class VirtualBrush : IBluetoothCentral
{
    public const string Address = "02:00:00:71:C1:00";
    const float ButtonSeconds = 0.15f;
    const float PointerMargin = 0.1f;

    static readonly (Key Key, Bristles Bristles)[] Keys =
        [(Key.A, Bristles.Outside), (Key.D, Bristles.Inside), (Key.W, Bristles.Up), (Key.S, Bristles.Down)];

    readonly FrameQueue frames;
    readonly Func<bool> isCalibrated, isLeftHanded;
    readonly Func<Vector2, bool?, (float ArchAngle, bool? LowerJaw, bool PoseChoosesJaw)?> aimAt;
    readonly VirtualHand hand = new();
    readonly byte[] packet = new byte[BrushFirmware.PacketLength];
    readonly Dictionary<string, Action<string, string, byte[]>> subscribers = new(StringComparer.OrdinalIgnoreCase);
    readonly Action broadcast;

    Action<string, string>? scanner;
    Action<string>? dropped;
    bool radioOn = true, followsPointer;
    float buttonLeft;

    // Counts connections and their ends, so that an answer still on its way dies with its connection.
    int generation;

    /// <param name="isCalibrated">Whether the game has taken the start pose, in which the brush rests until then.</param>
    /// <param name="aimAt">
    /// For a pointer, in screen units from the bottom left corner, and whether the bristles face the inside or the outside
    /// (none on a biting side): the arch angle to go to, the jaw to keep to (none where
    /// it does not matter), and whether the brush's pose decides the jaw, so that the bristles pass over the other jaw's
    /// biting surfaces to change it. Without an answer the pointer's width is spread over the arch.
    /// </param>
    public VirtualBrush(FrameQueue frames, Func<bool> isCalibrated, Func<bool> isLeftHanded,
        Func<Vector2, bool?, (float ArchAngle, bool? LowerJaw, bool PoseChoosesJaw)?>? aimAt = null)
    {
        (this.frames, this.isCalibrated, this.isLeftHanded) = (frames, isCalibrated, isLeftHanded);
        this.aimAt = aimAt ?? ((_, _) => null);
        broadcast = Broadcast;
    }

    public bool IsVirtual => true;

    public bool IsConnected => dropped is not null;

    /// <summary>The brush has come to where it was last sent.</summary>
    public bool HasArrived => hand.HasArrived;

    public string Name { get; set; } = "Tiklo Virtual";

    /// <summary>Stays connected but sends nothing by itself.</summary>
    public bool Silent { get; set; }

    /// <summary>While set, initialising fails with this text.</summary>
    public string? InitializeError { get; set; }

    /// <summary>Out of range, the brush is not found, cannot be connected to and loses the connection it has.</summary>
    public bool InRange
    {
        get;
        set
        {
            field = value;
            if (!value)
                Drop();
        }
    } = true;

    /// <summary>Call before each frame.</summary>
    public void Tick(float seconds, Input input)
    {
        if (IsConnected)
        {
            buttonLeft -= seconds;
            Steer(input);
            if (isCalibrated())
                hand.Move(seconds);
            else
                hand.Rest();
        }

        if (IsConnected || scanner is not null)
            frames.Post(broadcast);
    }

    /// <summary>Sends the brush to an arch angle, 0 (tooth A) to 180 (tooth J), where it stays until the pointer moves.</summary>
    public void Aim(float archAngle, Bristles bristles)
    {
        followsPointer = false;
        hand.MoveTo(archAngle);
        hand.Turn(bristles);
    }

    public void PressButton() => buttonLeft = ButtonSeconds;

    /// <summary>Sends any bytes at all on a characteristic of <see cref="BrushFirmware"/>, also while silent.</summary>
    public void Send(string characteristic, byte[] bytes) => Answer(() => Notify(characteristic, bytes));

    public void Initialize(Action ready, Action<string> failed)
    {
        var error = InitializeError;
        radioOn = error is null;
        frames.Post(error is null ? ready : () => failed(error));
    }

    public void Deinitialize(Action done)
    {
        radioOn = false;
        Drop();
        frames.Post(done);
    }

    public void Scan(Action<string, string> found) => scanner = found;

    public void StopScan() => scanner = null;

    public void Connect(string address, Action<string, string, string> characteristicFound, Action<string> disconnected)
    {
        if (!radioOn || !InRange || address != Address)
        {
            frames.Post(() => disconnected(address));
            return;
        }

        Forget();
        dropped = disconnected;

        // Picked up, it lies still in the start pose until the pointer moves.
        followsPointer = false;
        hand.Regrip();
        Answer(() => characteristicFound(Address, BrushFirmware.Service, BrushFirmware.Orientation));
        Answer(() => characteristicFound(Address, BrushFirmware.Service, BrushFirmware.Accelerometer));
    }

    public void Subscribe(string address, string service, string characteristic,
        Action<string, string> subscribed, Action<string, string, byte[]> notified)
    {
        if (!IsConnected || address != Address || !service.Equals(BrushFirmware.Service, StringComparison.OrdinalIgnoreCase))
            return;

        Answer(() =>
        {
            subscribers[characteristic] = notified;
            subscribed(Address, characteristic);
        });
    }

    public void Disconnect(string address, Action<string> done)
    {
        if (address == Address)
            Drop();
        frames.Post(() => done(address));
    }

    void Steer(Input input)
    {
        foreach (var (key, bristles) in Keys)
        {
            if (input.WasPressed(key))
                hand.Turn(bristles);
        }

        if (input.WasPressed(Key.Q) || input.WasPressed(Key.E))
            hand.Tilt(input.WasPressed(Key.Q));

        followsPointer |= input.PointerMovement != default;
        if (followsPointer)
            Follow(input.Pointer);

        if (input.WasPressed(Key.Enter) || input.IsHeld(Key.Enter))
            PressButton();
    }

    void Follow(Vector2 pointer)
    {
        if (aimAt(pointer, hand.FacesInside) is not { } aim)
        {
            hand.MoveTo(180 * (pointer.X / Screen.Width - PointerMargin) / (1 - 2 * PointerMargin));
            return;
        }

        hand.MoveTo(aim.ArchAngle);
        if (aim.LowerJaw is { } lower)
            hand.KeepTo(lower, aim.PoseChoosesJaw);
    }

    void Broadcast()
    {
        if (radioOn && InRange)
            scanner?.Invoke(Address, Name);
        if (Silent)
            return;

        BrushFirmware.PackOrientation(packet, hand.Orientation(isLeftHanded()));
        Notify(BrushFirmware.Orientation, packet);
        Array.Clear(packet);
        BrushFirmware.PackAccelerometer(packet, hand.Acceleration, buttonLeft > 0);
        Notify(BrushFirmware.Accelerometer, packet);
    }

    void Notify(string characteristic, byte[] bytes) =>
        subscribers.GetValueOrDefault(characteristic)?.Invoke(Address, characteristic, bytes);

    void Answer(Action callback)
    {
        var asked = generation;
        frames.Post(() =>
        {
            if (asked == generation)
                callback();
        });
    }

    void Drop()
    {
        if (dropped is { } report)
            frames.Post(() => report(Address));
        Forget();
    }

    void Forget()
    {
        generation++;
        (dropped, buttonLeft) = (null, 0);
        subscribers.Clear();
    }
}
