namespace Tiklo.Engine.Inputs;

public enum Key
{
    /// <summary>Any key that has no name here.</summary>
    Other,
    A, C, D, E, Q, S, V, W, X,
    Digit0, Digit1, Digit2, Digit4,
    Left, Right, Up, Down, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete,
    Shift,

    /// <summary>Also the command key.</summary>
    Control,
}
