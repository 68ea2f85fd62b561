/*
 * Takes typing, caret moves and clipboard commands while the field has the focus, and tells
 * listeners what changed. ControlRouter gives it the focus on a press or by Tab, then calls
 * ReadKeys in each frame without Tab. Edits go to Editor, which holds the text, caret and
 * selection. An InputFieldText sets itself as Display and turns pointer places and line steps into
 * text indexes. EndEdit depends on textOnFocus, the text at the last focus or finished edit.
 */
namespace Tiklo.Engine.Controls;

/// <summary>What a phone's on-screen keyboard would offer, and so what a field accepts.</summary>
public enum KeyboardKind
{
    Any,
    NumberPad,
    Email,
}

/// <summary>A place to type. Its text is drawn by an <see cref="InputFieldText"/>.</summary>
public sealed class InputField : Control
{
    const float RepeatDelay = 0.4f, RepeatInterval = 0.04f;

    static readonly Key[] RepeatingKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Backspace, Key.Delete];

    string textOnFocus = "";
    float repeatAt;

    /// <summary>Raised for every change, by a person or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when a person leaves the field, or presses Enter, after changing it.</summary>
    public event Action<string>? EndEdit;

    /// <summary>Raised by Enter. Without a listener, Enter moves on to the next control.</summary>
    public event Action? Submitted;

    public string Value
    {
        get => Editor.Text;
        set
        {
            // Equal text leaves the caret where it is and raises nothing; other text puts the
            // caret at its end. MaxLength and Accepts are not applied here.
            if (value == Editor.Text)
                return;
            Editor.Reset(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>The hint that shows while the field is empty.</summary>
    public Text? Placeholder { get; init; }
    public bool IsPassword { get; set; }
    public bool Multiline { get; init; }
    public int MaxLength { get; set; } = 100;
    public KeyboardKind Keyboard { get; set; }

    internal TextEditor Editor { get; } = new();
    internal InputFieldText? Display { get; set; }

    /// <summary>When the caret last moved; it stays lit for a moment after that.</summary>
    internal float TouchedAt { get; private set; }

    protected internal override void OnLateUpdate() => Placeholder?.Object.SetActive(Value.Length == 0);

    internal override void PointerDown(Vector3 local) => PlaceCaret(Input.IsHeld(Key.Shift));

    internal override void PointerDragged(Vector3 local) => PlaceCaret(selecting: true);

    /// <summary>
    /// Runs before PointerDown, so a click without Shift selects everything and then drops the
    /// selection at the caret, while Tab leaves it selected. A field that has stopped running
    /// raises no EndEdit.
    /// </summary>
    internal override void FocusChanged(bool focused)
    {
        if (focused)
        {
            (textOnFocus, TouchedAt) = (Value, Time.UnscaledNow);
            Editor.SelectAll();
        }
        else if (IsRunning)
            FinishEdit();
    }

    internal override void ReadKeys()
    {
        var before = Value;
        // Pushing repeatAt 0.4 s ahead makes a new key act once through WasPressed before
        // ReadMovement starts to repeat it.
        if (Input.AnyPressed)
            (TouchedAt, repeatAt) = (Time.UnscaledNow, Time.UnscaledNow + RepeatDelay);

        if (Input.IsHeld(Key.Control))
            ReadCommands();
        else if (Input.Typed.Count > 0)
            Insert(string.Concat(Input.Typed));
        ReadMovement();
        if (Multiline && Input.WasPressed(Key.Enter))
            Editor.Insert("\n", MaxLength);

        // One comparison covers all edits of the frame, so they raise Changed once, and before
        // Submit raises EndEdit or Submitted.
        if (Value != before)
            Changed?.Invoke(Value);
        if (!Multiline && Input.WasPressed(Key.Enter))
            Submit();
    }

    void ReadCommands()
    {
        if (Input.WasPressed(Key.A))
            Editor.SelectAll();
        if (Input.WasPressed(Key.V))
            Insert(Host.Desktop.Clipboard);
        // Erase(-1) without a selection would delete a character, so a cut must not get past here;
        // nor may a password reach the clipboard.
        if (IsPassword || Editor.Caret == Editor.Mark)
            return;
        if (Input.WasPressed(Key.C) || Input.WasPressed(Key.X))
            Host.Desktop.Clipboard = Editor.Selected;
        if (Input.WasPressed(Key.X))
            Editor.Erase(-1);
    }

    void ReadMovement()
    {
        var selecting = Input.IsHeld(Key.Shift);
        if (Input.WasPressed(Key.Home) || Input.WasPressed(Key.End))
            Editor.MoveTo(Input.WasPressed(Key.Home) ? 0 : Value.Length, selecting);

        foreach (var key in RepeatingKeys)
        {
            // The keys share repeatAt, so when one repeats, those after it in the array wait for a
            // later frame.
            var repeats = Input.IsHeld(key) && Time.UnscaledNow >= repeatAt;
            if (repeats)
                (TouchedAt, repeatAt) = (Time.UnscaledNow, Time.UnscaledNow + RepeatInterval);
            else if (!Input.WasPressed(key))
                continue;

            var direction = key is Key.Left or Key.Up or Key.Backspace ? -1 : 1;
            if (key is Key.Backspace or Key.Delete)
                Editor.Erase(direction);
            else if (key is Key.Left or Key.Right)
                Editor.Step(direction, selecting);
            else if (Display is not null)
                Editor.MoveTo(Display.IndexLinesAway(direction), selecting);
        }
    }

    void Insert(string text)
    {
        var accepted = string.Concat(text.Where(Accepts));
        // Editor cuts what exceeds MaxLength: with 98 of 100 characters used and nothing selected,
        // pasting 5 adds 2.
        if (accepted.Length > 0)
            Editor.Insert(accepted, MaxLength);
    }

    bool Accepts(char character) => Keyboard switch
    {
        KeyboardKind.NumberPad => char.IsAsciiDigit(character),
        KeyboardKind.Email => !char.IsWhiteSpace(character) && !char.IsControl(character),
        _ => !char.IsControl(character) || (Multiline && character == '\n'),
    };

    void PlaceCaret(bool selecting) => Editor.MoveTo(Display?.IndexAt(Input.Pointer) ?? Value.Length, selecting);

    void Submit()
    {
        // Stores the text in textOnFocus first, so losing the focus in MoveFocus does not raise
        // EndEdit again.
        FinishEdit();
        if (Submitted is null)
            World.Controls.MoveFocus();
        else
            Submitted();
    }

    void FinishEdit()
    {
        if (Value != textOnFocus)
            EndEdit?.Invoke(textOnFocus = Value);
    }
}
