/*
 * Gathers all content in memory, as one BundleDraft per bundle and one for the resources, and
 * writes it out only if no problem was found. Run leads the drafts through fonts, texts, rigs,
 * art, sounds and data, and the steps report to the shared Problems. Drafts and problems only ever
 * grow, so each build needs a new instance.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Morwick.ContentBuilder;

/// <summary>One run over the content folder: reads it, checks it, and writes the resources, the bundles and their manifest.</summary>
public sealed class ContentBuild
{
    public const string Resources = "resources";

    /// <summary>
    /// The names serve as file names and as keys that other steps look up, such as sounds_ru for
    /// the voices of RU. The manifest keeps this order.
    /// </summary>
    private static readonly string[] BundleNames =
        ["ui", "templates", "enemies", "supporters", "skins", "backgrounds", "event", "localization", "sounds", "sounds_ru", "sounds_en"];

    private readonly string content;
    private readonly BuildCache cache;
    private readonly Dictionary<string, BundleDraft> drafts;

    public ContentBuild(string content, BuildCache cache)
    {
        this.content = content;
        this.cache = cache;
        // Problems already exists here, because property initialisers run before the constructor's
        // body.
        drafts = BundleNames.Append(Resources).ToDictionary(name => name, name => new BundleDraft(name, Problems));
    }

    public Problems Problems { get; } = new();

    /// <summary>Writes nothing, and returns false, if there are problems.</summary>
    public bool Run(string output)
    {
        var resources = drafts[Resources];
        Typeface.AddTo(resources);
        // Needs the fonts added above: a character counts as known only if every font has it.
        var languages = AddTexts(resources.Index.Fonts.Values.Select(font => font.Characters.ToHashSet()).ToList());
        resources.Index.Rigs = new RigLibrary(Path.Combine(content, "figures"), Problems).ReadAll();
        new ArtBuild(Path.Combine(content, "art"), drafts, cache, Problems).Run();
        new SoundBuild(content, drafts, cache, Problems).Run();
        var data = new DataBuild(Path.Combine(content, "data"), drafts, Problems);
        var references = data.Run();

        // After any other problem the bundles are incomplete, and every reference would seem to dangle.
        if (Problems.Lines.Count == 0)
            data.CheckReferences(references, languages);
        // Asks again, since CheckReferences may have added problems of its own.
        if (Problems.Lines.Count > 0)
            return false;

        Write(output);
        return true;
    }

    private List<LanguageText> AddTexts(List<HashSet<char>> alphabets)
    {
        var directory = Path.Combine(content, "texts");
        var languages = ((string[])["RU", "EN"])
            .Select(code => new LanguageText(Path.Combine(directory, code), c => alphabets.All(known => known.Contains(c)), Problems))
            .ToList();
        foreach (var language in languages)
        {
            // Each language is compared with the other in both directions.
            foreach (var other in languages.Where(other => other != language))
                language.CheckAgainst(other, Problems);

            var text = language.Join();
            // The same text goes into the bundle and, under another path, into the resources.
            drafts["localization"].Entries[BundleIndex.TextEntry(language.Code)] = text;
            drafts[Resources].Entries[BundleIndex.TextEntry($"Localization/{language.Code}")] = text;
        }

        return languages;
    }

    private void Write(string output)
    {
        Files.Update(Path.Combine(output, "resources.zip"), drafts[Resources].ToZip());
        // Bundles are zipped in parallel, but AsOrdered keeps the manifest the same from run to
        // run. ToList finishes them all before the manifest is written, so it never names a bundle
        // that failed.
        var bundles = BundleNames.AsParallel().AsOrdered().Select(name =>
        {
            var zip = drafts[name].ToZip();
            Files.Update(Path.Combine(output, "bundles", name), zip);
            // These member names become the JSON keys of the manifest. The hash is the first 32 of
            // SHA-256's 64 hex digits.
            return new { name, hash = Convert.ToHexStringLower(SHA256.HashData(zip))[..32], size = zip.Length };
        }).ToList();
        Files.Update(Path.Combine(output, "bundles", "manifest.json"), JsonSerializer.SerializeToUtf8Bytes(new { bundles }));
    }
}
