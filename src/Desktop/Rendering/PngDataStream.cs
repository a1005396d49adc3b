using System.Buffers.Binary;

namespace Morwick.Desktop;

/// <summary>The image data of a PNG, joined from its chunks. The file must stand at the checksum of the chunk before them.</summary>
internal sealed class PngDataStream(Stream png) : Stream
{
    private int leftInChunk;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // The last chunk's checksum, then this one's length and type.
        Span<byte> between = stackalloc byte[12];
        while (leftInChunk == 0)
        {
            if (png.ReadAtLeast(between, between.Length, throwOnEndOfStream: false) < between.Length)
                return 0;

            var length = BinaryPrimitives.ReadInt32BigEndian(between[4..]);
            if (between.EndsWith("IDAT"u8))
                leftInChunk = length;
            else
                png.ReadExactly(new byte[length]);
        }

        var read = png.Read(buffer, offset, Math.Min(count, leftInChunk));
        leftInChunk -= read;
        return read;
    }

    public override void Flush() => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
