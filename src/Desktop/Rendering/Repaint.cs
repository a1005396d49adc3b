namespace Morwick.Desktop;

/// <summary>
/// Passes on only what falls in the changed parts of the screen, cut to them. Each part may take only the quads from a given one on, or
/// only those before it, counted in the order that they are painted; a part that takes the first quad is first painted black.
/// </summary>
public sealed class Repaint<TTexture>(QuadBatcher<TTexture> batcher) : IQuadSink<TTexture> where TTexture : class
{
    private IReadOnlyList<Rect> areas = [];
    private IReadOnlyList<int>? bounds;
    private bool isBefore;
    private int quad;

    /// <summary>Takes every quad in each of the parts.</summary>
    public void Begin(int width, int height, IReadOnlyList<Rect> changed, TTexture plain, Vector2 plainUv) =>
        Begin(width, height, changed, null, false, plain, plainUv);

    /// <param name="bounds">
    /// For each part, the index of the first quad that it takes, or with <paramref name="isBefore"/> the first that it doesn't.
    /// </param>
    public void Begin(
        int width, int height, IReadOnlyList<Rect> changed, IReadOnlyList<int>? bounds, bool isBefore, TTexture plain, Vector2 plainUv)
    {
        (areas, this.bounds, this.isBefore, quad) = (changed, bounds, isBefore, 0);
        batcher.Begin(width, height);
        for (var i = 0; i < areas.Count; i++)
        {
            if (!TakesFirst(i))
                continue;
            var area = areas[i];
            batcher.Add(
                plain, area, Corner(area.X, area.Y), Corner(area.Right, area.Y), Corner(area.Right, area.Bottom), Corner(area.X, area.Bottom));
        }

        Vertex Corner(float x, float y) => new(new Vector2(x, y), plainUv, Color.Black.Pack());
    }

    /// <summary>Whether the part is painted from black, rather than on what another picture put there.</summary>
    public bool TakesFirst(int area) => bounds is null || isBefore || bounds[area] == 0;

    public void Add(TTexture texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var index = quad++;
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        var box = new Rect(min, max - min).Intersect(clip);
        for (var i = 0; i < areas.Count; i++)
        {
            if (bounds is not null && (index < bounds[i]) != isBefore)
                continue;
            if (box.Overlaps(areas[i]))
                batcher.Add(texture, clip.Intersect(areas[i]), a, b, c, d);
        }
    }
}
