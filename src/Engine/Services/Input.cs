namespace Morwick.Engine;

/// <summary>The pointer and the keys in this frame.</summary>
public static class Input
{
    private static InputFrame now;
    private static bool wasDown;

    /// <summary>In canvas pixels.</summary>
    public static Vector2 Pointer => now.Pointer;

    public static bool IsHeld => now.IsDown;
    public static bool WentDown => now.IsDown && !wasDown;
    public static bool WentUp => !now.IsDown && wasDown;
    public static float Wheel => now.Wheel;
    public static Key Key => now.Key;
    public static string Text => now.Text ?? "";

    /// <summary>Whether the press now held began on the interface, and so isn't meant for the world.</summary>
    public static bool IsOnInterface => Runtime.Current.Ui.IsPointerCaptured;

    /// <summary>Keeps this frame's key from whoever looks later.</summary>
    public static void ConsumeKey() => now = now with { Key = Key.None };

    internal static void Advance(in InputFrame frame) => (wasDown, now) = (now.IsDown, frame);
}
