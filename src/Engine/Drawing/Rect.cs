/*
 * Immutable float geometry for placing and clipping what is drawn. A box stores its position and
 * size and derives its far edges, so operations that work on corners convert back to a size. Sizes
 * aren't checked on construction; Intersect and Inset clamp theirs at zero.
 */
namespace Morwick.Engine;

/// <summary>An upright rectangle; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Takes any two opposite corners, so a transform that mirrors a box still gives a non-negative
    /// size.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// Half-open, so a point on the edge shared by two adjoining boxes belongs to just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Intersect(Rect other)
    {
        // Spans 0..10 and 20..30 give corner 20 and size 10 - 20 = -10, clamped to 0.
        var corner = Vector2.Max(Position, other.Position);
        return new Rect(corner, Vector2.Max(Vector2.Min(Position + Size, other.Position + other.Size) - corner, Vector2.Zero));
    }

    public Rect Moved(Vector2 by) => new(Position + by, Size);

    /// <summary>
    /// The corner moves by the full left and top edges even when the size runs out.
    /// </summary>
    public Rect Inset(Edges edges) => new(new Vector2(X + edges.Left, Y + edges.Top), Vector2.Max(Size - edges.Size, Vector2.Zero));

    /// <summary>The largest centred rectangle inside this one that has the proportions of <paramref name="shape"/>.</summary>
    public Rect Fit(Vector2 shape)
    {
        // The tighter axis sets the scale: 4 by 2 in 100 by 100 gives min(25, 50), so 100 by 50.
        // Both sides of the shape must be non-zero.
        var size = shape * Math.Min(Width / shape.X, Height / shape.Y);
        return new Rect(Center - size / 2, size);
    }
}

/// <summary>A distance on each of four sides.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
