namespace Morwick.Desktop;

/// <summary>Takes a frame's quads, already on the screen, one by one in the order that they are painted.</summary>
public interface IQuadSink<in TTexture> where TTexture : class
{
    /// <param name="clip">The part of the screen that the quad may paint.</param>
    void Add(TTexture texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d);
}
