/*
 * Checks which part of a drawn region OpaqueBlocks reports as opaque, and when asking it allocates
 * memory. A page is filled through Add, then OpaqueWithin is asked with a region in fractions of
 * the page and its drawn size in pixels. The first test compares the answers in texels; the second
 * counts the bytes allocated on the current thread, so its measured calls must stay free of other
 * work.
 */
namespace Morwick.Desktop.Tests;

public sealed class OpaqueBlocksTests
{
    /// <summary>
    /// Beside the hole, the region spans 40 to 60 across and 24 to 48 down. The answer, 42 to 54
    /// and 26 to 46, is what remains of 40 to 56 by 24 to 48 once two texels are taken off each
    /// side. At four texels a pixel the margin is 16, which leaves nothing of a region 28 high.
    /// </summary>
    [Theory]
    [InlineData("drawn at its size, with opaque texels all round", 0, 0, 48, 56, 1, "0,0 48x56")]
    [InlineData("stretched from a few texels in the middle", 20, 20, 6, 4, 0.05f, "20,20 6x4")]
    [InlineData("drawn at a quarter of its size, which reads a deeper mip level", 0, 0, 48, 56, 4, "16,16 16x24")]
    [InlineData("near a hole, though far from it in the part it gives", 8, 8, 56, 40, 1, "")]
    [InlineData("not along whole blocks", 2, 3, 47, 46, 1, "2,3 47x46")]
    [InlineData("beside a hole, peeled away from it", 40, 24, 20, 24, 1, "42,26 12x20")]
    [InlineData("around a hole", 48, 32, 16, 16, 1, "")]
    [InlineData("too small to keep clear of its edges", 16, 16, 32, 28, 4, "")]
    public void A_region_is_opaque_where_filtering_reads_opaque_texels_only(
        string region, int x, int y, int width, int height, float texelsPerPixel, string expected)
    {
        // A page of 64 by 64 texels, opaque but for a hole at 56,40.
        const int Size = 64;
        var texels = Enumerable.Repeat(0xFF102030u, Size * Size).ToArray();
        texels[40 * Size + 56] = 0x80102030;
        var blocks = new OpaqueBlocks(Size, Size);
        // The page comes in two strips of 32 rows, and the hole, in row 40, lies in the second.
        blocks.Add(0, 0, Size, 32, texels.AsSpan(0, 32 * Size));
        blocks.Add(0, 32, Size, 32, texels.AsSpan(32 * Size));

        var uv = new Rect(x / (float)Size, y / (float)Size, width / (float)Size, height / (float)Size);
        // The second argument is the drawn size in pixels: 48 by 56 texels at four texels a pixel
        // are 12 by 14 pixels.
        var opaque = blocks.OpaqueWithin(uv, new Vector2(width, height) / texelsPerPixel);

        // Dividing by 64 and multiplying back is exact in floating point, so the numbers can be
        // compared as text.
        var inTexels = opaque.IsEmpty ? "" : $"{opaque.X * Size},{opaque.Y * Size} {opaque.Width * Size}x{opaque.Height * Size}";
        Assert.True(expected == inTexels, $"{region}: {inTexels}");
    }

    [Fact]
    public void A_page_has_room_for_its_regions_ahead_a_few_at_first_and_all_it_knew_when_loaded_again_or_kept()
    {
        const int Size = 64;
        var texels = Enumerable.Repeat(0xFF102030u, Size * Size).ToArray();
        // Sixteen regions to a row and ten rows, each of 4 by 4 texels. The first division by 16
        // is of whole numbers and gives the row.
        var regions = Enumerable.Range(0, 160).Select(i => new Rect(i % 16 / 16f, i / 16 / 16f, 1 / 16f, 1 / 16f)).ToArray();
        OpaqueBlocks Page(int room = 0)
        {
            var blocks = new OpaqueBlocks(Size, Size, room);
            blocks.Add(0, 0, Size, Size, texels);
            return blocks;
        }

        // The arguments are made before the count starts, so neither a new page nor a slice of the
        // regions is counted.
        long Asking(OpaqueBlocks blocks, Rect[] asked)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var uv in asked)
                blocks.OpaqueWithin(uv, new Vector2(8));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Twice, as the first round's code allocates now and then as it is compiled.
        var allocated = new long[4];
        for (var round = 0; round < 2; round++)
        {
            var first = Page();
            allocated[0] = Asking(first, regions[..60]);
            allocated[1] = Asking(first, regions[60..100]);
            // Room is read after 100 regions were asked for, yet a page made with it must take all
            // 160 without allocating.
            allocated[2] = Asking(Page(first.Room), regions);
            // MakeRoom runs outside the count. The 60 regions that this page hasn't seen must then
            // fit without allocating.
            first.MakeRoom();
            allocated[3] = Asking(first, regions);
        }

        Assert.Equal(0, allocated[0]);
        Assert.True(allocated[1] > 0);
        Assert.Equal([0, 0], allocated[2..]);
    }
}
