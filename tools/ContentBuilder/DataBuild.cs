/*
 * Copies the data files into the resources, loads them as GameData to check them, and compares the
 * assets they call for with what the drafts hold. Run comes first and returns the references;
 * CheckReferences must wait until art, sounds and texts have filled the drafts, or it would report
 * assets that are merely not there yet.
 */
using Morwick.Rules;

namespace Morwick.ContentBuilder;

/// <summary>Puts the data files into the resources, and holds them to their own rules and to the rest of the content.</summary>
public sealed class DataBuild(string directory, IReadOnlyDictionary<string, BundleDraft> drafts, Problems problems)
{
    /// <summary>Returns the assets that the definitions imply.</summary>
    public IReadOnlyList<AssetReference> Run()
    {
        if (!Directory.Exists(directory))
            return [];

        foreach (var file in Files.Find(directory, "*.json"))
            drafts[ContentBuild.Resources].Entries[$"data/{Path.GetFileName(file)}"] = File.ReadAllBytes(file);

        // An exception while loading is reported against the folder and leaves check null, so that
        // no references are returned.
        var check = problems.Guard(directory, () => GameData.Load(name => File.OpenRead(Path.Combine(directory, name))).Check());
        foreach (var error in check?.Errors ?? [])
            problems.Add(directory, error);
        return check?.Assets ?? [];
    }

    public void CheckReferences(IEnumerable<AssetReference> assets, IReadOnlyList<LanguageText> languages)
    {
        foreach (var (kind, bundle, name, source) in assets)
        {
            // Sprites and figures are looked up in the bundle that the reference names, and an
            // unknown bundle counts as a missing asset. Sounds have one fixed bundle. A voice must
            // be in the sound bundle of every language, and any other kind is taken as a text that
            // every language must have.
            var exists = kind switch
            {
                E_AssetKind.Sprite => drafts.GetValueOrDefault(bundle)?.Index.Sprites.ContainsKey(name) ?? false,
                E_AssetKind.Figure => drafts.GetValueOrDefault(bundle)?.Index.Figures.ContainsKey(name) ?? false,
                E_AssetKind.Sound => drafts["sounds"].Index.Sounds.ContainsKey(name),
                E_AssetKind.Voice => languages.All(text => drafts[$"sounds_{text.Code.ToLowerInvariant()}"].Index.Sounds.ContainsKey(name)),
                _ => languages.All(text => text.Has(name)),
            };
            var place = bundle == "" ? "" : $" in {bundle}";
            if (!exists)
                problems.Add(directory, $"{source} needs the {kind.ToString().ToLowerInvariant()} '{name}'{place}");
        }
    }
}
