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

        return widened;
    }
}
