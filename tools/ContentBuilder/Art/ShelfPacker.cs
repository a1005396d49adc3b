/*
 * Packs pictures into shelves, rows that fill from left to right and are stacked down a page. Pack
 * first settles every place while it tracks how much of each page is used, then creates the pages
 * at just that size and pastes the pictures in. Places come back in the order of the input, not of
 * the packing, and point at the picture itself, inside its margin.
 */
using SkiaSharp;

namespace Morwick.ContentBuilder;

/// <summary>Lays pictures out on atlas pages in rows, tallest first.</summary>
public static class ShelfPacker
{
    public const int PageSize = 2048;

    /// <summary>Room around each picture. Cells are multiples of it too, which keeps the first two mip levels clean.</summary>
    public const int Margin = 4;

    public const int LargestPicture = PageSize - 2 * Margin;

    public static (List<Pixels> Pages, (int Page, int X, int Y)[] Places) Pack(IReadOnlyList<Pixels> pictures)
    {
        var places = new (int Page, int X, int Y)[pictures.Count];
        var sizes = new List<SKSizeI>();
        var shelves = new List<Shelf>();
        foreach (var index in Enumerable.Range(0, pictures.Count).OrderByDescending(index => pictures[index].Height))
        {
            var (width, height) = (Cell(pictures[index].Width), Cell(pictures[index].Height));
            // Only the width is checked: pictures come tallest first, so none is higher than the
            // one that opened the shelf.
            var shelf = shelves.Find(candidate => candidate.Used + width <= PageSize);
            if (shelf is null)
            {
                var page = sizes.FindIndex(size => size.Height + height <= PageSize);
                if (page < 0)
                {
                    page = sizes.Count;
                    sizes.Add(SKSizeI.Empty);
                }

                // The page's height so far is the bottom of its lowest shelf, so the new one
                // starts there.
                shelf = new Shelf(page, sizes[page].Height);
                shelves.Add(shelf);
            }

            places[index] = (shelf.Page, shelf.Used + Margin, shelf.Top + Margin);
            shelf.Used += width;
            var old = sizes[shelf.Page];
            sizes[shelf.Page] = new SKSizeI(Math.Max(old.Width, shelf.Used), Math.Max(old.Height, shelf.Top + height));
        }

        var pages = sizes.ConvertAll(size => new Pixels(size.Width, size.Height));
        foreach (var (picture, place) in pictures.Zip(places))
            pages[place.Page].Paste(picture, place.X, place.Y, Margin);

        return (pages, places);
    }

    /// <summary>
    /// Adds both margins and rounds up to a multiple of Margin in one step: 10 gives 21 / 4 * 4 =
    /// 20, and 2040 gives exactly 2048.
    /// </summary>
    private static int Cell(int size) => (size + 3 * Margin - 1) / Margin * Margin;

    private sealed record Shelf(int Page, int Top)
    {
        public int Used { get; set; }
    }
}
