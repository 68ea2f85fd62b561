namespace Tiklo.Engine.Inputs;

/// <summary>
/// The pointer and the keys as they stand in this frame. The host reports events as they come; they are taken in
/// order at the start of a frame, so that even a click or a key stroke between two frames is seen.
/// </summary>
public sealed class Input
{
    const float AxisPerUnit = 0.1f;
    const float PinchGap = 200;
    const float PinchPerNotch = 20;

    enum Kind { Move, Button, Key, Character, Wheel }

    readonly record struct Report(
        Kind Kind, Vector2 Vector = default, Key Key = default, bool Down = false, char Character = default);

    readonly Queue<Report> reports = new();
    readonly HashSet<Key> held = [], pressed = [];
    readonly List<char> typed = [];
    readonly List<Touch> touches = [];

    /// <summary>In screen units from the bottom left corner.</summary>
    public Vector2 Pointer { get; private set; } = Screen.Size / 2;
    public Vector2 PointerMovement { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned away from the user in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>The pointer's sideways movement as an axis: a tenth per screen unit.</summary>
    public float MouseX => PointerMovement.X * AxisPerUnit;

    /// <summary>-1 to 1, from the left and right arrows.</summary>
    public float Horizontal => (IsHeld(Key.Right) ? 1 : 0) - (IsHeld(Key.Left) ? 1 : 0);

    /// <summary>The held pointer acts as one finger, and the wheel as two that pinch around it.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public IReadOnlyList<char> Typed => typed;

    /// <summary>A key or the pointer went down in this frame.</summary>
    public bool AnyPressed => pressed.Count > 0 || PointerPressed;
    public bool AnyHeld => held.Count > 0 || PointerHeld;

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Reports the pointer's place, in screen units from the top left corner.</summary>
    public void ReportPointer(Vector2 fromTopLeft) => reports.Enqueue(new(Kind.Move, Screen.Flip(fromTopLeft)));

    public void ReportButton(bool down) => reports.Enqueue(new(Kind.Button, Down: down));

    /// <summary>Reports a key. The keyboard's auto-repeat is not reported.</summary>
    public void ReportKey(Key key, bool down) => reports.Enqueue(new(Kind.Key, Key: key, Down: down));

    /// <summary>Reports a typed character, auto-repeat included. Control characters are ignored: they come as keys.</summary>
    public void ReportCharacter(char character)
    {
        if (!char.IsControl(character))
            reports.Enqueue(new(Kind.Character, Character: character));
    }

    public void ReportWheel(float notches) => reports.Enqueue(new(Kind.Wheel, new(0, notches)));

    /// <summary>Whether reports are still waiting for a frame.</summary>
    public bool HasBacklog => reports.Count > 0;

    /// <summary>
    /// Takes the waiting reports up to the first press or release, so that each is seen where and when it
    /// happened.
    /// </summary>
    public void BeginFrame()
    {
        var before = Pointer;
        (PointerPressed, PointerReleased, Wheel) = (false, false, 0);
        pressed.Clear();
        typed.Clear();

        while (reports.TryPeek(out var next) && !MustWait(next))
            Apply(reports.Dequeue());

        PointerMovement = Pointer - before;
        DeriveTouches();
    }

    bool MustWait(Report next) =>
        PointerPressed || PointerReleased
        || (pressed.Count > 0 && next.Kind != Kind.Character)
        || (typed.Count > 0 && next.Kind is Kind.Key or Kind.Button);

    void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Pointer = report.Vector;
                break;
            case Kind.Button when report.Down != PointerHeld:
                (PointerHeld, PointerPressed, PointerReleased) = (report.Down, report.Down, !report.Down);
                break;
            case Kind.Key when report.Down:
                held.Add(report.Key);
                pressed.Add(report.Key);
                break;
            case Kind.Key:
                held.Remove(report.Key);
                break;
            case Kind.Character:
                typed.Add(report.Character);
                break;
            case Kind.Wheel:
                Wheel += report.Vector.Y;
                break;
        }
    }

    void DeriveTouches()
    {
        touches.Clear();
        if (Wheel != 0)
        {
            // However fast the wheel turns, the fingers never start out crossed.
            Vector2 spread = new(Wheel * PinchPerNotch, 0), reach = new(MathF.Max(PinchGap, spread.X), 0);
            touches.Add(new(TouchPhase.Moved, Pointer - reach, -spread));
            touches.Add(new(TouchPhase.Moved, Pointer + reach, spread));
        }
        else if (PointerPressed)
            touches.Add(new(TouchPhase.Began, Pointer, default));
        else if (PointerReleased)
            touches.Add(new(TouchPhase.Ended, Pointer, PointerMovement));
        else if (PointerHeld)
            touches.Add(new(PointerMovement == default ? TouchPhase.Stationary : TouchPhase.Moved, Pointer, PointerMovement));
    }
}
