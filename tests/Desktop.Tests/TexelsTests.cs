/*
 * Checks Texels.Reduce on one small picture, 6 by 3 texels in and 4 by 2 out.
 */
namespace Morwick.Desktop.Tests;

public sealed class TexelsTests
{
    [Fact]
    public void ReducingWeighsEachChannelApartAndKeepsFlatColourExact()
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

        // Along each edge the nearer texel weighs 3/4 and the middle one 1/4. The corner texel
        // thus counts 9/16, turning 0x10 into 9, and the one at the side 3/16, turning 0xF0 into
        // 0x2D.
        Assert.Equal([0x09121B24, 0x2D000003, Flat, Flat, 0, 0x2D000003, Flat, Flat], reduced);
    }
}
