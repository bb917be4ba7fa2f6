using System.Runtime.InteropServices;

namespace Velmora.Desktop.Native;

/// <summary>The fields of SDL's event union that the game reads. Which of them hold depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    public const uint KeyDown = 0x300, KeyUp = 0x301, TextInput = 0x303, MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402;
    public const int Backspace = '\b', Tab = '\t', Enter = '\r', Escape = 27, KeypadEnter = 0x40000058;
    public const int DownArrow = 0x40000051, UpArrow = 0x40000052;
    public const byte LeftButton = 1;

    [FieldOffset(0)] public uint Type;

    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(20)] public int Key;

    /// <summary>UTF-8, ended by a zero.</summary>
    [FieldOffset(12)] public fixed byte Text[32];

    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
}
