using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morwick.ContentBuilder;

/// <summary>A picture as premultiplied RGBA, row by row.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Data { get; } = new uint[width * height];

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Data.AsSpan());

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }

        var pixels = new Pixels(width, height);
        bitmap.GetPixelSpan().CopyTo(pixels.Bytes);
        return pixels;
    }

    public Span<uint> Row(int y) => Data.AsSpan(y * width, width);

    /// <summary>The least rectangle that holds everything visible; empty if nothing is.</summary>
    public SKRectI InkBounds()
    {
        var bounds = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                var right = Math.Max(bounds.Right, Row(y).LastIndexOfAnyExcept(0u) + 1);
                bounds = new SKRectI(Math.Min(bounds.Left, first), Math.Min(bounds.Top, y), right, y + 1);
            }
        }

        return bounds.Right == 0 ? SKRectI.Empty : bounds;
    }

    public Pixels Crop(SKRectI area)
    {
        var cropped = new Pixels(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(cropped.Row(y));

        return cropped;
    }

    /// <summary>Copies a picture in and repeats its edge pixels outwards, so that filtering never reaches a neighbour.</summary>
    public void Paste(Pixels source, int left, int top, int margin)
    {
        for (var y = -margin; y < source.Height + margin; y++)
        {
            var from = source.Row(Math.Clamp(y, 0, source.Height - 1));
            var to = Row(top + y);
            to.Slice(left - margin, margin).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + source.Width, margin).Fill(from[^1]);
        }
    }

    public byte[] ToPng()
    {
        // Declared as straight alpha so that the encoder keeps the premultiplied values as they are.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Bytes.CopyTo(bitmap.GetPixelSpan());
        using var pixmap = bitmap.PeekPixels();

        // The game's own decoder knows just these two filters, which are the quick ones to undo.
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, 3))!;
        return png.ToArray();
    }
}
