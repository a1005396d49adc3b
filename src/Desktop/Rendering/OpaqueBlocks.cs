namespace Morwick.Desktop;

/// <summary>Which blocks of a page's texels are wholly opaque, one bit a block.</summary>
public sealed class OpaqueBlocks
{
    public const int BlockSize = 4;

    private const int MostKnown = 4096;

    /// <summary>A page that was never asked about before has room for a few regions, as most pages are asked about a few dozen.</summary>
    private const int LeastRoom = 64;

    private readonly ulong[] bits;
    private readonly Dictionary<(Rect Uv, int Level), Rect> known;
    private readonly int columns;
    private readonly int rows;
    private int mostKnownAtOnce;

    /// <param name="room">How many regions it has room for from the start, such as <see cref="Room"/> of the page's last loading.</param>
    public OpaqueBlocks(int width, int height, int room = 0)
    {
        (Width, Height) = (width, height);
        (columns, rows) = ((width + BlockSize - 1) / BlockSize, (height + BlockSize - 1) / BlockSize);
        bits = new ulong[(columns * rows + 63) / 64];
        Array.Fill(bits, ulong.MaxValue);
        known = new(Math.Clamp(room, LeastRoom, MostKnown));
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Room for twice the most regions that it has known at once, which is what the table would grow to next. A new table grows as
    /// regions are first asked about, a few times in a fight's first seconds (up to 22 KB at once), in frames that may change nothing
    /// else; so a page that is loaded again starts with this room, and one that stays makes it at a scene switch.
    /// </summary>
    public int Room => Math.Min(2 * mostKnownAtOnce, MostKnown);

    /// <summary>Makes <see cref="Room"/> now, in a frame that allocates anyway.</summary>
    public void MakeRoom() => known.EnsureCapacity(Room);

    /// <summary>Takes a band of texels of the full-size level, packed with alpha in the top byte, as it is read.</summary>
    public void Add(int left, int top, int width, int height, ReadOnlySpan<uint> texels)
    {
        known.Clear();
        for (var y = 0; y < height; y++)
        {
            var row = texels.Slice(y * width, width);
            var blocks = (top + y) / BlockSize * columns;
            for (var x = 0; x < width;)
            {
                // The texels of the row that fall in one block, tested at once.
                var end = Math.Min(width, x + BlockSize - (left + x) % BlockSize);
                var all = uint.MaxValue;
                for (var i = x; i < end; i++)
                    all &= row[i];
                if (all >> 24 != 0xFF)
                {
                    var block = blocks + (left + x) / BlockSize;
                    bits[block >> 6] &= ~(1UL << block);
                }

                x = end;
            }
        }
    }

    /// <inheritdoc cref="IOpacity.OpaqueWithin"/>
    public Rect OpaqueWithin(Rect uv, Vector2 onScreen)
    {
        // A texel of mip level k is made from about twice 2^k of the first level each way, and the filter reads its neighbours too;
        // drawn at its size or larger, only the first level is read, and a texel around each sample.
        var texelsPerPixel = MathF.Max(uv.Width * Width / onScreen.X, uv.Height * Height / onScreen.Y);
        var level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(texelsPerPixel)), 0, PageReader.DeepestMipLevel);
        if (known.TryGetValue((uv, level), out var opaque))
            return opaque;

        // The same regions are asked for frame after frame, and a large one has many blocks.
        if (known.Count == MostKnown)
            known.Clear();
        opaque = Find(uv, level == 0 ? 2 : 4 << level);
        known.Add((uv, level), opaque);
        mostKnownAtOnce = Math.Max(mostKnownAtOnce, known.Count);
        return opaque;
    }

    private Rect Find(Rect uv, int margin)
    {
        // Whole, when everything that the filter reads for any of its pixels is opaque, as in the middle of a panel stretched from a few
        // texels; sampling clamps at the page's edges.
        var (x, y) = (uv.X * Width, uv.Y * Height);
        var (right, bottom) = (uv.Right * Width, uv.Bottom * Height);
        if (IsOpaque(
            Math.Max((int)MathF.Floor((x - margin) / BlockSize), 0), Math.Max((int)MathF.Floor((y - margin) / BlockSize), 0),
            Math.Min((int)MathF.Ceiling((right + margin) / BlockSize), columns), Math.Min((int)MathF.Ceiling((bottom + margin) / BlockSize), rows)))
            return uv;

        // Else the whole blocks inside the region, less the edges that have holes, such as a frame's shadow, and kept clear of them.
        var (left, top) = (Math.Max((int)MathF.Ceiling(x / BlockSize), 0), Math.Max((int)MathF.Ceiling(y / BlockSize), 0));
        var (end, foot) = (Math.Min((int)(right / BlockSize), columns), Math.Min((int)(bottom / BlockSize), rows));
        for (var isPeeled = true; isPeeled && left < end && top < foot;)
        {
            isPeeled = false;
            if (!IsOpaque(left, top, left + 1, foot))
                (left, isPeeled) = (left + 1, true);
            if (left < end && !IsOpaque(end - 1, top, end, foot))
                (end, isPeeled) = (end - 1, true);
            if (!IsOpaque(left, top, end, top + 1))
                (top, isPeeled) = (top + 1, true);
            if (top < foot && !IsOpaque(left, foot - 1, end, foot))
                (foot, isPeeled) = (foot - 1, true);
        }

        var inside = new Rect(left * BlockSize, top * BlockSize, (end - left) * BlockSize, (foot - top) * BlockSize).Inset(margin);
        if (inside.IsEmpty || !IsOpaque(left, top, end, foot))
            return default;
        return new Rect(inside.X / Width, inside.Y / Height, inside.Width / Width, inside.Height / Height);
    }

    private bool IsOpaque(int left, int top, int right, int bottom)
    {
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                var block = row * columns + column;
                if ((bits[block >> 6] & 1UL << block) == 0)
                    return false;
            }
        }

        return true;
    }
}
