namespace Morwick.Desktop;

/// <summary>What the renderer asks of a quad's shape, with its corners in the draw list's order: a, then b on a's row, c, and d.</summary>
public static class QuadShape
{
    /// <summary>Whether it is an upright rectangle from a to c, b on a's row and d on a's column.</summary>
    public static bool IsUpright(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        b.Position == new Vector2(c.Position.X, a.Position.Y) && d.Position == new Vector2(a.Position.X, c.Position.Y);

    /// <summary>Whether it is upright and its texture lies on it upright too, each corner's coordinates following its place.</summary>
    public static bool IsUprightWithTexture(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        IsUpright(a, b, c, d) && b.Uv == new Vector2(c.Uv.X, a.Uv.Y) && d.Uv == new Vector2(a.Uv.X, c.Uv.Y);

    public static bool IsOneColour(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        a.Color == b.Color && a.Color == c.Color && a.Color == d.Color;
}
