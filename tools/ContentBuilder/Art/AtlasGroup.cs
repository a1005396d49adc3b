/*
 * Collects the sprites that share an atlas and turns them into pages and index records, with two
 * levels of caching: one entry for each cut and one for the packed group. Sprites must be complete
 * before IsCached or Pack is used, because the group's key is built from the keys of its sprites.
 * Pack touches nothing in the target bundle, so groups can be packed side by side; AddToBundle
 * then merges the result and must run for one group at a time.
 */
using System.Text.Json;

namespace Morwick.ContentBuilder;

/// <summary>The sprites of one folder, which share atlas pages and so are loaded together.</summary>
public sealed class AtlasGroup(BundleDraft bundle, string name, BuildCache cache)
{
    public List<SpriteSource> Sprites { get; } = [];

    private string CacheKey => BuildCache.Key(Sprites.Select(sprite => sprite.CacheKey).Prepend(name));

    public bool IsCached => cache.Has(CacheKey);

    public Cut GetCut(SpriteSource sprite) => Cut.FromBytes(cache.Get(sprite.CacheKey, () => sprite.Rasterise().ToBytes()));

    /// <summary>The group as a bundle of its own, which is the form that the cache keeps.</summary>
    public byte[] Pack() => cache.Get(CacheKey, () =>
    {
        // Sprites without visible pixels are dropped here and so get no record.
        var cuts = Sprites.Select(sprite => (Sprite: sprite, Cut: GetCut(sprite))).Where(pair => !pair.Cut.Area.IsEmpty).ToList();
        var (pages, places) = PagePacker.Pack(cuts.ConvertAll(pair => pair.Cut.Pixels));
        var packed = new BundleDraft(name, new Problems());
        foreach (var (number, page) in pages.Index())
        {
            var entry = $"pages/{name}-{number}.png";
            packed.Entries[entry] = page.ToPng();
            packed.Index.Pages.Add(new PageRecord(entry, page.Width, page.Height));
        }

        // The packer's places come in the order of the cuts, which is what lets Zip pair them.
        foreach (var ((sprite, (pixels, area)), (page, x, y)) in cuts.Zip(places))
        {
            // The pivot is measured from the corner of the cut, in drawing units. Without one the
            // middle serves: an area at (10, 20) of 40 by 60 has its middle at (30, 50), which
            // gives (20, 30).
            var pivot = (sprite.Pivot ?? new(area.MidX, area.MidY)) - area.Location;
            packed.Index.Sprites[sprite.Name] =
                new SpriteRecord(page, x, y, pixels.Width, pixels.Height, pixels.Width / area.Width, pivot.X, pivot.Y, sprite.Slice);
        }

        return packed.ToZip();
    });

    public void AddToBundle(byte[] packed)
    {
        var entries = Files.Unzip(packed);
        var index = JsonSerializer.Deserialize(entries[BundleIndex.EntryName], BundleJson.Default.BundleIndex)!;
        // Page numbers start at 0 in the packed group and move up by the pages that the bundle
        // has: with 3 there, page 1 becomes 4. The new pages may therefore be appended only after
        // this loop.
        foreach (var (sprite, record) in index.Sprites)
            bundle.Index.Sprites[sprite] = record with { Page = bundle.Index.Pages.Count + record.Page };

        bundle.Index.Pages.AddRange(index.Pages);
        foreach (var page in index.Pages)
            bundle.Entries[page.File] = entries[page.File];
    }
}
