/*
 * Checks that SteadyQuads keeps a quad where it was last painted until it has moved far enough to
 * be worth painting again. It stands between the caller and a sink; here the sink is Painted,
 * which notes the left edge of what it receives. Frame plays one whole frame and returns those
 * edges, so a test compares where quads were asked for with where they were painted. Frames depend
 * on one another, as each is held to the one before.
 */
namespace Morwick.Desktop.Tests;

public sealed class SteadyQuadsTests
{
    private readonly Painted painted = new();
    private readonly SteadyQuads<string> steady;

    public SteadyQuadsTests() => steady = new SteadyQuads<string>(painted);

    /// <summary>
    /// The distance counts from where the quad was painted, not from where it was last asked for.
    /// In the drift, 10.1 and 10.2 stay at 10, 10.3 is painted, and 10.4 and 10.5 are then held to
    /// 10.3.
    /// </summary>
    public static TheoryData<string, float[], float[]> Moves => new()
    {
        {
            "a slow drift moves in steps of a quarter of a pixel or a little more",
            [10.1f, 10.2f, 10.3f, 10.4f, 10.5f, 10.6f], [10, 10, 10.3f, 10.3f, 10.3f, 10.6f]
        },
        { "a sway smaller than a quarter is never painted again", [10.2f, 9.9f, 10.1f, 9.8f], [10, 10, 10, 10] },
        { "a fast move is painted where it is", [10.5f, 11, 12.5f], [10.5f, 11, 12.5f] },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_quad_is_held_where_it_was_painted_until_it_has_moved_a_quarter_of_a_pixel(string move, float[] places, float[] shown)
    {
        Frame(("coin", 10, 0xFFFFFFFF));
        // ToArray plays the frames at once and in order, each on top of the one before.
        var lefts = places.Select(left => Frame(("coin", left, 0xFFFFFFFF))[0]).ToArray();
        Assert.True(shown.SequenceEqual(lefts), $"{move}: {string.Join(' ', lefts)}");
    }

    [Fact]
    public void Alike_quads_are_each_held_to_their_own_place_and_a_changed_or_new_one_is_painted_where_it_is()
    {
        Frame(("ally", 10, 0xFFFFFFFF), ("ally", 50, 0xFFFFFFFF), ("spark", 90, 0xFFFFFFFF));

        // The allies differ only in place, so each must find the nearer of the two painted before.
        // The spark has moved just as little but changed its colour, and the coin is new, so
        // neither is held.
        var next = Frame(("ally", 10.1f, 0xFFFFFFFF), ("ally", 50.1f, 0xFFFFFFFF), ("spark", 90.1f, 0x80FFFFFF), ("coin", 30.1f, 0xFFFFFFFF));
        Assert.Equal([10, 50, 90.1f, 30.1f], next);

        // One that the last frame didn't paint isn't held to where it was before that.
        Frame();
        Assert.Equal([10.2f], Frame(("ally", 10.2f, 0xFFFFFFFF)));
    }

    [Fact]
    public void A_crowd_of_alike_quads_larger_than_the_room_set_aside_is_held_alike()
    {
        // The quads are 20 apart and move by 0.1, so each has one clear match. The places held are
        // the very values painted before, which allows an exact comparison.
        var crowd = Enumerable.Range(0, 5000).Select(i => ("ally", i * 20f, 0xFFFFFFFFu)).ToArray();
        Frame(crowd);
        var held = Frame([.. crowd.Select(quad => quad with { Item2 = quad.Item2 + 0.1f })]);
        Assert.Equal(crowd.Select(quad => quad.Item2), held);
    }

    [Fact]
    public void A_frame_started_over_holds_its_quads_to_the_last_frame_alike()
    {
        Frame(("coin", 10, 0xFFFFFFFF));
        steady.Begin();
        Add("coin", 10.1f, 0xFFFFFFFF);
        // The quad added before this has already claimed the coin painted at 10. Restart must give
        // that claim back without forgetting the last frame.
        steady.Restart();
        painted.Lefts.Clear();
        Add("coin", 10.1f, 0xFFFFFFFF);
        // A painted quad holds only one of the next frame, so the second coin finds nothing left
        // to match and is painted at 10.1.
        Add("coin", 10.1f, 0xFFFFFFFF);
        Assert.Equal([10, 10.1f], painted.Lefts);
    }

    private List<float> Frame(params (string Texture, float Left, uint Color)[] quads)
    {
        painted.Lefts.Clear();
        steady.Begin();
        foreach (var (texture, left, color) in quads)
            Add(texture, left, color);
        // A copy, as the next frame clears the list.
        return [.. painted.Lefts];
    }

    private void Add(string texture, float left, uint color) => steady.Add(
        texture, new Rect(0, 0, 200, 100), new Vertex(new Vector2(left, 0), Vector2.Zero, color),
        new Vertex(new Vector2(left + 10, 0), Vector2.UnitX, color), new Vertex(new Vector2(left + 10, 10), Vector2.One, color),
        new Vertex(new Vector2(left, 10), Vector2.UnitY, color));

    private sealed class Painted : IQuadSink<string>
    {
        public List<float> Lefts { get; } = [];

        public void Add(string texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
        {
            // The corners must move together: holding only some of them would stretch the quad.
            Assert.Equal(a.Position.X + 10, b.Position.X, 3);
            Lefts.Add(a.Position.X);
        }
    }
}
