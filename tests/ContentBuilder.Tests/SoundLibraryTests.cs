/*
 * Writes small sound recipes to a temporary folder, reads them through SoundLibrary and checks the
 * rendered WAV bytes, the cache key or the refusal. Read expects exactly one sound per recipe
 * text; the Bell instrument put in front doesn't count as one.
 */
using System.Runtime.InteropServices;

namespace Morwick.ContentBuilder.Tests;

public sealed class SoundLibraryTests : IDisposable
{
    private const string Bell = "instrument bell\n  sine 1 decay=.3\n";

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();

    public void Dispose() => content.Delete(recursive: true);

    [Theory]
    [InlineData("effect Spike\n  noise 3000 attack=.0001 decay=.0004", "Spike clips")]
    [InlineData("effect Shout level=8\n  sine 440", "Shout stands out")]
    [InlineData("effect Whisper level=-20\n  sine 440", "Whisper stands out")]
    [InlineData("effect Nothing\n  sine 440 gain=0", "Nothing is silent")]
    [InlineData("effect Typo\n  play gong C4", "test.txt(4): there is no instrument")]
    [InlineData("music Limp bar=3\n  phrase a C4 D4\n  section C\n  play bell a", "has 2 beats in place of 3")]
    public void A_faulty_sound_is_refused(string recipe, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => Read(Bell + recipe).RenderWav()).Message);

    [Fact]
    public void A_loop_is_as_long_as_its_bars_and_its_last_note_rings_over_its_start()
    {
        var wav = Read(Bell + "music Round loop beat=.5 bar=2\n  phrase a - A4\n  section C\n  play bell a").RenderWav();

        // The samples start after the 44-byte header, and bytes 24 to 27 hold the sample rate. Two
        // beats of .5 s last one second, so the number of samples must equal that rate.
        var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray();
        Assert.Equal(BitConverter.ToInt32(wav, 24), samples.Length);
        // The bar opens with a rest, so sound in its first samples can only be the end of A4
        // carried over the seam.
        Assert.True(samples[..100].Max() > samples[^100..].Max() * 0.9);
    }

    [Fact]
    public void A_sound_changes_its_key_only_with_its_recipe_or_instruments()
    {
        const string ding = "effect Ding room=.3\n  play bell A5\n  noise 900 decay=.05 gain=.2";
        var first = Read(Bell + ding);
        var commented = Read(Bell + "# A remark\n" + ding);

        Assert.Equal(first.CacheKey, commented.CacheKey);
        Assert.Equal(first.RenderWav(), commented.RenderWav());
        // The replacement runs on Bell before the texts are joined, so the effect's own room=.3
        // stays and only the instrument differs.
        Assert.NotEqual(first.CacheKey, Read(Bell.Replace(".3", ".2") + ding).CacheKey);
        Assert.NotEqual(first.CacheKey, Read(Bell + ding.Replace("A5", "B5")).CacheKey);
    }

    private SoundSource Read(string recipes)
    {
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("sound").FullName, "test.txt"), recipes);
        return Assert.Single(SoundLibrary.Sources(content.FullName));
    }
}
