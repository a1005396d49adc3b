namespace Morwick.Engine;

/// <summary>A ribbon that follows its position while it emits, and tapers away behind it.</summary>
public sealed class Trail : Actor
{
    private const float ShortestStep = 6;

    private const float FirstLife = 0.22f;

    /// <summary>A point is added a frame at most, and there is room for a life of them at this rate, so the list never grows.</summary>
    private const int MostFramesPerSecond = 120;

    private readonly List<(Vector2 Position, double Born)> points = new(RoomFor(FirstLife));

    public bool IsEmitting { get; set; }
    public float Width { get; set; } = 24;

    public float Life
    {
        get;
        set
        {
            field = value;
            points.EnsureCapacity(RoomFor(value));
        }
    } = FirstLife;

    /// <summary>Stretched across the ribbon, to give it soft edges.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The colours from head to tail.</summary>
    public IReadOnlyList<Color> Gradient { get; set; } = [Color.White];

    private static int RoomFor(float life) => (int)MathF.Ceiling(life * MostFramesPerSecond) + 1;

    protected override void LateUpdate()
    {
        while (points.Count > 0 && Time.UnscaledElapsed - points[0].Born >= Life)
            points.RemoveAt(0);

        var head = ToPixels(WorldPosition);
        if (Input.WentDown)
            points.Clear();
        if (IsEmitting && (points.Count == 0 || Vector2.Distance(points[^1].Position, head) >= ShortestStep))
            points.Add((head, Time.UnscaledElapsed));
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var (a, b) = Edge(state, i - 1);
            var (d, c) = Edge(state, i);
            list.Quad(state.Clip, Sprite?.Page, a, b, c, d);
        }
    }

    private (Vertex Left, Vertex Right) Edge(in DrawState state, int index)
    {
        var age = Math.Clamp((float)(Time.UnscaledElapsed - points[index].Born) / Life, 0, 1);
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var taper = index == points.Count - 1 ? 0.3f : 1 - age;
        var across = new Vector2(-along.Y, along.X) / Math.Max(along.Length(), 1) * Width / 2 * taper;
        var center = points[index].Position - ToPixels(WorldPosition);

        var stop = age * (Gradient.Count - 1);
        var color = (Color.Lerp(Gradient[(int)stop], Gradient[(int)MathF.Ceiling(stop)], stop % 1) * state.Tint).Pack();
        var uv = Sprite?.Uv ?? default;
        return (new Vertex(state.ToCanvas(center - across), new Vector2(uv.Center.X, uv.Y), color),
            new Vertex(state.ToCanvas(center + across), new Vector2(uv.Center.X, uv.Bottom), color));
    }
}
