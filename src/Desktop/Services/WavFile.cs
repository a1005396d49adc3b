using Microsoft.Xna.Framework.Audio;

namespace Morwick.Desktop;

/// <summary>A 16-bit WAV file with the plain header that the content builder writes.</summary>
internal readonly record struct WavFile(byte[] Bytes, int Channels, int Rate)
{
    private const int HeaderSize = 44;

    public static WavFile Parse(byte[] bytes) => new(bytes, BitConverter.ToInt16(bytes, 22), BitConverter.ToInt32(bytes, 24));

    public SoundEffect ToSound() =>
        new(Bytes, HeaderSize, Bytes.Length - HeaderSize, Rate, (AudioChannels)Channels, 0, 0);
}
