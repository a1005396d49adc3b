namespace Morwick;

/// <summary>How a flying text looks: by how much it overshoots its size, its tilt in degrees, and which others it covers.</summary>
public sealed record FlyStyle(TextStyle Text, float Pop, float Tilt, int Order)
{
    public static FlyStyle Turret { get; } = new(Outlined(24, 4), Pop: 0, Tilt: 0, Order: 1);

    public static FlyStyle Loot { get; } = new(Outlined(30, 4), Pop: 0.2f, Tilt: 0, Order: 2);

    public static FlyStyle Hit { get; } = new(Outlined(42, 5), Pop: 0.25f, Tilt: 0, Order: 3);

    public static FlyStyle Critical { get; } = new(Outlined(70, 7), Pop: 0.35f, Tilt: -11, Order: 4);

    public static FlyStyle Message { get; } = new(Outlined(30, 5), Pop: 0.1f, Tilt: 0, Order: 5);

    private static TextStyle Outlined(float size, float outline) => new(size, FontWeight.Bold, Palette.Text, outline, Palette.Ink);
}
