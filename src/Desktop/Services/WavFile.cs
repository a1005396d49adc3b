using Microsoft.Xna.Framework.Audio;

namespace Morwick.Desktop;

/// <summary>A 16-bit WAV file with the plain header that the content builder writes.</summary>
internal readonly record struct WavFile(byte[] Bytes, int Channels, int Rate)
{
    private const int HeaderSize = 44;

    public static WavFile Parse(byte[] bytes) => new(bytes, BitConverter.ToInt16(bytes, 22), BitConverter.ToInt32(bytes, 24));

    /// <summary>The device can't seek, so a loop is turned round to begin at the offset, and any other sound is cut there.</summary>
    public SoundEffect ToSound(float offset, bool loop)
    {
        var frameSize = sizeof(short) * Channels;
        var samples = Bytes.AsSpan(HeaderSize);
        var start = Math.Clamp((int)(offset * Rate) * frameSize, 0, samples.Length - frameSize);
        if (loop && start > 0)
        {
            // Three reversals rotate in place; a copy of a piece of music would be megabytes of garbage.
            samples[..start].Reverse();
            samples[start..].Reverse();
            samples.Reverse();
            start = 0;
        }

        return new SoundEffect(Bytes, HeaderSize + start, samples.Length - start, Rate, (AudioChannels)Channels, 0, 0);
    }
}
