namespace Morwick.Desktop;

/// <summary>Which blocks of a page's texels are wholly opaque, one bit a block.</summary>
public sealed class OpaqueBlocks
{
    public const int BlockSize = 4;

    private readonly ulong[] bits;
    private readonly int columns;
    private readonly int rows;

    public OpaqueBlocks(int width, int height)
    {
        (Width, Height) = (width, height);
        (columns, rows) = ((width + BlockSize - 1) / BlockSize, (height + BlockSize - 1) / BlockSize);
        bits = new ulong[(columns * rows + 63) / 64];
        Array.Fill(bits, ulong.MaxValue);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Takes a band of texels of the full-size level, packed with alpha in the top byte, as it is read.</summary>
    public void Add(int left, int top, int width, int height, ReadOnlySpan<uint> texels)
    {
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
        var margin = level == 0 ? 2 : 4 << level;

        // The whole blocks inside the region, all of which must be opaque.
        var (left, top) = ((int)MathF.Ceiling(uv.X * Width / BlockSize), (int)MathF.Ceiling(uv.Y * Height / BlockSize));
        var (right, bottom) = ((int)(uv.Right * Width / BlockSize), (int)(uv.Bottom * Height / BlockSize));
        (left, top, right, bottom) = (Math.Max(left, 0), Math.Max(top, 0), Math.Min(right, columns), Math.Min(bottom, rows));
        var inside = new Rect(left * BlockSize, top * BlockSize, (right - left) * BlockSize, (bottom - top) * BlockSize).Inset(margin);
        if (inside.IsEmpty)
            return default;

        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                var block = row * columns + column;
                if ((bits[block >> 6] & 1UL << block) == 0)
                    return default;
            }
        }

        return new Rect(inside.X / Width, inside.Y / Height, inside.Width / Width, inside.Height / Height);
    }
}
