using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Morwick.Desktop;

/// <summary>Decodes an atlas page from the top down. It knows only the PNG that the content builder writes: RGBA, Sub and Up.</summary>
public sealed class PngRows : IDisposable
{
    private const int HeaderSize = 29;
    private const int WidthOffset = 16;

    private readonly Stream inflated;
    private readonly int width;

    // Rented, like the reader's bands, so that a page loaded in the middle of a fight allocates less.
    private readonly uint[] above;

    public PngRows(Stream png)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        png.ReadExactly(header);
        width = BinaryPrimitives.ReadInt32BigEndian(header[WidthOffset..]);
        above = ArrayPool<uint>.Shared.Rent(width);
        Array.Clear(above, 0, width);
        inflated = new ZLibStream(new PngDataStream(png), CompressionMode.Decompress);
    }

    private enum Filter
    {
        None,
        Sub,
        Up,
    }

    /// <summary>Fills the texels with the next whole rows.</summary>
    public void Read(Span<uint> texels)
    {
        for (var start = 0; start < texels.Length; start += width)
        {
            var row = texels.Slice(start, width);
            var filter = (Filter)inflated.ReadByte();
            inflated.ReadExactly(MemoryMarshal.AsBytes(row));
            if (filter == Filter.Sub)
                AddLeft(row);
            else if (filter == Filter.Up)
                AddAbove(row);
            else if (filter != Filter.None)
                throw new InvalidDataException($"An atlas page uses PNG filter {filter}.");
            row.CopyTo(above);
        }
    }

    public void Dispose()
    {
        inflated.Dispose();
        ArrayPool<uint>.Shared.Return(above);
    }

    private static uint AddChannels(uint a, uint b) => ((a & 0x7F7F7F7F) + (b & 0x7F7F7F7F)) ^ ((a ^ b) & 0x80808080);

    private static void AddLeft(Span<uint> row)
    {
        var left = 0u;
        foreach (ref var texel in row)
            left = texel = AddChannels(texel, left);
    }

    private void AddAbove(Span<uint> row)
    {
        var blocks = MemoryMarshal.Cast<uint, Vector128<byte>>(row);
        var blocksAbove = MemoryMarshal.Cast<uint, Vector128<byte>>(above.AsSpan(0, width));
        for (var i = 0; i < blocks.Length; i++)
            blocks[i] += blocksAbove[i];
        for (var x = blocks.Length * Vector128<uint>.Count; x < row.Length; x++)
            row[x] = AddChannels(row[x], above[x]);
    }
}
