/*
 * Lays the kinds of SDL event over the same 56 bytes, so Type must be read first: Change shares
 * its place with Text, Code with Button, KeyCharacter with X, and Held with Y. PressedKey combines
 * the three key fields, trying paste before the plain keys.
 */
using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>The members of SDL's event union that the game reads. Which are valid depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(12)] public fixed byte Text[32];
    /// <summary>
    /// PressedKey doesn't check Type, so it has meaning only for a key event; for a mouse press
    /// these bytes hold Button.
    /// </summary>
    [FieldOffset(16)] public Scancode Code;
    /// <summary>
    /// With Control or Command held, 'v' pastes wherever its key sits. From the V position a value
    /// above 'z' (122) pastes too, such as 1084 for a Cyrillic letter, but a Latin 'k' (107)
    /// doesn't.
    /// </summary>
    [FieldOffset(20)] public int KeyCharacter;
    [FieldOffset(24)] public Modifiers Held;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float Wheel;

    public enum Kind : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Shown = 1,
        Hidden = 2,
        Exposed = 3,
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        Close = 14,
    }

    public enum Scancode
    {
        V = 25,
        Enter = 40,
        Escape = 41,
        Backspace = 42,
        Tab = 43,
        Insert = 73,
        Home = 74,
        Delete = 76,
        End = 77,
        Right = 79,
        Left = 80,
        KeypadEnter = 88,
    }

    [Flags]
    public enum Modifiers : ushort
    {
        /// <summary>
        /// Joins the bits of the left and right keys, 0x1 and 0x2, so a test must be for non-zero:
        /// HasFlag would want both held.
        /// </summary>
        Shift = 0x3,
        ControlOrCommand = 0xCC0,
    }

    /// <summary>On a layout without a Latin V, paste is the key in its place.</summary>
    public readonly Key PressedKey => Code switch
    {
        _ when (Held & Modifiers.ControlOrCommand) != 0 && (KeyCharacter == 'v' || (Code == Scancode.V && KeyCharacter > 'z')) =>
            Key.Paste,
        Scancode.Insert when (Held & Modifiers.Shift) != 0 => Key.Paste,
        Scancode.Enter or Scancode.KeypadEnter => Key.Enter,
        Scancode.Backspace => Key.Backspace,
        Scancode.Tab => Key.Tab,
        Scancode.Home => Key.Home,
        Scancode.Delete => Key.Delete,
        Scancode.End => Key.End,
        Scancode.Right => Key.Right,
        Scancode.Left => Key.Left,
        _ => Key.None,
    };
}
