/*
 * Gives the interface's sprites typed names and looks each one up by name in Resources whenever
 * its property is read. Most properties pass no name, so their own name is the sprite's. The
 * results are nullable, so users have to accept a missing picture.
 */
namespace Morwick;

/// <summary>The pictures that the interface is built from. They ship with the program, so the loading screen has them too.</summary>
public static class Theme
{
    // Nine-slices.
    public static Sprite? Panel => Get();
    public static Sprite? SidePanel => Get();
    public static Sprite? Ribbon => Get();
    public static Sprite? Well => Get();
    public static Sprite? Field => Get();
    public static Sprite? Pill => Get();
    public static Sprite? Card => Get();
    public static Sprite? CardSelected => Get();
    /// <summary>
    /// An explicit name lets a tab or switch share a button's picture: a selected tab uses the same
    /// ButtonAmber plate as the amber button style.
    /// </summary>
    public static Sprite? TabOn => Get("ButtonAmber");
    public static Sprite? TabOff => Get();
    public static Sprite? SwitchOn => Get("ButtonGreen");
    public static Sprite? SwitchOff => Get("ButtonGrey");
    public static Sprite? BarTrack => Get();
    public static Sprite? BarGreen => Get();
    public static Sprite? BarAmber => Get();
    public static Sprite? BarRed => Get();
    public static Sprite? BarWhite => Get();
    public static Sprite? ScrollBar => Get();

    // Marks.
    public static Sprite? Badge => Get();
    public static Sprite? Cross => Get();
    public static Sprite? Tick => Get();
    public static Sprite? ArrowLeft => Get();
    public static Sprite? ArrowRight => Get();
    public static Sprite? Plus => Get();
    public static Sprite? Minus => Get();
    public static Sprite? Spinner => Get();

    // White shapes to tint.
    public static Sprite? Glow => Get();
    public static Sprite? Spark => Get();
    public static Sprite? Rays => Get();
    public static Sprite? Halo => Get();

    /// <summary>
    /// The compiler fills in the calling property's name, so SidePanel asks for "SidePanel".
    /// Renaming such a property therefore changes which sprite is loaded, unless the old name is
    /// passed explicitly.
    /// </summary>
    private static Sprite? Get([System.Runtime.CompilerServices.CallerMemberName] string name = "") => Resources.Sprite(name);
}
