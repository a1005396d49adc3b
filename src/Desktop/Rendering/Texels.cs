namespace Morwick.Desktop;

/// <summary>Shrinks rows of premultiplied RGBA texels.</summary>
public static class Texels
{
    private const uint EvenChannels = 0x00FF00FF;

    /// <summary>Averages each square of four texels, in place: no texel is overwritten before it has been read.</summary>
    public static void Halve(Span<uint> texels, int width)
    {
        var next = 0;
        for (var row = 0; row < texels.Length; row += 2 * width)
        {
            for (var at = row; at < row + width; at += 2)
                texels[next++] = Mean(Mean(texels[at], texels[at + 1]), Mean(texels[at + width], texels[at + width + 1]));
        }
    }

    /// <summary>Turns each square of nine texels into the four that linear filtering would draw at two thirds of its size.</summary>
    public static void Reduce(ReadOnlySpan<uint> texels, int width, Span<uint> reduced)
    {
        var next = 0;
        for (var row = 0; row < texels.Length; row += 3 * width)
        {
            var middle = texels.Slice(row + width, width);
            for (var edge = row; edge <= row + 2 * width; edge += 2 * width)
            {
                var outer = texels.Slice(edge, width);
                for (var x = 0; x < width; x += 3)
                {
                    reduced[next++] = Blend(outer[x], outer[x + 1], middle[x], middle[x + 1]);
                    reduced[next++] = Blend(outer[x + 2], outer[x + 1], middle[x + 2], middle[x + 1]);
                }
            }
        }
    }

    private static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);

    private static uint Blend(uint near, uint beside, uint below, uint far)
    {
        var sum = (9 * Spread(near) + 3 * (Spread(beside) + Spread(below)) + Spread(far) + Spread(0x08080808)) >> 4;
        return (uint)sum & EvenChannels | (uint)(sum >> 24) & ~EvenChannels;

        // Sixteen bits to a channel, so that all four are summed at once.
        static ulong Spread(uint texel) => texel & EvenChannels | (ulong)(texel & ~EvenChannels) << 24;
    }
}
