using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>
/// Passes on only what falls in the changed parts of the screen, cut to them. Each part may take only the quads from a given one on, or
/// only those before it, counted in the order that they are painted; a part that takes the first quad is first painted black, and one
/// that doesn't first takes its place in a backdrop, where there is one. The parts are rectangles of whole cells of
/// <see cref="Damage"/>, and a quad looks only at those in its own cells.
/// </summary>
public sealed class Repaint<TTexture>(QuadBatcher<TTexture> batcher) : IQuadSink<TTexture> where TTexture : class
{
    private const int CellSize = Damage.CellSize;

    private readonly List<Rect> areas = [];
    private readonly List<int> bounds = [];
    private readonly List<(int Index, byte Kept)> shades = [];
    private int[] owners = [];
    private int[] lastQuad = [];

    /// <summary>What the parts span together.</summary>
    private Rect reach;
    private bool isBefore;
    private int quad;
    private int columns;
    private int rows;

    /// <summary>Takes every quad in each of the parts.</summary>
    public void Begin(int width, int height, IReadOnlyList<Rect> changed, TTexture plain, Vector2 plainUv) =>
        Begin(width, height, changed, null, false, plain, plainUv);

    /// <param name="bounds">
    /// For each part, the index of the first quad that it takes, or with <paramref name="isBefore"/> the first that it doesn't.
    /// </param>
    /// <param name="shades">
    /// For each part, a black shade over the whole of it, left out and painted instead by darkening what it takes before it; the index
    /// <see cref="Damage.NoneMoving"/> for none.
    /// </param>
    /// <param name="backdrop">
    /// A picture of the screen's size that holds what each part that doesn't take the first quad lies on: copied there first, darkened
    /// as its shade would darken it.
    /// </param>
    public void Begin(
        int width, int height, IReadOnlyList<Rect> changed, IReadOnlyList<int>? bounds, bool isBefore, TTexture plain, Vector2 plainUv,
        IReadOnlyList<int>? shades = null, IReadOnlyList<byte>? shadeAlphas = null, TTexture? backdrop = null)
    {
        (this.isBefore, quad) = (isBefore, 0);
        areas.Clear();
        this.bounds.Clear();
        this.shades.Clear();
        for (var i = 0; i < changed.Count; i++)
        {
            areas.Add(changed[i]);
            this.bounds.Add(bounds?[i] ?? 0);
            this.shades.Add(shades is null ? (Damage.NoneMoving, (byte)0xFF) : (shades[i], (byte)(0xFF - shadeAlphas![i])));
        }

        reach = default;
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            reach = reach.IsEmpty
                ? area
                : Rect.Between(Vector2.Min(reach.Position, area.Position), Vector2.Max(reach.Position + reach.Size, area.Position + area.Size));
        }

        MapCells(width, height);
        batcher.Begin(width, height);
        for (var i = 0; i < areas.Count; i++)
        {
            if (!TakesFirst(i))
                continue;
            var area = areas[i];
            batcher.Add(
                plain, area, Corner(area.X, area.Y), Corner(area.Right, area.Y), Corner(area.Right, area.Bottom), Corner(area.X, area.Bottom));
        }

        for (var i = 0; i < areas.Count && backdrop is not null; i++)
        {
            if (TakesFirst(i))
                continue;
            var (area, kept) = (areas[i], this.shades[i].Kept / 255f);
            var light = new Color(kept, kept, kept).Pack();
            batcher.Add(
                backdrop, area, Copy(area.X, area.Y), Copy(area.Right, area.Y), Copy(area.Right, area.Bottom), Copy(area.X, area.Bottom));

            Vertex Copy(float x, float y) => new(new Vector2(x, y), new Vector2(x / width, y / height), light);
        }

        Vertex Corner(float x, float y) => new(new Vector2(x, y), plainUv, Color.Black.Pack());
    }

    /// <summary>Whether the part is painted from black, rather than on what another picture put there.</summary>
    private bool TakesFirst(int area) => isBefore || bounds[area] == 0;

    public void Add(TTexture texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var index = quad++;
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        var box = new Rect(min, max - min).Intersect(clip);
        if (box.IsEmpty || !box.Overlaps(reach))
            return;

        var (left, top, right, bottom) = CellsOf(box);
        if (left >= right)
            return;
        var all = CollectionsMarshal.AsSpan(areas);
        var limits = CollectionsMarshal.AsSpan(bounds);
        for (var row = top; row < bottom; row++)
        {
            // Most of a large quad's cells belong to no part, and a part's cells lie side by side: each run is looked at once.
            var cells = owners.AsSpan(row * columns + left, right - left);
            for (var at = cells.IndexOfAnyExcept(-1); at >= 0; at = Next(cells, at))
            {
                var owner = cells[at];
                if (lastQuad[owner] == index + 1)
                    continue;
                lastQuad[owner] = index + 1;
                if ((index < limits[owner]) != isBefore || !box.Overlaps(all[owner]))
                    continue;
                var (shade, kept) = shades[owner];
                if (shade == Damage.NoneMoving || index > shade)
                    batcher.Add(texture, clip.Intersect(all[owner]), a, b, c, d);
                else if (index < shade)
                    batcher.Add(texture, clip.Intersect(all[owner]), Dark(a, kept), Dark(b, kept), Dark(c, kept), Dark(d, kept));
            }
        }
    }

    /// <summary>The first cell after the run that the cell starts that belongs to a part, or -1.</summary>
    private static int Next(ReadOnlySpan<int> cells, int at)
    {
        var end = cells[at..].IndexOfAnyExcept(cells[at]);
        if (end < 0)
            return -1;
        var next = cells[(at + end)..].IndexOfAnyExcept(-1);
        return next < 0 ? -1 : at + end + next;
    }

    /// <summary>The vertex as a black shade that keeps so much of its light would show it: premultiplied, the alpha stays.</summary>
    private static Vertex Dark(in Vertex vertex, byte kept)
    {
        var color = vertex.Color;
        var dark = (uint)Darken(color) | (uint)Darken(color >> 8) << 8 | (uint)Darken(color >> 16) << 16 | (color & 0xFF000000);
        return vertex with { Color = dark };

        int Darken(uint channel) => ((int)(channel & 0xFF) * kept + 127) / 255;
    }

    /// <summary>Notes in each cell which part it belongs to, as the parts don't overlap.</summary>
    private void MapCells(int width, int height)
    {
        (columns, rows) = ((width + CellSize - 1) / CellSize, (height + CellSize - 1) / CellSize);
        if (owners.Length != columns * rows)
            owners = new int[columns * rows];
        Array.Fill(owners, -1);
        if (lastQuad.Length < areas.Count)
            lastQuad = new int[Math.Max(areas.Count, 2 * lastQuad.Length)];
        Array.Clear(lastQuad);
        for (var i = 0; i < areas.Count; i++)
        {
            var (left, top, right, bottom) = CellsOf(areas[i]);
            for (var row = top; row < bottom && left < right; row++)
                owners.AsSpan(row * columns + left, right - left).Fill(i);
        }
    }

    private (int Left, int Top, int Right, int Bottom) CellsOf(Rect box) => (
        Math.Max((int)(box.X / CellSize), 0), Math.Max((int)(box.Y / CellSize), 0),
        Math.Min((int)MathF.Ceiling(box.Right / CellSize), columns), Math.Min((int)MathF.Ceiling(box.Bottom / CellSize), rows));
}
