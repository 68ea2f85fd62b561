namespace Tiklo.Engine.Controls;

/// <summary>
/// Something on a canvas that a person works with the pointer or the keys. Its look is left to other components.
/// </summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and in no disabled group.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.Get<Group>() is { Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    public bool IsHovered => World.Controls.Hovered == this;
    public bool IsPressed => World.Controls.Pressed == this;
    public bool IsFocused => World.Controls.Focused == this;

    /// <summary>A key that works the control whenever the pointer could.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Raised whenever a person works the control, before its own effect.</summary>
    public event Action? Worked;

    /// <summary>Whether Tab stops here.</summary>
    internal virtual bool TakesFocus => true;

    /// <summary>A click, or Enter while it has the focus.</summary>
    internal void Work()
    {
        Worked?.Invoke();
        Activate();
    }

    internal virtual void Activate() { }

    internal virtual void PointerDown(Vector3 local) { }

    internal virtual void PointerDragged(Vector3 local) { }

    internal virtual void FocusChanged(bool focused) { }

    /// <summary>Called every frame while it has the focus.</summary>
    internal virtual void ReadKeys()
    {
        if (Input.WasPressed(Key.Enter))
            Work();
    }
}
