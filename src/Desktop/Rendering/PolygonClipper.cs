namespace Morwick.Desktop;

/// <summary>Cuts a polygon down to a rectangle, one side at a time.</summary>
public static class PolygonClipper
{
    /// <summary>A trail's quads can be twisted, and then each side adds up to half as many corners again.</summary>
    public const int MostCorners = 24;

    /// <summary>Works in place, and returns the number of corners left.</summary>
    public static int Clip(Span<Vertex> polygon, int count, Rect clip)
    {
        Span<Vertex> other = stackalloc Vertex[MostCorners];
        var isInOther = false;
        count = Side(polygon, other, ref isInOther, count, Vector2.UnitX, clip.X);
        count = Side(polygon, other, ref isInOther, count, -Vector2.UnitX, -clip.Right);
        count = Side(polygon, other, ref isInOther, count, Vector2.UnitY, clip.Y);
        count = Side(polygon, other, ref isInOther, count, -Vector2.UnitY, -clip.Bottom);
        if (isInOther)
            other[..count].CopyTo(polygon);
        return count;
    }

    /// <summary>Cuts the polygon, wherever it is now, at one side; one that lies wholly inside it stays where it is, as it was.</summary>
    private static int Side(Span<Vertex> polygon, Span<Vertex> other, ref bool isInOther, int count, Vector2 inwards, float edge)
    {
        var from = isInOther ? other : polygon;
        var to = isInOther ? polygon : other;
        var isInside = true;
        for (var i = 0; i < count && isInside; i++)
            isInside = Vector2.Dot(from[i].Position, inwards) - edge >= 0;
        if (isInside)
            return count;

        isInOther = !isInOther;
        return Keep(from[..count], to, inwards, edge);
    }

    private static int Keep(ReadOnlySpan<Vertex> source, Span<Vertex> kept, Vector2 inwards, float edge)
    {
        var count = 0;
        for (var i = 0; i < source.Length; i++)
        {
            var (from, to) = (source[i], source[(i + 1) % source.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, inwards) - edge, Vector2.Dot(to.Position, inwards) - edge);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth >= 0 != toDepth >= 0)
                kept[count++] = Between(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }

    private static Vertex Between(Vertex from, Vertex to, float t)
    {
        var color = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            color |= (uint)(float.Lerp(from.Color >> shift & 255, to.Color >> shift & 255, t) + 0.5f) << shift;
        return new Vertex(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), color);
    }
}
