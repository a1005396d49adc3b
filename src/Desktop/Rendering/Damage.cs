using System.Runtime.CompilerServices;

namespace Morwick.Desktop;

/// <summary>
/// The parts of the screen whose quads differ from the last frame's. Each cell keeps a digest of everything painted in it, in order, so a
/// cell counts as changed when anything in it moved, changed colour or texture, appeared, vanished or changed places with another.
/// It also parts each cell's quads into its backdrop, those at the bottom that have stayed as they are for a while (the sky, the far
/// planes, a panel and its texts), and what is painted over them from the first quad that has lately changed on. What an opaque quad
/// covers whole is forgotten in the cells it covers, so that a figure that moves behind a window has nothing painted again.
/// </summary>
public sealed class Damage : IQuadSink<object>
{
    /// <summary>
    /// Small enough that a spark or a blinking eye doesn't have a tile of the software renderer painted again for it, and large enough
    /// that a changed figure is a few rectangles.
    /// </summary>
    public const int CellSize = 16;

    /// <summary>How many frames a quad must have been painted alike to join the backdrop: half a second, so that a number that changes
    /// now and then doesn't have the backdrop under it painted again each time.</summary>
    public const int SettlingFrames = 30;

    /// <summary>The index from which a cell of nothing but backdrop paints nothing over it.</summary>
    public const int NoneMoving = int.MaxValue;

    private const ulong Prime = 0x100000001B3;

    private readonly Joined changes = new();
    private readonly Joined backdrop = new();
    private AgeTable ages = new();
    private AgeTable lastAges = new();

    // Each quad's digest and age by its place in the frame, an age of -1 for one off the screen. A frame mostly paints what the last one
    // did in the same order, give or take what appeared or vanished before: a quad found as many places on or back as the last quad
    // looked up was needs no look-up of its own, and the frame's quads go in the table at its end, in one pass.
    private ulong[] quadDigests = new ulong[4096];
    private ulong[] lastQuadDigests = new ulong[4096];
    private int[] quadAges = new int[4096];
    private int[] lastQuadAges = new int[4096];
    private int lastQuadCount;
    private int shift;
    private ulong[] digests = [];
    private ulong[] lastDigests = [];
    private ulong[] backdropDigests = [];
    private ulong[] lastBackdropDigests = [];
    private int[] firstMoving = [];
    private int[] shades = [];
    private byte[] shadeAlphas = [];
    private int columns;
    private int rows;
    private int quad;
    private Vector2 size;
    private bool isAllChanged = true;

    /// <summary>
    /// The changed cells, joined into rectangles of whole cells that don't overlap, as of the last <see cref="End"/>; all of them after
    /// <see cref="Invalidate"/>. The cells of one rectangle have their first changing quad in common.
    /// </summary>
    public IReadOnlyList<Rect> Areas => changes.Boxes;

    /// <summary>For each of <see cref="Areas"/>, the index of the first quad in it that doesn't belong to the backdrop.</summary>
    public IReadOnlyList<int> FirstMoving => changes.Firsts;

    /// <summary>
    /// For each of <see cref="Areas"/>, the index of a black shade over the whole of it that lies over what moves there, or
    /// <see cref="NoneMoving"/>. What it darkens can be painted darker instead, and the shade left out: the same picture, a layer less.
    /// </summary>
    public IReadOnlyList<int> Shades => changes.Shades;

    /// <summary>For each of <see cref="Areas"/>, the opacity of its shade.</summary>
    public IReadOnlyList<byte> ShadeAlphas => changes.Alphas;

    /// <summary>The cells whose backdrop changed, joined alike, with the index of the first quad in each that is not in it.</summary>
    public IReadOnlyList<Rect> BackdropAreas => backdrop.Boxes;

    public IReadOnlyList<int> BackdropEnds => backdrop.Firsts;

    /// <summary>Where textures are opaque; without, no quad hides another.</summary>
    public IOpacity? Opacity { get; init; }

    /// <summary>The texture of plain quads, whose black ones over a whole cell are shades; without, none is.</summary>
    public object? Plain { get; init; }

    /// <summary>The share of the picture that really changed, from 0 to 1, which <see cref="Invalidate"/> doesn't count.</summary>
    public float ChangedShare { get; private set; }

    /// <summary>Has the next frame paint everything again, as after a change that the quads don't show, such as a new canvas.</summary>
    public void Invalidate() => isAllChanged = true;

    public void Begin(int width, int height)
    {
        (columns, rows, size) = ((width + CellSize - 1) / CellSize, (height + CellSize - 1) / CellSize, new Vector2(width, height));
        if (digests.Length != columns * rows)
        {
            (digests, lastDigests) = (new ulong[columns * rows], new ulong[columns * rows]);
            (backdropDigests, lastBackdropDigests) = (new ulong[columns * rows], new ulong[columns * rows]);
            firstMoving = new int[columns * rows];
            (shades, shadeAlphas) = (new int[columns * rows], new byte[columns * rows]);
            isAllChanged = true;
        }

        Array.Clear(digests);
        Array.Clear(backdropDigests);
        Array.Fill(firstMoving, NoneMoving);
        Array.Fill(shades, NoneMoving);
        (quad, shift) = (0, 0);
    }

    public void Add(object texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var index = quad++;
        if (index == quadAges.Length)
        {
            Array.Resize(ref quadDigests, 2 * index);
            Array.Resize(ref quadAges, 2 * index);
        }

        quadAges[index] = -1;
        var min = Vector2.Max(Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)), clip.Position);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)), clip.Position + clip.Size);
        min = Vector2.Max(min, Vector2.Zero);
        max = Vector2.Min(max, size);
        if (!(min.X < max.X && min.Y < max.Y))
            return;

        var digest = Mix((ulong)RuntimeHelpers.GetHashCode(texture), clip.Position, clip.Size);
        digest = Mix(Mix(digest, a), b);
        digest = Mix(Mix(digest, c), d);
        var at = index + shift;
        int lastAge;
        if ((uint)at < (uint)lastQuadCount && lastQuadAges[at] >= 0 && lastQuadDigests[at] == digest)
            lastAge = lastQuadAges[at];
        else if ((lastAge = lastAges.AgeOf(digest, out at)) >= 0)
            shift = at - index;

        // Alike quads of one frame have one age, as they had in the last; the frame's own are recorded at its end, all together.
        var age = lastAge + 1;
        (quadDigests[index], quadAges[index]) = (digest, age);
        var isSettled = age >= SettlingFrames;
        var (left, top) = ((int)(min.X / CellSize), (int)(min.Y / CellSize));
        var (right, bottom) = ((int)MathF.Ceiling(max.X / CellSize), (int)MathF.Ceiling(max.Y / CellSize));
        var covered = Covered(texture, clip, a, b, c, d);
        var shade = IsShade(texture, a, b, c, d) ? Whole(clip, a, b, c, d) : default;
        for (var row = top; row < bottom; row++)
        {
            var (from, to) = row >= covered.Top && row < covered.Bottom
                ? (Math.Clamp(covered.Left, left, right), Math.Clamp(covered.Right, left, right))
                : (right, right);
            if (from >= to)
            {
                Paint(row, left, right, index, digest, isSettled, shade, (byte)(a.Color >> 24));
                continue;
            }

            Paint(row, left, from, index, digest, isSettled, shade, (byte)(a.Color >> 24));

            // The cells that the quad covers whole hold nothing but it, alike, from the start.
            var (start, count) = (row * columns + from, to - from);
            digests.AsSpan(start, count).Fill(digest * Prime + 1);
            shades.AsSpan(start, count).Fill(NoneMoving);
            backdropDigests.AsSpan(start, count).Fill(isSettled ? digest * Prime + 1 : 0);
            firstMoving.AsSpan(start, count).Fill(isSettled ? NoneMoving : index);
            Paint(row, to, right, index, digest, isSettled, shade, (byte)(a.Color >> 24));
        }
    }

    /// <summary>Adds the quad to a row's cells that it doesn't cover whole.</summary>
    private void Paint(
        int row, int left, int right, int index, ulong digest, bool isSettled, (int Left, int Top, int Right, int Bottom) shade, byte alpha)
    {
        for (var column = left; column < right; column++)
        {
            var cell = row * columns + column;
            digests[cell] = (digests[cell] ^ digest) * Prime + 1;
            if (firstMoving[cell] != NoneMoving)
            {
                if (shades[cell] == NoneMoving
                    && row >= shade.Top && row < shade.Bottom && column >= shade.Left && column < shade.Right)
                    (shades[cell], shadeAlphas[cell]) = (index, alpha);
                continue;
            }

            if (isSettled)
                backdropDigests[cell] = (backdropDigests[cell] ^ digest) * Prime + 1;
            else
                firstMoving[cell] = index;
        }
    }

    /// <summary>Compares the frame with the one before, and makes it the one to compare the next with.</summary>
    public IReadOnlyList<Rect> End()
    {
        var changed = 0;
        for (var cell = 0; cell < digests.Length; cell++)
        {
            if (digests[cell] != lastDigests[cell])
                changed++;

            // A cell with nothing in it is painted black from the start, so that it joins its neighbours' rectangles.
            if (firstMoving[cell] == NoneMoving && backdropDigests[cell] == 0)
                firstMoving[cell] = 0;
        }

        ages.Clear();
        for (var i = 0; i < quad; i++)
        {
            if (quadAges[i] >= 0)
                ages.Add(quadDigests[i], quadAges[i], i);
        }

        ChangedShare = digests.Length == 0 ? 0 : (float)changed / digests.Length;
        changes.Join(this, digests, lastDigests, shades);
        backdrop.Join(this, backdropDigests, lastBackdropDigests, null);
        (digests, lastDigests, isAllChanged) = (lastDigests, digests, false);
        (backdropDigests, lastBackdropDigests) = (lastBackdropDigests, backdropDigests);
        (ages, lastAges) = (lastAges, ages);
        (quadDigests, lastQuadDigests, quadAges, lastQuadAges) = (lastQuadDigests, quadDigests, lastQuadAges, quadAges);
        lastQuadCount = quad;
        return changes.Boxes;
    }

    /// <summary>A plain quad of one translucent black, which darkens what lies under it by its opacity alone.</summary>
    private bool IsShade(object texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        texture == Plain && QuadShape.IsOneColour(a, b, c, d) && (a.Color & 0xFFFFFF) == 0 && a.Color >> 24 is > 0 and < 0xFF;

    /// <summary>The cells that an upright quad covers whole.</summary>
    private (int Left, int Top, int Right, int Bottom) Whole(Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var (from, to) = (Vector2.Min(a.Position, c.Position), Vector2.Max(a.Position, c.Position));
        if (!QuadShape.IsUpright(a, b, c, d) && !QuadShape.IsUpright(a, d, c, b))
            return default;
        return CellsWithin(Rect.Between(from, to).Intersect(clip).Intersect(new Rect(Vector2.Zero, size)));
    }

    private (int Left, int Top, int Right, int Bottom) CellsWithin(Rect screen) => screen.IsEmpty
        ? default
        : ((int)MathF.Ceiling(screen.X / CellSize), (int)MathF.Ceiling(screen.Y / CellSize),
            screen.Right >= size.X ? columns : (int)(screen.Right / CellSize), screen.Bottom >= size.Y ? rows : (int)(screen.Bottom / CellSize));

    /// <summary>The cells that an opaque quad covers whole: one upright and untinted, on a part of its texture without holes.</summary>
    private (int Left, int Top, int Right, int Bottom) Covered(object texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (Opacity is null || (a.Color & b.Color & c.Color & d.Color) >> 24 != 0xFF)
            return default;
        var (from, to) = (a.Position, c.Position);
        var (fromUv, toUv) = (a.Uv, c.Uv);
        if (!QuadShape.IsUprightWithTexture(a, b, c, d) || from.X == to.X || from.Y == to.Y || fromUv.X == toUv.X || fromUv.Y == toUv.Y)
            return default;

        var opaque = Opacity.OpaqueWithin(texture, Rect.Between(fromUv, toUv), Vector2.Abs(to - from));
        if (opaque.Width <= 0 || opaque.Height <= 0)
            return default;

        // Back from the texture to the screen, which a mirrored quad crosses the other way.
        var scale = (to - from) / (toUv - fromUv);
        var screen = Rect.Between(from + (opaque.Position - fromUv) * scale, from + (opaque.Position + opaque.Size - fromUv) * scale)
            .Intersect(clip)
            .Intersect(new Rect(Vector2.Zero, size));
        return CellsWithin(screen);
    }

    private static ulong Mix(ulong digest, in Vertex vertex) =>
        Mix(Mix(digest, vertex.Position, vertex.Uv), (ulong)vertex.Color);

    private static ulong Mix(ulong digest, Vector2 first, Vector2 second) => Mix(
        Mix(digest, (ulong)BitConverter.SingleToUInt32Bits(first.X) << 32 | BitConverter.SingleToUInt32Bits(first.Y)),
        (ulong)BitConverter.SingleToUInt32Bits(second.X) << 32 | BitConverter.SingleToUInt32Bits(second.Y));

    private static ulong Mix(ulong digest, ulong value) => ulong.RotateLeft((digest ^ value) * 0x9E3779B97F4A7C15, 29);

    private Rect Cells(int column, int row, int width) => Rect.Between(
        new Vector2(column, row) * CellSize, Vector2.Min(new Vector2(column + width, row + 1) * CellSize, size));

    /// <summary>Changed cells joined into rectangles whose cells share their first moving quad.</summary>
    private sealed class Joined
    {
        // The rectangles that reach the row above, and those that reach this one; the row after may still grow either.
        private List<(Rect Box, int First, int Shade, byte Alpha)> above = [];
        private List<(Rect Box, int First, int Shade, byte Alpha)> below = [];

        public List<Rect> Boxes { get; } = [];
        public List<int> Firsts { get; } = [];
        public List<int> Shades { get; } = [];
        public List<byte> Alphas { get; } = [];

        /// <param name="shades">For each cell, the shade to join by too; without, none.</param>
        public void Join(Damage damage, ulong[] digests, ulong[] lastDigests, int[]? shades)
        {
            var (columns, firsts) = (damage.columns, damage.firstMoving);
            Clear();
            for (var row = 0; row < damage.rows; row++)
            {
                for (var column = 0; column < columns;)
                {
                    var cell = row * columns + column;
                    if (!damage.isAllChanged && digests[cell] == lastDigests[cell])
                    {
                        column++;
                        continue;
                    }

                    var (first, shade, start) = (firsts[cell], shades?[cell] ?? NoneMoving, column);
                    while (column < columns && firsts[row * columns + column] == first
                        && (shades?[row * columns + column] ?? NoneMoving) == shade
                        && (damage.isAllChanged || digests[row * columns + column] != lastDigests[row * columns + column]))
                        column++;
                    Grow((damage.Cells(start, row, column - start), first, shade, shade == NoneMoving ? (byte)0 : damage.shadeAlphas[cell]));
                }

                Flush();
                (above, below) = (below, above);
            }

            Flush();
        }

        private void Clear()
        {
            Boxes.Clear();
            Firsts.Clear();
            Shades.Clear();
            Alphas.Clear();
            above.Clear();
            below.Clear();
        }

        private void Flush()
        {
            foreach (var (box, first, shade, alpha) in above)
            {
                Boxes.Add(box);
                Firsts.Add(first);
                Shades.Add(shade);
                Alphas.Add(alpha);
            }

            above.Clear();
        }

        /// <summary>
        /// Grows a rectangle of the row above that has the same columns, first and shade, so that a changed block is one rectangle.
        /// </summary>
        private void Grow((Rect Box, int First, int Shade, byte Alpha) run)
        {
            for (var i = 0; i < above.Count; i++)
            {
                if (above[i].Box.X == run.Box.X && above[i].Box.Width == run.Box.Width && above[i].First == run.First
                    && above[i].Shade == run.Shade)
                {
                    run.Box = Rect.Between(above[i].Box.Position, run.Box.Position + run.Box.Size);
                    above.RemoveAt(i);
                    break;
                }
            }

            below.Add(run);
        }
    }
}
