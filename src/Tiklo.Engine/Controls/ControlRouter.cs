namespace Tiklo.Engine.Controls;

/// <summary>Hands the pointer to the control under it and the keys to the one with the focus.</summary>
public sealed class ControlRouter
{
    // A press that moves this far up or down inside a scroll view is a scroll, not a click.
    const float DragThreshold = 24;

    readonly Input input;
    readonly ScreenLayers layers;
    Vector2 pressedAt;

    internal ControlRouter(Input input, ScreenLayers layers) => (this.input, this.layers) = (input, layers);

    public Control? Hovered { get; private set; }
    public Control? Pressed { get; private set; }
    public Control? Focused { get; private set; }

    /// <summary>Whether something on a canvas lies between the pointer and the world.</summary>
    public bool PointerIsBlocked { get; private set; }

    /// <summary>The controls on every canvas, shown or not, in tree order.</summary>
    public IEnumerable<Control> All => layers.Canvases.SelectMany(canvas => canvas.Object.AllBelow<Control>());

    public void Focus(Control? control)
    {
        if (Focused == control)
            return;

        var before = Focused;
        Focused = control;
        before?.FocusChanged(false);
        control?.FocusChanged(true);
    }

    /// <summary>The topmost object that takes the pointer at a point measured from the top left corner.</summary>
    public SceneObject? ObjectAt(Vector2 point) => layers.ObjectAt(point);

    /// <summary>Whether a person could press the control, if need be after scrolling to it.</summary>
    public bool CanReach(Control control)
    {
        if (!control.IsUsable)
            return false;

        var centre = control.Transform.ScreenArea.Centre;
        if (control.Object.Parent?.GetAbove<ScrollView>() is { } list && !list.Transform.ScreenArea.Contains(centre))
            return ObjectAt(list.Transform.ScreenArea.Centre)?.IsWithin(list) ?? false;
        return Screen.Area.Contains(centre) && ObjectAt(centre)?.GetAbove<Control>() == control;
    }

    /// <summary>Moves the focus to the next control that a person can reach, or to the one before.</summary>
    public void MoveFocus(bool backwards = false)
    {
        var stops = All.Where(control => control.TakesFocus && CanReach(control)).ToList();
        if (backwards)
            stops.Reverse();
        if (stops.Count == 0)
            return;

        var next = stops[(stops.FindIndex(stop => stop == Focused) + 1) % stops.Count];
        next.Object.GetAbove<ScrollView>()?.Reveal(next);
        Focus(next);
    }

    internal void Route()
    {
        RoutePointer();
        RouteKeys();
    }

    void RoutePointer()
    {
        var under = ObjectAt(Screen.Flip(input.Pointer));
        PointerIsBlocked = under is not null;
        Hovered = under?.GetAbove<Control>() is { IsUsable: true } control ? control : null;

        if (input.Wheel != 0)
            under?.GetAbove<ScrollView>()?.Turn(input.Wheel);
        if (Pressed is { IsUsable: false })
            Pressed = null;

        if (input.PointerPressed)
        {
            (Pressed, pressedAt) = (Hovered ?? under?.GetAbove<ScrollView>(), input.Pointer);
            Focus(Pressed as InputField);
            Pressed?.PointerDown(PointerIn(Pressed));
        }
        else if (input.PointerReleased)
        {
            var clicked = Pressed == Hovered ? Pressed : null;
            Pressed = null;
            clicked?.Work();
        }
        else if (Pressed is { } held)
            Drag(held);
    }

    void Drag(Control held)
    {
        if (held is not (InputField or ScrollView) && MathF.Abs(input.Pointer.Y - pressedAt.Y) > DragThreshold
            && held.Object.GetAbove<ScrollView>() is { } list)
        {
            Pressed = list;
            list.PointerDown(PointerIn(list));
        }
        else
            held.PointerDragged(PointerIn(held));
    }

    void RouteKeys()
    {
        if (Focused is { } focused && (!focused.IsUsable || (input.AnyPressed && !input.PointerHeld && !CanReach(focused))))
            Focus(null);

        if (input.WasPressed(Key.Tab))
            MoveFocus(backwards: input.IsHeld(Key.Shift));
        else if (Focused is not null)
            Focused.ReadKeys();
        else if (input.AnyPressed)
            All.FirstOrDefault(control => control.Shortcut is { } key && input.WasPressed(key) && CanReach(control))?.Work();
    }

    Vector3 PointerIn(Control control) => control.Transform.ToLocal(new(input.Pointer - Screen.Size / 2, 0));
}
