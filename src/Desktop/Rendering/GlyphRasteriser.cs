using static StbTrueTypeSharp.StbTrueType;

namespace Morwick.Desktop;

/// <summary>A character as it is rasterised: sizes in screen pixels, shifted right by a fraction of one.</summary>
public readonly record struct GlyphKey(Font Font, char Character, float Size, float Outline, float Shift);

/// <summary>Draws single characters, or the round-cornered outline behind them, as coverage from 0 to 255.</summary>
public sealed unsafe class GlyphRasteriser : IDisposable
{
    private readonly Dictionary<Font, stbtt_fontinfo> typefaces = [];
    private byte[] letter = [];
    private byte[] outline = [];
    private int[] pending = [];
    private int[] hole = [];
    private bool[] seen = [];

    /// <summary>The result is valid until the next call. Its box is relative to the pen and includes a clear border.</summary>
    public ReadOnlySpan<byte> Rasterise(GlyphKey key, out Rect box)
    {
        if (!typefaces.TryGetValue(key.Font, out var typeface))
            typefaces[key.Font] = typeface = CreateFont(key.Font.ReadTrueType(), 0);

        var scale = stbtt_ScaleForMappingEmToPixels(typeface, key.Size);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBoxSubpixel(typeface, key.Character, scale, scale, key.Shift, 0, &left, &top, &right, &bottom);
        var border = (int)MathF.Ceiling(key.Outline) + 1;
        var (width, height) = (right - left + 2 * border, bottom - top + 2 * border);
        box = new Rect(left - border, top - border, width, height);

        var coverage = Cleared(ref letter, width * height);
        fixed (byte* ink = &coverage[border * width + border])
            stbtt_MakeCodepointBitmapSubpixel(typeface, ink, right - left, bottom - top, width, scale, scale, key.Shift, 0, key.Character);
        return key.Outline > 0 ? Widen(coverage, width, key.Outline) : coverage;
    }

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
            typeface.Dispose();
        typefaces.Clear();
    }

    private static Span<byte> Cleared(ref byte[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new byte[2 * length];
        Array.Clear(buffer, 0, length);
        return buffer.AsSpan(0, length);
    }

    /// <summary>Stamps a disc on every pixel of the letter's edge. Its coverage tells how far the true edge reaches into it.</summary>
    private Span<byte> Widen(ReadOnlySpan<byte> coverage, int width, float radius)
    {
        var widened = Cleared(ref outline, coverage.Length);
        var reach = (int)MathF.Ceiling(radius);
        for (var at = 0; at < coverage.Length; at++)
        {
            if (coverage[at] == 0)
                continue;

            var isInside = (coverage[at - 1] & coverage[at + 1] & coverage[at - width] & coverage[at + width]) == byte.MaxValue;
            var extent = isInside ? 0 : reach;
            var discRadius = radius + coverage[at] / 255f;
            for (var y = -extent; y <= extent; y++)
            {
                for (var x = -extent; x <= extent; x++)
                {
                    var value = (byte)(255 * Math.Clamp(discRadius - MathF.Sqrt(x * x + y * y), 0, 1));
                    ref var pixel = ref widened[at + y * width + x];
                    pixel = Math.Max(pixel, value);
                }
            }
        }

        ClosePinholes(widened, width, largest: (int)(MathF.PI * radius * radius));
        return widened;
    }

    /// <summary>
    /// Where the discs nearly meet, as in the eye of a 6, they leave specks of the picture behind showing through. A speck is a
    /// patch that isn't full, doesn't reach the edge of the bitmap and is smaller than one disc: a real counter is larger.
    /// </summary>
    private void ClosePinholes(Span<byte> widened, int width, int largest)
    {
        var height = widened.Length / width;
        if (pending.Length < widened.Length)
            (pending, hole, seen) = (new int[widened.Length], new int[widened.Length], new bool[widened.Length]);
        Array.Clear(seen, 0, widened.Length);
        for (var start = 0; start < widened.Length; start++)
        {
            if (seen[start] || widened[start] == byte.MaxValue)
                continue;

            var (count, size, isOpen) = (0, 0, false);
            pending[count++] = start;
            seen[start] = true;
            while (count > 0)
            {
                var at = pending[--count];
                hole[size] = at;
                size++;
                var (y, x) = Math.DivRem(at, width);
                isOpen |= x == 0 || y == 0 || x == width - 1 || y == height - 1;
                count = Visit(widened, x > 0, at - 1, count);
                count = Visit(widened, x < width - 1, at + 1, count);
                count = Visit(widened, y > 0, at - width, count);
                count = Visit(widened, y < height - 1, at + width, count);
            }

            if (!isOpen && size <= largest)
            {
                foreach (var at in hole.AsSpan(0, size))
                    widened[at] = byte.MaxValue;
            }
        }
    }

    private int Visit(ReadOnlySpan<byte> widened, bool exists, int next, int count)
    {
        if (!exists || seen[next] || widened[next] == byte.MaxValue)
            return count;

        (seen[next], pending[count]) = (true, next);
        return count + 1;
    }
}
