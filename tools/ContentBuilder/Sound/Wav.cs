/*
 * Lays out a 44-byte header and the samples in memory, and works out a duration from the file size
 * alone.
 */
namespace Morwick.ContentBuilder;

/// <summary>Writes mono 16-bit WAV files.</summary>
internal static class Wav
{
    private const int HeaderSize = 44;
    private const int FormatSize = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short SampleSize = sizeof(short);

    /// <summary>
    /// Holds only for files with the layout that Encode writes: 64044 bytes make 1 s.
    /// </summary>
    public static float Seconds(byte[] file) => (file.Length - HeaderSize) / (float)(SampleSize * Signal.Rate);

    public static byte[] Encode(float[] samples)
    {
        var file = new byte[HeaderSize + samples.Length * SampleSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        // The fields must keep this order, and byte literals are written without a length prefix.
        writer.Write("RIFF"u8);
        // The size leaves out the first eight bytes.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * SampleSize);
        writer.Write(SampleSize);
        writer.Write((short)(8 * SampleSize));
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderSize);
        // Samples must lie within -1 and 1 to fit; SoundCheck comes before this.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        return file;
    }
}
