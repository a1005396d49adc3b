namespace Morwick;

/// <summary>Where everybody's feet are, in the pixels of the backgrounds.</summary>
public static class Formation
{
    /// <summary>Shots end this far short of the enemy's middle, so that twenty of them don't hide it.</summary>
    private const float EnemyRadius = 90 / Actor.PixelsPerUnit;

    private static readonly (int X, int Y)[] supporters =
    [
        (790, 895), (1675, 885), (690, 875), (1780, 900), (1860, 850), (850, 815),
        (835, 620), (1750, 680), (745, 620), (1655, 680), (925, 620), (1845, 680),
        (885, 425), (1645, 500), (780, 425), (1745, 500),
        (885, 230), (1630, 335), (780, 230), (1745, 335),
    ];

    /// <summary>The first supporter to stand on each platform.</summary>
    private static readonly int[] platformOwners = [6, 7, 12, 13, 16, 17];

    public static Vector2 Enemy => Battlefield.At(1340, 850);

    public static Vector2 Hero => Battlefield.At(985, 888);

    public static Vector2 Turret => Battlefield.At(1130, 905);

    /// <summary>His middle, as he hovers between the platforms and the enemy.</summary>
    public static Vector2 Robot => Battlefield.At(1060, 350);

    private static Vector2 EnemyMiddle => Battlefield.At(1340, 700);

    public static int CountPlatforms(int highestSupporterId) => platformOwners.Count(id => id <= highestSupporterId);

    /// <summary>Stands a supporter in its place, facing the enemy, and in front of those further back.</summary>
    public static void Place(Supporter figure, int id)
    {
        var (x, y) = supporters[id];
        figure.Position = Battlefield.At(x, y);
        figure.Scale = new Vector2(figure.Position.X < Enemy.X ? 1 : -1, 1);
        figure.Order = y;
        figure.AimAt(EnemyMiddle + Vector2.Normalize(figure.Position - EnemyMiddle) * EnemyRadius);
    }
}
