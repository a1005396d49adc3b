namespace Morwick.Desktop.Tests;

public sealed class TexelsTests
{
    [Fact]
    public void Reducing_weighs_each_channel_apart_and_keeps_flat_colour_exact()
    {
        const uint Flat = 0xFF7F01FE;
        uint[] texels =
        [
            0x10203040, 0, 0, Flat, Flat, Flat,
            0, 0, 0xF0000010, Flat, Flat, Flat,
            0, 0, 0, Flat, Flat, Flat,
        ];
        var reduced = new uint[8];

        Texels.Reduce(texels, 6, reduced);

        Assert.Equal([0x09121B24, 0x2D000003, Flat, Flat, 0, 0x2D000003, Flat, Flat], reduced);
    }
}
