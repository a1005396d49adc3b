namespace Morwick;

/// <summary>Holds the points of a boss. They move in its coordinates, so its place decides what part of the boss they cover.</summary>
public abstract class PointGenerator : Actor
{
    // The two discs in which a point first appears.
    private static readonly Vector2[] pointList = [new(0, 2.46f), new(0, 0.88f)];
    private static readonly float[] radiusList = [0.95f, 1.04f];

    private readonly Particles sparks;

    /// <param name="height">Of its origin over the enemy's middle.</param>
    protected PointGenerator(float height, Color sparkColor)
    {
        (Layer, Order, Position) = (Layers.Effects, 1, GameConfig.Instance.enemyPosition + new Vector2(0, height));
        sparks = Add(new Particles(Sparks.Burst(sparkColor)));
    }

    public static Vector2 GetPosition()
    {
        var index = Chance.Range(0, pointList.Length);
        return pointList[index] + Chance.InsideUnitCircle * radiusList[index];
    }

    protected void Burst(WanderingPoint point)
    {
        sparks.Position = point.Position;
        sparks.Play();
    }
}
