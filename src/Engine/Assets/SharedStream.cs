/*
 * Wraps a zip entry's stream for reading forwards only, taking the gate for each read and for
 * disposal. Bundle passes its archive as the gate, the same object that its own reads lock, so a
 * long-lived stream lets other reads in between its own.
 */
namespace Morwick.Engine;

/// <summary>Reads an entry of a zip file that other threads read too. An entry's stream keeps its own place in the file.</summary>
internal sealed class SharedStream(Stream entry, object gate) : Stream
{
    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(Span<byte> buffer)
    {
        lock (gate)
            return entry.Read(buffer);
    }

    /// <summary>
    /// Goes through the span overload, which takes the lock.
    /// </summary>
    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Closing the entry waits for a read in progress on another thread.
            lock (gate)
                entry.Dispose();
        }

        base.Dispose(disposing);
    }
}
