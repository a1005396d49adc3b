using System.Buffers.Binary;

namespace Morwick.Desktop;

/// <summary>
/// A long clip played as it is read, a second ahead, by a thread of its own. Held whole, a piece of music takes megabytes of
/// the device's memory, and MonoGame's own streamed sound allocates on the main thread with every buffer that it queues.
/// </summary>
/// <remarks>The thread makes every AL call, in the speaker's own context; the main thread only sets the volume.</remarks>
internal sealed unsafe class MusicStream : IDisposable
{
    private const int BufferCount = 4;
    private const float BufferSeconds = 0.25f;

    /// <summary>The plain header that the content builder writes: the format, then the length of the samples, which follow.</summary>
    private const int HeaderSize = 44;

    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(50);

    private readonly nint context;
    private readonly SoundClip clip;
    private readonly bool loop;
    private readonly float offset;
    private readonly ILog log;
    private readonly uint[] buffers = new uint[BufferCount];
    private readonly ManualResetEventSlim wake = new();
    private readonly Thread thread;
    private volatile bool isStopping;
    private volatile float volume;
    private Wav wav;
    private byte[] chunk = [];
    private uint source;
    private bool isAtEnd;

    /// <param name="offset">Seconds from the start; a loop comes round to the start again, anything else ends at the end.</param>
    public MusicStream(nint context, SoundClip clip, bool loop, float offset, float volume, ILog log)
    {
        this.context = context;
        this.clip = clip;
        this.loop = loop;
        this.offset = offset;
        this.volume = volume;
        this.log = log;
        thread = new Thread(Run) { IsBackground = true, Name = "Music" };
        thread.Start();
    }

    public float Volume
    {
        set
        {
            volume = value;
            wake.Set();
        }
    }

    public void Dispose()
    {
        isStopping = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
    }

    private void Run()
    {
        OpenAl.SetThreadContext(context);
        try
        {
            Start();
            while (!isStopping)
            {
                wake.Wait(RefillInterval);
                wake.Reset();
                OpenAl.SetSource(source, OpenAl.Gain, volume);
                Refill();
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or InvalidDataException)
        {
            // The bundle went away or is damaged: the music ends, and the game goes on.
            log.Write(LogKind.Error, $"The music \"{clip.Name}\" stopped: {error.Message}");
        }
        finally
        {
            Finish();
        }
    }

    private void Start()
    {
        wav = Wav.Open(clip);
        chunk = new byte[(int)(wav.Rate * BufferSeconds) * wav.FrameSize];
        Skip(Math.Clamp((long)(offset * wav.Rate) * wav.FrameSize, 0, Math.Max(wav.Left - wav.FrameSize, 0)));

        uint named;
        OpenAl.GenSources(1, &named);
        source = named;
        fixed (uint* all = buffers)
            OpenAl.GenBuffers(BufferCount, all);
        if (OpenAl.GetError() != 0)
            throw new IOException("The sound device has no room for it.");

        OpenAl.SetSource(source, OpenAl.Gain, volume);
        foreach (var buffer in buffers)
            Queue(buffer);
        OpenAl.Play(source);
    }

    private void Finish()
    {
        if (source != 0)
        {
            OpenAl.Stop(source);
            var named = source;
            OpenAl.DeleteSources(1, &named);
            fixed (uint* all = buffers)
                OpenAl.DeleteBuffers(BufferCount, all);
        }

        wav.Stream?.Dispose();
        OpenAl.SetThreadContext(0);
    }

    private void Refill()
    {
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var processed);
        for (; processed > 0; processed--)
        {
            uint buffer;
            OpenAl.UnqueueBuffers(source, 1, &buffer);
            Queue(buffer);
        }

        // A busy machine can let the queue run dry, which stops the source.
        OpenAl.GetSource(source, OpenAl.SourceState, out var state);
        if (state != OpenAl.Playing && !isAtEnd)
            OpenAl.Play(source);
    }

    private void Queue(uint buffer)
    {
        var length = Fill();
        if (length == 0)
            return;
        fixed (byte* samples = chunk)
            OpenAl.BufferData(buffer, wav.Format, samples, length, wav.Rate);
        OpenAl.QueueBuffers(source, 1, &buffer);
    }

    /// <returns>How many bytes of <see cref="chunk"/> it filled: all of it until the music ends.</returns>
    private int Fill()
    {
        var length = 0;
        while (length < chunk.Length)
        {
            if (wav.Left == 0)
            {
                if (loop)
                {
                    wav.Stream.Dispose();
                    wav = Wav.Open(clip);
                }

                if (wav.Left == 0)
                {
                    isAtEnd = true;
                    break;
                }
            }

            length += wav.Read(chunk.AsSpan(length, (int)Math.Min(chunk.Length - length, wav.Left)));
        }

        // The device takes whole frames only.
        return length - length % wav.FrameSize;
    }

    private void Skip(long count)
    {
        for (var skipped = 0L; skipped < count;)
            skipped += wav.Read(chunk.AsSpan(0, (int)Math.Min(chunk.Length, count - skipped)));
    }

    /// <summary>A 16-bit WAV file being read, and how many bytes of samples are left in it.</summary>
    private struct Wav
    {
        public Stream Stream;
        public long Left;
        public int Format;
        public int Rate;
        public int FrameSize;

        public static Wav Open(SoundClip clip)
        {
            var stream = clip.OpenWav();
            Span<byte> header = stackalloc byte[HeaderSize];
            stream.ReadExactly(header);
            var channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
            return new Wav
            {
                Stream = stream,
                Left = BinaryPrimitives.ReadUInt32LittleEndian(header[40..]),
                Format = channels == 1 ? OpenAl.Mono16 : OpenAl.Stereo16,
                Rate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]),
                FrameSize = sizeof(short) * channels,
            };
        }

        public int Read(Span<byte> into)
        {
            var read = Stream.Read(into);
            if (read == 0)
                throw new InvalidDataException("The music is shorter than its header says.");
            Left -= read;
            return read;
        }
    }
}
