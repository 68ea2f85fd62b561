using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tiklo.Desktop.Windowing;

/// <summary>SDL's union of events. <see cref="Kind"/> says which fields hold anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
struct SdlEvent
{
    public const byte LeftButton = 1;

    /// <summary>The <see cref="WindowChange"/>s that say whether the window is minimised.</summary>
    public const byte Minimised = 7, Maximised = 8, Restored = 9;

    public enum Kinds : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        PointerMoved = 0x400,
        ButtonDown = 0x401,
        ButtonUp = 0x402,
        Wheel = 0x403,
    }

    [FieldOffset(0)] public Kinds Kind;

    [FieldOffset(12)] public byte WindowChange;

    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(20)] public int KeyCode;

    [FieldOffset(12)] public Utf8 Text;

    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;

    [FieldOffset(32)] public float WheelNotches;

    /// <summary>Text that ends with a zero.</summary>
    [InlineArray(32)]
    public struct Utf8
    {
        byte first;
    }
}
