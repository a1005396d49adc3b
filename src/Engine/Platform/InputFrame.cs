namespace Morwick.Engine;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    None,

    /// <summary>Escape, reported when it is released.</summary>
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>The player's hands during one frame. A platform spreads what happened faster over several frames, in order.</summary>
/// <param name="Pointer">In canvas pixels.</param>
/// <param name="Wheel">Notches turned away from the player.</param>
/// <param name="Text">Characters typed, which take effect before the key.</param>
public readonly record struct InputFrame(Vector2 Pointer, bool IsDown = false, float Wheel = 0, Key Key = Key.None, string? Text = null);
