/*
 * Turns SDL events into calls on the engine's Input as they arise, through a watch that lasts from
 * the constructor until Dispose. Report picks out the key, text, pointer and wheel events and
 * passes over the rest. Pointer positions go through the window's letterbox on their way.
 */
using System.Text;
using static Tiklo.Desktop.Windowing.SdlEvent;

namespace Tiklo.Desktop.Windowing;

/// <summary>Hands the engine every pointer and key event in order. Polling once a frame would miss a quick click.</summary>
public sealed class InputFeed : IDisposable
{
    /// <summary>SDL's code for a key is its character, or else its scan code with this bit set.</summary>
    const int Scan = 1 << 30;

    /// <summary>
    /// Flattened from one row per key to one entry per code, so Enter is found under both of its
    /// codes. A code may stand in one row only, as ToDictionary throws on a duplicate.
    /// </summary>
    static readonly Dictionary<int, Key> Keys = new (Key Key, int[] Codes)[]
    {
        (Key.A, ['a']), (Key.C, ['c']), (Key.D, ['d']), (Key.E, ['e']), (Key.Q, ['q']), (Key.S, ['s']), (Key.V, ['v']),
        (Key.W, ['w']), (Key.X, ['x']),
        (Key.Digit0, ['0']), (Key.Digit1, ['1']), (Key.Digit2, ['2']), (Key.Digit4, ['4']),
        (Key.Right, [Scan | 79]), (Key.Left, [Scan | 80]), (Key.Down, [Scan | 81]), (Key.Up, [Scan | 82]),
        (Key.Home, [Scan | 74]), (Key.End, [Scan | 77]),
        (Key.Space, [' ']), (Key.Enter, ['\r', Scan | 88]), (Key.Escape, ['\e']), (Key.Tab, ['\t']),
        (Key.Backspace, ['\b']), (Key.Delete, [127]),
        (Key.Shift, [Scan | 225, Scan | 229]), (Key.Control, [Scan | 224, Scan | 228, Scan | 227, Scan | 231]),
    }.SelectMany(row => row.Codes, (row, code) => (code, row.Key)).ToDictionary();

    readonly Input input;
    readonly AppWindow window;
    /// <summary>
    /// Held in a field because SDL keeps only a native pointer, which does not stop the delegate
    /// from being collected, and because Dispose must remove the same one.
    /// </summary>
    readonly Sdl.EventWatch watch;

    public InputFeed(Input input, AppWindow window)
    {
        (this.input, this.window, watch) = (input, window, Report);
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    int Report(nint context, in SdlEvent happened)
    {
        switch (happened.Kind)
        {
            case Kinds.KeyDown or Kinds.KeyUp when happened.KeyRepeat == 0:
                input.ReportKey(Keys.GetValueOrDefault(happened.KeyCode, Key.Other), happened.Kind == Kinds.KeyDown);
                break;
            case Kinds.Text:
                ReadOnlySpan<byte> text = happened.Text;
                // The buffer has a fixed size, so the text is cut at its first zero. A character
                // outside the basic plane arrives as two reports, one for each surrogate.
                foreach (var character in Encoding.UTF8.GetString(text[..text.IndexOf((byte)0)]))
                    input.ReportCharacter(character);
                break;
            case Kinds.PointerMoved:
                ReportPointer(happened);
                break;
            case Kinds.ButtonDown or Kinds.ButtonUp when happened.Button == LeftButton:
                // The position goes first, so that the press or release counts where it happened.
                ReportPointer(happened);
                input.ReportButton(happened.Kind == Kinds.ButtonDown);
                break;
            case Kinds.Wheel:
                input.ReportWheel(happened.WheelNotches);
                break;
        }

        return 0;
    }

    void ReportPointer(in SdlEvent happened) => input.ReportPointer(window.Letterbox.ToScreen(new(happened.X, happened.Y)));
}
