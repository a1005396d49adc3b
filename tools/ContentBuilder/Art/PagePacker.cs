namespace Morwick.ContentBuilder;

/// <summary>Lays pictures out on atlas pages tallest first, each as high up as there is room.</summary>
public static class PagePacker
{
    public const int PageSize = 170 * PageStep;

    /// <summary>A page's sides are multiples of it, so that the page has whole mip levels at two thirds of its size too.</summary>
    public const int PageStep = 12;

    /// <summary>Room around each picture. Cells are multiples of it too, which keeps the first two mip levels clean.</summary>
    public const int Margin = 4;

    public const int LargestPicture = PageSize - 2 * Margin;

    public static (List<Pixels> Pages, (int Page, int X, int Y)[] Places) Pack(IReadOnlyList<Pixels> pictures)
    {
        var places = new (int Page, int X, int Y)[pictures.Count];
        var skylines = new List<Skyline>();
        foreach (var index in Enumerable.Range(0, pictures.Count).OrderByDescending(index => pictures[index].Height))
        {
            var (width, height) = (Cell(pictures[index].Width), Cell(pictures[index].Height));
            var page = skylines.FindIndex(skyline => skyline.FindRoom(width).Y + height <= PageSize);
            if (page < 0)
            {
                page = skylines.Count;
                skylines.Add(new Skyline());
            }

            var (x, y) = skylines[page].Take(width, height);
            places[index] = (page, x + Margin, y + Margin);
        }

        var pages = skylines.ConvertAll(skyline => new Pixels(RoundUp(skyline.Width, PageStep), RoundUp(skyline.Height, PageStep)));
        foreach (var (picture, place) in pictures.Zip(places))
            pages[place.Page].Paste(picture, place.X, place.Y, Margin);

        return (pages, places);
    }

    private static int Cell(int size) => RoundUp(size + 2 * Margin, Margin);

    private static int RoundUp(int size, int step) => (size + step - 1) / step * step;

    /// <summary>How far down each column of a page is taken.</summary>
    private sealed class Skyline
    {
        private readonly int[] depths = new int[PageSize];

        public int Width => Array.FindLastIndex(depths, depth => depth > 0) + 1;
        public int Height => depths.Max();

        public (int X, int Y) FindRoom(int width) => Enumerable.Range(0, PageSize - width + 1)
            .Where(x => x == 0 || depths[x] != depths[x - 1])
            .Select(x => (X: x, Y: depths[x..(x + width)].Max()))
            .MinBy(room => room.Y);

        public (int X, int Y) Take(int width, int height)
        {
            var room = FindRoom(width);
            Array.Fill(depths, room.Y + height, room.X, width);
            return room;
        }
    }
}
