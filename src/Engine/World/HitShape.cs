namespace Morwick.Engine;

/// <summary>A tagged circle or box around the actor it is added to, which the pointer can hit while it is active.</summary>
public sealed class HitShape : Component
{
    private readonly bool isCircle;

    private HitShape(string tag, int priority, Vector2 size, bool isCircle) =>
        (Tag, Priority, Size, this.isCircle) = (tag, priority, size, isCircle);

    public string Tag { get; }

    /// <summary>Of the shapes under one point, those of higher priority come first.</summary>
    public int Priority { get; }

    /// <summary>In world units, before the actor's scale.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }
    public Actor Owner => (Actor)Parent!;
    public Vector2 Center => Owner.WorldPosition + Offset * Owner.Scale;

    public static HitShape Circle(string tag, int priority, float radius) => new(tag, priority, new Vector2(radius * 2), isCircle: true);

    public static HitShape Box(string tag, int priority, Vector2 size) => new(tag, priority, size, isCircle: false);

    /// <summary>Replaces the list's contents with the shapes at a point of the world.</summary>
    public static void FindAt(Vector2 point, List<HitShape> hits)
    {
        hits.Clear();
        foreach (var shape in Runtime.Current.HitShapes)
        {
            if (!shape.Contains(point))
                continue;

            var place = hits.Count;
            while (place > 0 && hits[place - 1].Priority < shape.Priority)
                place--;
            hits.Insert(place, shape);
        }
    }

    public bool Contains(Vector2 point)
    {
        var reach = Vector2.Abs((point - Center) / (Size * Owner.Scale / 2));
        return isCircle ? reach.LengthSquared() <= 1 : reach is { X: <= 1, Y: <= 1 };
    }

    protected override void OnEnable() => Runtime.Current.HitShapes.Add(this);

    protected override void OnDisable() => Runtime.Current.HitShapes.Remove(this);
}
