namespace Morwick.Desktop.Tests;

public sealed class DamageTests
{
    private const int Width = 160;
    private const int Height = 96;

    private readonly Damage damage = new();

    public DamageTests() => Frame(("sky", new Rect(0, 0, Width, Height), uint.MaxValue), ("coin", new Rect(20, 20, 10, 10), uint.MaxValue));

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
        Assert.True(Frame(quads) == "", change);
    }

    [Fact]
    public void A_new_canvas_or_a_new_size_is_painted_whole()
    {
        damage.Invalidate();
        Assert.Equal("0,0 160x96", Frame(Sky, Coin));
        Assert.Equal("0,0 160x64", Frame(64, Sky, Coin));
    }

    private string Frame(params (string Texture, Rect Box, uint Color)[] quads) => Frame(Height, quads);

    private string Frame(int height, params (string Texture, Rect Box, uint Color)[] quads)
    {
        damage.Begin(Width, height);
        foreach (var (texture, box, color) in quads)
        {
            damage.Add(
                texture, new Rect(0, 0, Width, Height), Corner(box, 0, 0, color), Corner(box, 1, 0, color), Corner(box, 1, 1, color),
                Corner(box, 0, 1, color));
        }

        return string.Join(' ', damage.End().Select(area => $"{area.X},{area.Y} {area.Width}x{area.Height}"));

        static Vertex Corner(Rect box, float u, float v, uint color) =>
            new(box.Position + box.Size * new Vector2(u, v), new Vector2(u, v), color);
    }
}
