namespace Morwick.Desktop;

/// <summary>Passes on only what falls in the changed parts of the screen, cut to them, and first paints those parts black.</summary>
public sealed class Repaint<TTexture>(QuadBatcher<TTexture> batcher) : IQuadSink<TTexture> where TTexture : class
{
    private IReadOnlyList<Rect> areas = [];

    public void Begin(int width, int height, IReadOnlyList<Rect> changed, TTexture plain, Vector2 plainUv)
    {
        areas = changed;
        batcher.Begin(width, height);
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            batcher.Add(
                plain, area, Corner(area.X, area.Y), Corner(area.Right, area.Y), Corner(area.Right, area.Bottom), Corner(area.X, area.Bottom));
        }

        Vertex Corner(float x, float y) => new(new Vector2(x, y), plainUv, Color.Black.Pack());
    }

    public void Add(TTexture texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        var bounds = new Rect(min, max - min).Intersect(clip);
        for (var i = 0; i < areas.Count; i++)
        {
            if (bounds.Overlaps(areas[i]))
                batcher.Add(texture, clip.Intersect(areas[i]), a, b, c, d);
        }
    }
}
