/*
 * Checks that Repaint limits a frame's quads to the areas that changed and passes them to a
 * QuadBatcher. Begin sets the areas and, for each, where painting starts and which shade is left
 * out; quads are then counted in the order they are added. What lies under a left-out shade must
 * come out already darkened, and what comes after it unchanged.
 */
namespace Morwick.Desktop.Tests;

public sealed class RepaintTests
{
    private readonly QuadBatcher<string> batcher = new();

    [Fact]
    public void Under_a_shade_that_is_left_out_what_moves_and_its_backdrop_are_painted_as_dark_as_the_shade_would_make_them()
    {
        var repaint = new Repaint<string>(batcher);
        Rect[] areas = [new(0, 0, 32, 32), new(64, 0, 32, 32)];

        // The first part has a shade of half black at quad 2, and is painted from quad 1 on; the second has none.
        repaint.Begin(128, 64, areas, [1, 1], false, "plain", new Vector2(0.5f), [2, Damage.NoneMoving], [128, 0], "backdrop");
        // Quad 0 comes before the start of both parts, so it is missing from the result: the
        // backdrop stands in for it.
        Add(repaint, "figure", new Rect(0, 0, 128, 32), 0xFF000000);
        Add(repaint, "figure", new Rect(0, 0, 128, 32), 0xFF80FF40);
        Add(repaint, "plain", new Rect(0, 0, 128, 64), 0x80000000);
        Add(repaint, "panel", new Rect(0, 0, 128, 64), 0x80FFFFFF);

        // One corner in four stands for its quad. Vertices may be longer than what is in use,
        // hence the Take.
        var painted = batcher.Batches.ToArray().SelectMany(batch => batch.Vertices.Take(batch.VertexCount).Where((_, i) => i % 4 == 0)
            .Select(corner => $"{batch.Texture} {corner.Position.X} {corner.Color:X8}"));
        // Half black leaves 127 of 255, so 0x80, 0xFF and 0x40 become 0x40, 0x7F and 0x20 in the
        // first part. The second part keeps its colours and gets the shade itself, at 64.
        Assert.Equal(
            [
                "backdrop 0 FF7F7F7F", "backdrop 64 FFFFFFFF", "figure 0 FF407F20", "figure 64 FF80FF40", "plain 64 80000000",
                "panel 0 80FFFFFF", "panel 64 80FFFFFF",
            ],
            painted);

        // The backdrop is the screen's size: each part copies its own place in it.
        var copy = batcher.Batches.ToArray()[0].Vertices;
        // Corners 4 and 6 are opposite ones of the second backdrop quad. Its area runs from 64 to
        // 96 of 128 across and from 0 to 32 of 64 down, hence 0.5 to 0.75 and 0 to 0.5.
        Assert.Equal([new Vector2(0.5f, 0), new Vector2(0.75f, 0.5f)], new[] { copy[4].Uv, copy[6].Uv });
    }

    private static void Add(Repaint<string> repaint, string texture, Rect box, uint color)
    {
        repaint.Add(
        texture, box, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        Vertex Corner(float u, float v) => new(box.Position + box.Size * new Vector2(u, v), new Vector2(u, v), color);
    }
}
