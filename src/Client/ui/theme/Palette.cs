namespace Morwick;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Rgb(0x1d1433);
    public static Color Well { get; } = Color.Rgb(0x150f2b);
    public static Color Text { get; } = Color.White;
    public static Color Muted { get; } = Color.Rgb(0xb3a8e0);
    public static Color Value { get; } = Color.Rgb(0xffd24a);
    public static Color Name { get; } = Color.Rgb(0xfdda90);
    public static Color Good { get; } = Color.Rgb(0x8be05a);
    public static Color Shortfall { get; } = Color.Rgb(0xff8a7a);
    public static Color Ember { get; } = Color.Rgb(0xff8a3d);
    public static Color Frost { get; } = Color.Rgb(0x8ac6ff);

    /// <summary>The player's own row of a ranking, and everyone else's.</summary>
    public static Color OwnRow { get; } = Color.Rgb(0xc41f16);
    public static Color OtherRow { get; } = Color.Rgb(0x45383f);

    /// <summary>Behind a window.</summary>
    public static Color Backdrop { get; } = Color.Black.WithAlpha(200 / 255f);

    /// <summary>The tint of something that can't be used yet.</summary>
    public static Color Dimmed { get; } = Color.White.WithAlpha(0.3f);

    /// <summary>A faint tint that differs each time, so that a script can't find a picture by its pixels.</summary>
    public static Color RandomPale() => Color.FromHsv(Chance.Value, Chance.Range(0, 0.1f), Chance.Range(0.95f, 1));
}
