/*
 * Checks how QuadBatcher gathers quads into draw calls by texture, and how it cuts them to their
 * clip. The constructor begins a batch the size of the canvas, the tests add quads, and the
 * results are read from Batches. Texture names are plain strings, so no graphics device is needed.
 */
namespace Morwick.Desktop.Tests;

public sealed class QuadBatcherTests
{
    private readonly QuadBatcher<string> batcher = new();

    public QuadBatcherTests() => batcher.Begin(1920, 1080);

    /// <summary>
    /// Four vertices make a quad, so "panel:5" is one draw call of five panels.
    /// </summary>
    private string Calls => string.Join(' ', batcher.Batches.ToArray().Select(batch => $"{batch.Texture}:{batch.VertexCount / 4}"));

    [Fact]
    public void Rows_share_draw_calls_but_what_overlaps_keeps_its_order()
    {
        for (var row = 0; row < 5; row++)
        {
            Add("panel", new Rect(0, row * 100, 400, 90));
            Add("icon", new Rect(10, row * 100 + 10, 60, 60));
            Add("text", new Rect(100, row * 100 + 10, 200, 30));
        }

        // A later row's panel may join the first call, ahead of icons already added, because it
        // touches none of them.
        Assert.Equal("panel:5 icon:5 text:5", Calls);

        // This panel covers part of the first row's text, so it can't join the earlier panels,
        // which are painted beneath that text. The icon after it lies on the new panel and needs a
        // call of its own for the same reason.
        Add("panel", new Rect(150, 0, 100, 100));
        Add("icon", new Rect(160, 60, 20, 20));
        Assert.Equal("panel:5 icon:5 text:5 panel:1 icon:1", Calls);
    }

    [Fact]
    public void A_clip_cuts_the_picture_without_squashing_it()
    {
        var clip = new Rect(0, 25, 50, 500);
        Add("icon", new Rect(0, 0, 100, 100), clip);
        // This one starts at 60, beyond the clip's right edge at 50, and must leave no quad
        // behind.
        Add("icon", new Rect(60, 0, 100, 100), clip);

        Assert.Equal("icon:1", Calls);
        var corners = batcher.Batches[0].Vertices[..4];
        Assert.Equal([(0, 25), (0, 100), (50, 25), (50, 100)], corners.Select(at => ((int)at.Position.X, (int)at.Position.Y)).Order());
        // The picture is 100 wide and high, so a corner cut to 50, 25 must read the texture at
        // 0.5, 0.25.
        Assert.All(corners, corner => Assert.Equal(corner.Position / 100, corner.Uv));
    }

    [Fact]
    public void A_clip_cuts_a_mirrored_picture_at_the_mirrored_place()
    {
        // The texture runs from 1 at the left to 0 at the right. The cut at 50 must give 0.5 while
        // the left edge keeps 1, which fails if the cut assumes that coordinates grow to the
        // right.
        Vertex Corner(float x, float y) => new(new Vector2(x, y) * 100, new Vector2(1 - x, y), uint.MaxValue);
        batcher.Add("icon", new Rect(0, 25, 50, 500), Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        var corners = batcher.Batches[0].Vertices[..4];
        Assert.Equal([(0, 25, 1, 0.25f), (50, 25, 0.5f, 0.25f), (50, 100, 0.5f, 1), (0, 100, 1, 1)],
            corners.Select(at => ((int)at.Position.X, (int)at.Position.Y, at.Uv.X, at.Uv.Y)));
    }

    private void Add(string texture, Rect box, Rect? clip = null)
    {
        batcher.Add(texture, clip ?? DrawList.Canvas, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        Vertex Corner(float u, float v) => new(box.Position + box.Size * new Vector2(u, v), new Vector2(u, v), uint.MaxValue);
    }
}
