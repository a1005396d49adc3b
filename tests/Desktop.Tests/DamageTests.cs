/*
 * Feeds frames of textured quads to Damage and checks which 16-pixel cells it wants painted again.
 * Frame passes one picture through Begin, Add and End and returns the areas as text; Parts and
 * Backdrop then read what Damage holds about that same frame. State carries over from frame to
 * frame, since the result is the difference from the one before. Quads are numbered from 0 in
 * drawing order, back to front, and one that stays alike for SettlingFrames frames can move into a
 * stored backdrop.
 */
namespace Morwick.Desktop.Tests;

public sealed class DamageTests
{
    private const int Width = 160;
    private const int Height = 96;

    private readonly Damage damage = new() { Opacity = new Walls(), Plain = "plain" };

    /// <summary>
    /// Each test thus starts with the sky and the coin already painted, and the first frame of a
    /// test is compared with these.
    /// </summary>
    public DamageTests() => Frame(("sky", new Rect(0, 0, Width, Height), uint.MaxValue), ("coin", new Rect(20, 20, 10, 10), uint.MaxValue));

    /// <summary>
    /// The coin covers 20 to 30 both ways and so lies in the one cell at 16,16. Moved to x 40 it
    /// covers the cells from 32 to 64, and with the old cell that makes 48 pixels. The gem reaches
    /// from y 10 to 30 and touches two rows of cells, while the unmoved coin adds nothing.
    /// </summary>
    public static TheoryData<string, (string, Rect, uint)[], string> Changes => new()
    {
        { "nothing", [Sky, Coin], "" },
        { "a coin moved by a fraction of a pixel", [Sky, Coin with { Item2 = new Rect(20.25f, 20, 10, 10) }], "16,16 16x16" },
        { "a coin moved into the next cells", [Sky, Coin with { Item2 = new Rect(40, 20, 10, 10) }], "16,16 48x16" },
        { "a coin faded", [Sky, Coin with { Item3 = 0x80808080 }], "16,16 16x16" },
        { "a coin drawn behind the sky", [Coin, Sky], "16,16 16x16" },
        { "a coin gone", [Sky], "16,16 16x16" },
        { "a coin in a cell of its own and one across two rows", [Sky, Coin, ("gem", new Rect(90, 10, 4, 20), uint.MaxValue)], "80,0 16x32" },
        { "the sky gone beyond the screen's edge", [Coin], "0,0 160x96" },
    };

    private static (string, Rect, uint) Sky => ("sky", new Rect(0, 0, Width, Height), uint.MaxValue);
    private static (string, Rect, uint) Coin => ("coin", new Rect(20, 20, 10, 10), uint.MaxValue);

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_the_cells_where_the_picture_changed_are_painted_again(string change, (string, Rect, uint)[] quads, string expected)
    {
        Assert.Equal(expected, Frame(quads));
        // The same picture a second time must ask for nothing, which proves that the first call
        // took it over as the new state.
        Assert.True(Frame(quads) == "", change);
    }

    [Fact]
    public void A_new_canvas_or_a_new_size_is_painted_whole()
    {
        damage.Invalidate();
        Assert.Equal("0,0 160x96", Frame(Sky, Coin));
        Assert.Equal("0,0 160x64", Frame(64, Sky, Coin));
    }

    [Fact]
    public void What_stays_as_it_is_settles_into_the_backdrop_and_leaves_it_when_it_changes()
    {
        var figure = ("figure", new Rect(64, 32, 16, 16), uint.MaxValue);
        // Half a pixel is enough to reach past x 80, so the moved figure touches two cells, 64 to
        // 96, where it filled exactly one before.
        var moved = figure with { Item2 = new Rect(64.5f, 32, 16, 16) };
        var shade = ("shade", new Rect(0, 0, Width, Height), 0x80000000);
        damage.Invalidate();
        for (var frame = 0; frame < Damage.SettlingFrames; frame++)
            Frame(Sky, figure, shade);

        // The sky, figure and shade have now been painted alike for long enough, and the figure's cell has a backdrop of all three.
        Assert.Equal("", Frame(Sky, figure, shade));
        Assert.Equal("0,0 160x96 before none", Backdrop());

        // Once the figure moves, its cells are painted from it on, and their backdrop keeps only the sky.
        Assert.Equal("64,32 32x16 from 1", Parts(Frame(Sky, moved, shade)));
        Assert.Equal("64,32 32x16 before 1", Backdrop());
        // With the figure back in its old place, the cell at 80 shows only the sky and the shade,
        // which never changed. It can come wholly from a backdrop, so it needs no quad painted and
        // gets a backdrop of everything again.
        Assert.Equal("64,32 16x16 from 1 80,32 16x16 from none", Parts(Frame(Sky, figure, shade)));
        Assert.Equal("80,32 16x16 before none", Backdrop());
    }

    [Fact]
    public void A_quad_settles_while_quads_before_it_come_and_go()
    {
        var figure = ("figure", new Rect(64, 32, 16, 16), uint.MaxValue);
        var offScreen = ("spark", new Rect(-40, 4, 4, 4), uint.MaxValue);
        damage.Invalidate();
        for (var frame = 0; frame < Damage.SettlingFrames; frame++)
        {
            // The number of sparks runs through 0, 1 and 2, and a further one lies off the screen
            // in every other frame. The figure's number therefore keeps changing, and it can
            // settle only if it is recognised by what it is, not by its position in the list.
            var sparks = Enumerable.Repeat(("spark", new Rect(4, 4, 4, 4), (uint)frame), frame % 3);
            Frame([Sky, .. sparks, .. frame % 2 == 0 ? [offScreen] : Array.Empty<(string, Rect, uint)>(), figure]);
        }

        Assert.Equal("0,0 16x16", Frame(Sky, figure));
        Assert.Equal("64,32 32x16 from 1", Parts(Frame(Sky, figure with { Item2 = new Rect(64.5f, 32, 16, 16) })));
        // The cell at 80 had nothing but the sky in its backdrop, so only the figure's old cell
        // needs a new one.
        Assert.Equal("64,32 16x16 before 1", Backdrop());
    }

    [Fact]
    public void A_changing_quad_has_everything_over_it_painted_again_in_its_cells_only()
    {
        var spark = ("spark", new Rect(4, 4, 4, 4), uint.MaxValue);
        var panel = ("panel", new Rect(0, 0, 48, 16), uint.MaxValue);
        damage.Invalidate();
        // The spark takes a new colour in each frame and never settles, while the sky below and
        // the panel above do.
        for (var frame = 0; frame <= Damage.SettlingFrames; frame++)
            Frame(Sky, spark with { Item3 = (uint)frame }, panel);

        // The panel is 48 wide but is painted again only in the spark's one cell. It can't come
        // from the backdrop there, since it lies over the quad that changed.
        Assert.Equal("0,0 16x16 from 1", Parts(Frame(Sky, spark, panel)));
    }

    /// <summary>
    /// The coin's cell runs from x 16 to 32. A wall 64 wide hides it completely, one 24 wide leaves
    /// its right part open, and a half-transparent colour hides nothing although the texture itself
    /// is opaque.
    /// </summary>
    [Theory]
    [InlineData("an opaque wall over the coin's cells", 64, 0xFFFFFFFFu, "")]
    [InlineData("a wall that shows what is behind it", 64, 0x80808080u, "16,16 16x16")]
    [InlineData("a wall that covers the coin's cell in part", 24, 0xFFFFFFFFu, "16,16 16x16")]
    public void A_coin_that_moves_behind_a_wall_is_painted_again_only_where_it_shows(string wall, float width, uint color, string expected)
    {
        var cover = ("wall", new Rect(0, 0, width, 48), color);
        Frame(Sky, Coin, cover);
        Assert.Equal(expected, Frame(Sky, Coin with { Item2 = new Rect(20.25f, 20, 10, 10) }, cover));
        Assert.True(Frame(Sky, Coin, cover) == expected, wall);
    }

    [Fact]
    public void A_wall_that_has_settled_is_the_backdrop_of_what_moves_over_it()
    {
        var wall = ("wall", new Rect(0, 0, 64, 48), uint.MaxValue);
        damage.Invalidate();
        for (var frame = 0; frame <= Damage.SettlingFrames; frame++)
            Frame(Sky, wall, Coin);

        Assert.Equal("16,16 16x16 from 2", Parts(Frame(Sky, wall, Coin with { Item2 = new Rect(20.25f, 20, 10, 10) })));
        Assert.Equal("16,16 16x16 before 2", Backdrop());
        // The new colour keeps its alpha of FF and differs only in its lowest bit, but that makes
        // the wall a changed quad. Its whole area is painted from quad 1 on, and the backdrop
        // falls back to the sky alone.
        Assert.Equal("0,0 64x48 from 1", Parts(Frame(Sky, wall with { Item3 = 0xFFFFFFFE }, Coin)));
        Assert.Equal("0,0 64x48 before 1", Backdrop());
    }

    /// <summary>
    /// Shade 2 is reported with alpha 128, the 0x80 of its colour, only where it is black and
    /// covers a cell completely. Starting at x 72 it covers half of the cell at 64 and all of the
    /// one at 80, so the area is split in two.
    /// </summary>
    [Theory]
    [InlineData("a black shade over the screen", 0, 0x80000000u, "64,32 32x16 under 2 at 128")]
    [InlineData("a shade of a colour", 0, 0x80101010u, "64,32 32x16 under none")]
    [InlineData("a shade over a part of the figure's cells", 72, 0x80000000u, "64,32 16x16 under none 80,32 16x16 under 2 at 128")]
    public void What_moves_under_a_black_shade_can_be_painted_darker_in_its_stead(string shade, float left, uint color, string expected)
    {
        var figure = ("figure", new Rect(64, 32, 16, 16), uint.MaxValue);
        // The texture must equal damage.Plain, set to "plain" above, for the quad to count as a
        // shade.
        var cover = ("plain", new Rect(left, 0, Width - left, Height), color);
        damage.Invalidate();
        for (var frame = 0; frame < Damage.SettlingFrames; frame++)
            Frame(Sky, figure, cover);

        Frame(Sky, figure with { Item2 = new Rect(64.5f, 32, 16, 16) }, cover);
        var parts = string.Join(' ', damage.Areas.Select((area, i) => $"{area.X},{area.Y} {area.Width}x{area.Height} under "
            + (damage.Shades[i] == Damage.NoneMoving ? "none" : $"{damage.Shades[i]} at {damage.ShadeAlphas[i]}")));
        Assert.True(expected == parts, $"{shade}: {parts}");
    }

    /// <summary>
    /// The argument is ignored; it is there so that a call to Frame can be written inside the
    /// parentheses and has run before the areas are read.
    /// </summary>
    private string Parts(string _) => string.Join(' ', damage.Areas.Select((area, i) =>
        $"{area.X},{area.Y} {area.Width}x{area.Height} from {Index(damage.FirstMoving[i])}"));

    /// <summary>
    /// An end is exclusive: before 1 means that the backdrop holds quad 0 only, and before none
    /// that it holds them all.
    /// </summary>
    private string Backdrop() => string.Join(' ', damage.BackdropAreas.Select((area, i) =>
        $"{area.X},{area.Y} {area.Width}x{area.Height} before {Index(damage.BackdropEnds[i])}"));

    /// <summary>Walls are opaque throughout; nothing else is.</summary>
    private sealed class Walls : IOpacity
    {
        /// <summary>
        /// Returning the whole uv marks the full quad as opaque, and an empty rectangle marks none
        /// of it.
        /// </summary>
        public Rect OpaqueWithin(object texture, Rect uv, Vector2 onScreen) => texture is "wall" ? uv : default;
    }

    private static string Index(int quad) => quad == Damage.NoneMoving ? "none" : $"{quad}";

    private string Frame(params (string Texture, Rect Box, uint Color)[] quads) => Frame(Height, quads);

    private string Frame(int height, params (string Texture, Rect Box, uint Color)[] quads)
    {
        damage.Begin(Width, height);
        foreach (var (texture, box, color) in quads)
        {
            // Corners go round from the top left to the top right, bottom right and bottom left,
            // with texture coordinates from 0 to 1.
            damage.Add(
                texture, new Rect(0, 0, Width, Height), Corner(box, 0, 0, color), Corner(box, 1, 0, color), Corner(box, 1, 1, color),
                Corner(box, 0, 1, color));
        }

        return string.Join(' ', damage.End().Select(area => $"{area.X},{area.Y} {area.Width}x{area.Height}"));

        static Vertex Corner(Rect box, float u, float v, uint color) =>
            new(box.Position + box.Size * new Vector2(u, v), new Vector2(u, v), color);
    }
}
