/*
 * Holds a rasterised sprite and converts it to and from the compressed bytes that the cache
 * stores; FromBytes must read the fields in the very order in which ToBytes writes them.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Morwick.ContentBuilder;

/// <summary>The pixels of one sprite, and the area of its drawing that they cover.</summary>
public sealed record Cut(Pixels Pixels, SKRect Area)
{
    public static Cut FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress));
        var area = new SKRect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var pixels = new Pixels(reader.ReadInt32(), reader.ReadInt32());
        // Reading past the reader is possible because it buffers nothing beyond the numbers it
        // returned. Truncated data throws instead of leaving pixels blank.
        reader.BaseStream.ReadExactly(pixels.Bytes);
        return new Cut(pixels, area);
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        // The writer has to be disposed before ToArray, or the last compressed block would be
        // missing.
        using (var writer = new BinaryWriter(new DeflateStream(stream, CompressionLevel.Fastest)))
        {
            foreach (var edge in (float[])[Area.Left, Area.Top, Area.Right, Area.Bottom])
                writer.Write(edge);

            writer.Write(Pixels.Width);
            writer.Write(Pixels.Height);
            writer.Write(Pixels.Bytes);
        }

        return stream.ToArray();
    }
}
