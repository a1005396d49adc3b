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
        return new SoundEffect([.. samples[start..], .. samples[..(loop ? start : 0)]], Rate, (AudioChannels)Channels);
    }
}
