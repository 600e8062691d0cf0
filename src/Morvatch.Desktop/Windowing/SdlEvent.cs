using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Morvatch.Desktop.Windowing;

internal enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,

    /// <summary>An event of the system's own, as SDL read it; sent only once asked for.</summary>
    System = 0x201,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
}

internal enum SdlKey
{
    Backspace = '\b',
    Tab = '\t',
    Return = '\r',
    Escape = 0x1b,
    A = 'a',
    C = 'c',
    V = 'v',
    X = 'x',
    Y = 'y',
    Z = 'z',
    Delete = 0x7f,
    Insert = 0x40000049,
    Home = 0x4000004a,
    End = 0x4000004d,
    Right = 0x4000004f,
    Left = 0x40000050,
    Down = 0x40000051,
    Up = 0x40000052,
    KeypadEnter = 0x40000058,
}

[Flags]
internal enum SdlModifiers : ushort
{
    Shift = 0x3,
    Control = 0xc0,
    Alt = 0x300,
    Command = 0xc00,
}

/// <summary>SDL's event union. Which fields mean anything depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte WindowMinimised = 7;
    public const byte WindowRestored = 9;
    public const byte PointerLeftWindow = 11;

    // The keys in the places of A, C, V and X on an English keyboard, for layouts that have none of those letters.
    public const int ScancodeA = 4;
    public const int ScancodeC = 6;
    public const int ScancodeV = 25;
    public const int ScancodeX = 27;
    public const int ScancodeY = 28;
    public const int ScancodeZ = 29;

    [FieldOffset(0)] public SdlEventType Type;

    /// <summary>In milliseconds: when SDL read the event from the system, which may be long after it happened.</summary>
    [FieldOffset(4)] public uint Timestamp;

    /// <summary>Of a system event: SDL's record of it, which holds the system's own.</summary>
    [FieldOffset(8)] public nint SystemMessage;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(13)] public byte Repeats;
    [FieldOffset(16)] public int Scancode;
    [FieldOffset(20)] public SdlKey Key;
    [FieldOffset(24)] public SdlModifiers Modifiers;
    [FieldOffset(16)] public byte Button;

    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(12)] private Utf8Text text;

    public readonly string Text
    {
        get
        {
            ReadOnlySpan<byte> bytes = text;
            return Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
        }
    }

    [InlineArray(32)]
    private struct Utf8Text
    {
        private byte first;
    }
}
