namespace Morwick.Desktop;

/// <summary>
/// Keeps a frame's quads as they pass on to another sink, so that they can be passed on again without the frame's texts laid out and its
/// quads placed on the screen once more.
/// </summary>
public sealed class QuadRecord<TTexture>(IQuadSink<TTexture> next) : IQuadSink<TTexture> where TTexture : class
{
    // Room for a busy frame's quads from the start, so that none grows it in the middle of play.
    private Entry[] entries = new Entry[4096];
    private int count;

    public void Clear() => count = 0;

    public void Add(TTexture texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (count == entries.Length)
            Array.Resize(ref entries, 2 * entries.Length);
        entries[count++] = new Entry(texture, clip, a, b, c, d);
        next.Add(texture, clip, a, b, c, d);
    }

    /// <summary>Passes the quads kept since <see cref="Clear"/> on to the sink, in their order.</summary>
    public void Replay(IQuadSink<TTexture> sink)
    {
        for (var i = 0; i < count; i++)
        {
            ref readonly var entry = ref entries[i];
            sink.Add(entry.Texture, entry.Clip, entry.A, entry.B, entry.C, entry.D);
        }
    }

    private readonly record struct Entry(TTexture Texture, Rect Clip, Vertex A, Vertex B, Vertex C, Vertex D);
}
