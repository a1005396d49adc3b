/*
 * Encodes an RGBA buffer as a PNG: Write compresses the rows in memory, then emits the signature,
 * header, a single data chunk and the end chunk through WriteChunk. It keeps no shared state, so
 * calls on different threads meet only if they name the same path.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Morwick.Gallery;

/// <summary>Writes PNG files quickly and on any thread, neither of which MonoGame's own writer does.</summary>
internal static class PngFile
{
    private const byte BitsPerChannel = 8;
    private const byte Rgba = 6;
    private const byte NoFilter = 0;

    public static void Write(string path, int width, int height, byte[] rgba)
    {
        using var rows = new MemoryStream();
        // Closing the zlib stream writes its last block and checksum, so it must end before the
        // rows are taken; ToArray still works on the memory stream closed with it.
        using (var zlib = new ZLibStream(rows, new ZLibCompressionOptions { CompressionLevel = 3 }))
        {
            for (var y = 0; y < height; y++)
            {
                zlib.WriteByte(NoFilter);
                zlib.Write(rgba, 4 * width * y, 4 * width);
            }
        }

        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(file, "IHDR"u8, [.. BigEndian(width), .. BigEndian(height), BitsPerChannel, Rgba, 0, 0, 0]);
        WriteChunk(file, "IDAT"u8, rows.ToArray());
        WriteChunk(file, "IEND"u8, []);
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, byte[] data)
    {
        byte[] body = [.. type, .. data];
        // The checksum covers the type and data but not the length, so even the empty IEND has
        // one.
        var crc = uint.MaxValue;
        foreach (var value in body)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }

        file.Write([.. BigEndian(data.Length), .. body, .. BigEndian((int)~crc)]);
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
