namespace Morwick;

/// <summary>Holds the points of a boss. They move in its coordinates, so its place decides what part of the boss they cover.</summary>
public abstract class PointGenerator : Actor
{
    private static readonly (Vector2 Center, float Radius)[] spawnAreas = [(new Vector2(0, 2.46f), 0.95f), (new Vector2(0, 0.88f), 1.04f)];

    private readonly Particles sparks;

    /// <param name="height">Of its origin over the enemy's middle.</param>
    protected PointGenerator(float height, Color sparkColor)
    {
        (Layer, Order, Position) = (Layers.Effects, 1, GameConfig.Instance.enemyPosition + new Vector2(0, height));
        sparks = Add(new Particles(Sparks.Burst(sparkColor)));
    }

    public static Vector2 GetPosition()
    {
        var (center, radius) = Chance.Pick(spawnAreas);
        return center + Chance.InsideUnitCircle * radius;
    }

    protected void Burst(WanderingPoint point)
    {
        sparks.Position = point.Position;
        sparks.Play();
    }
}
