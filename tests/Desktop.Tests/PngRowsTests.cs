/*
 * Decodes the shipped sprite pages with PngRows and checks that the texels are plausible as
 * premultiplied colour, without a reference picture.
 */
namespace Morwick.Desktop.Tests;

public sealed class PngRowsTests
{
    // A row unfiltered wrongly smears colour into clear places, where premultiplied texels can't have any.
    [Fact]
    public void Shipped_pages_decode_to_premultiplied_texels()
    {
        using var bundle = Bundle.Open("resources", Path.Combine(AppContext.BaseDirectory, "content", "resources.zip"));
        foreach (var page in bundle.SpriteNames.Select(name => bundle.Find<Sprite>(name)!.Page).Distinct())
        {
            var texels = new uint[(int)page.Size.X * (int)page.Size.Y];
            page.ReadPng(png =>
            {
                using var rows = new PngRows(png);
                // The first row is read apart from the rest, as PNG filters may refer to the row
                // above, which must carry over from one Read to the next.
                rows.Read(texels.AsSpan(0, (int)page.Size.X));
                rows.Read(texels.AsSpan((int)page.Size.X));
            });

            // Without an opaque texel that has some colour, a page decoded as blank would pass the
            // check below.
            Assert.Contains(texels, texel => texel >> 24 == 255 && texel << 8 != 0);
            // Premultiplied colour can't exceed its alpha: 0x80102030 passes, while 0x10203040
            // would fail, as 0x40 is more than 0x10.
            Assert.DoesNotContain(texels, texel => Math.Max(texel & 255, Math.Max(texel >> 8 & 255, texel >> 16 & 255)) > texel >> 24);
        }
    }
}
