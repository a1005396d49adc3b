using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>
/// Sorts a frame's quads into few draw calls. A quad joins an earlier batch of its texture whenever nothing drawn since lies under it,
/// and is clipped here rather than by the device, so that a clip costs no call either.
/// </summary>
public sealed class QuadBatcher<TTexture> : IQuadSink<TTexture> where TTexture : class
{
    private const int CellSize = 8;

    private readonly List<Batch> batches = [];
    private int batchCount;

    /// <summary>For each cell of the screen, the last batch that paints in it.</summary>
    private ushort[] cells = [];

    private int columns;
    private Vector2 lastPixel;

    /// <param name="room">
    /// How many batches to make now. Each holds a busy frame's vertices, so one made in the first frame that needs it costs that frame
    /// 80 KB, in a frame that may change nothing else.
    /// </param>
    public QuadBatcher(int room = 0)
    {
        for (var i = 0; i < room; i++)
            batches.Add(new Batch());
    }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    public void Begin(int width, int height)
    {
        batchCount = 0;
        columns = width / CellSize + 1;
        lastPixel = new Vector2(width, height);
        var cellCount = columns * (height / CellSize + 1);
        if (cells.Length != cellCount)
            cells = new ushort[cellCount];
        Array.Clear(cells);
    }

    public void Add(TTexture texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        var visibleMin = Vector2.Max(min, clip.Position);
        var visibleMax = Vector2.Min(max, clip.Position + clip.Size);
        if (!(visibleMin.X < visibleMax.X && visibleMin.Y < visibleMax.Y))
            return;

        var batch = Place(texture, visibleMin, visibleMax);
        if (visibleMin == min && visibleMax == max)
        {
            batch.Add(a, b, c, d);
            return;
        }

        // Most quads are upright rectangles of one colour, which the clip leaves as rectangles: each corner moves into it.
        if (QuadShape.IsOneColour(a, b, c, d) && QuadShape.IsUprightWithTexture(a, b, c, d))
        {
            batch.Add(Within(a, a, c, visibleMin, visibleMax), Within(b, a, c, visibleMin, visibleMax),
                Within(c, a, c, visibleMin, visibleMax), Within(d, a, c, visibleMin, visibleMax));
            return;
        }

        Span<Vertex> polygon = stackalloc Vertex[PolygonClipper.MostCorners];
        (polygon[0], polygon[1], polygon[2], polygon[3]) = (a, b, c, d);
        var corners = PolygonClipper.Clip(polygon, 4, clip);
        for (var i = 1; i + 1 < corners; i += 2)
            batch.Add(polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, corners - 1)]);
    }

    /// <summary>A corner of the upright quad from a to c moved into the box, its texture coordinates with it.</summary>
    private static Vertex Within(in Vertex corner, in Vertex a, in Vertex c, Vector2 min, Vector2 max)
    {
        var position = Vector2.Clamp(corner.Position, min, max);
        return new Vertex(position, a.Uv + (c.Uv - a.Uv) * ((position - a.Position) / (c.Position - a.Position)), corner.Color);
    }

    private Batch Place(TTexture texture, Vector2 min, Vector2 max)
    {
        var from = Vector2.Clamp(min, Vector2.Zero, lastPixel) / CellSize;
        var to = Vector2.Clamp(max, Vector2.Zero, lastPixel) / CellSize;
        var (first, last, width) = ((int)from.Y * columns + (int)from.X, (int)to.Y * columns + (int)from.X, (int)to.X - (int)from.X + 1);

        var index = 0;
        for (var start = first; start <= last; start += columns)
        {
            var row = cells.AsSpan(start, width);
            while (row.IndexOfAnyInRange((ushort)(index + 1), ushort.MaxValue) is >= 0 and var later)
                index = row[later];
        }

        while (index < batchCount && batches[index].Texture != texture)
            index++;
        if (index == batchCount)
            Open(texture);

        for (var start = first; start <= last; start += columns)
            cells.AsSpan(start, width).Fill((ushort)index);
        return batches[index];
    }

    private void Open(TTexture texture)
    {
        if (batchCount == batches.Count)
            batches.Add(new Batch());
        batches[batchCount++].Restart(texture);
    }

    /// <summary>The quads of one draw call, four vertices each.</summary>
    public sealed class Batch
    {
        // Batches swap roles from frame to frame, so each starts with room for a busy one.
        private Vertex[] vertices = new Vertex[4096];

        public TTexture Texture { get; private set; } = null!;
        public Vertex[] Vertices => vertices;
        public int VertexCount { get; private set; }

        internal void Restart(TTexture next) => (Texture, VertexCount) = (next, 0);

        internal void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
        {
            if (VertexCount == vertices.Length)
                Array.Resize(ref vertices, 2 * vertices.Length);
            vertices[VertexCount++] = a;
            vertices[VertexCount++] = b;
            vertices[VertexCount++] = c;
            vertices[VertexCount++] = d;
        }
    }
}
