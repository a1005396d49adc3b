/*
 * Renders the library's sounds, or takes them from the cache, and files each WAV in the draft of
 * its bundle. Rendering runs in parallel, but the drafts are filled afterwards, one sound at a
 * time. Without a sound directory there is nothing to do.
 */
namespace Morwick.ContentBuilder;

/// <summary>Renders the sound library into the sound bundles.</summary>
public sealed class SoundBuild(string content, IReadOnlyDictionary<string, BundleDraft> drafts, BuildCache cache, Problems problems)
{
    public void Run()
    {
        var directory = Path.Combine(content, "sound");
        if (!Directory.Exists(directory) || problems.Guard(directory, () => SoundLibrary.Sources(content)) is not { } sources)
            return;

        // Keeping the order is essential, since the results are paired with their sources by
        // position below.
        var rendered = sources.AsParallel().AsOrdered()
            .Select(source => problems.Guard(directory, () => cache.Get(BuildCache.Key(source.CacheKey), source.RenderWav)));
        // A null result is skipped, so one sound without a WAV doesn't hold back the others.
        foreach (var (source, wav) in sources.Zip(rendered.ToList()))
        {
            if (!drafts.TryGetValue(source.Bundle, out var bundle))
                problems.Add(directory, $"sound '{source.Name}' belongs to the unknown bundle '{source.Bundle}'");
            else if (wav is not null)
                Add(bundle, source.Name, wav, directory);
        }
    }

    private static void Add(BundleDraft bundle, string name, byte[] wav, string directory)
    {
        var entry = $"sounds/{name}.wav";
        bundle.Claim("sound", name, directory);
        bundle.Entries[entry] = wav;
        bundle.Index.Sounds[name] = new SoundRecord(entry, Wav.Seconds(wav));
    }
}
