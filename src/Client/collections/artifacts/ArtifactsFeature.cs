/*
 * Carries the artifacts' levels, normal and special, into and out of the saved progress, and
 * supplies their effect source and windows. Save writes both arrays in full; Load restores them
 * only when isAll is set, and Wipe zeroes them only when the user is wiped too.
 */
namespace Morwick;

/// <summary>Artifacts bought with fragments or drawn from scrolls, and their levels.</summary>
internal sealed class ArtifactsFeature : Feature
{
    private static ArtifactManager Artifacts => Data.ArtifactManager;

    public override void Wipe(bool withUser)
    {
        if (!withUser)
            return;
        Array.ForEach(Artifacts.Artifacts, artifact => artifact.Level = 0);
        Array.ForEach(Artifacts.SpecialArtifacts, artifact => artifact.Level = 0);
    }

    public override void Save(Progress progress)
    {
        progress.artifacts = Array.ConvertAll(Artifacts.Artifacts, ToSaved);
        progress.specialArtifacts = Array.ConvertAll(Artifacts.SpecialArtifacts, ToSaved);
    }

    public override void Load(Progress progress, bool isAll)
    {
        if (!isAll)
            return;
        Saved.Pair(Artifacts.Artifacts, progress.artifacts, (artifact, entry) => artifact.Level = entry.level);
        Saved.Pair(Artifacts.SpecialArtifacts, progress.specialArtifacts, (artifact, entry) => artifact.Level = entry.level);
    }

    public override IEnumerable<IEffectSource> EffectSources() => [Artifacts];

    public override IEnumerable<Window> Windows(string scenePath) =>
        scenePath == Config.SCENE_GAME_PATH ? [new ArtifactWindow(), new GachaWindow()] : [];

    /// <summary>
    /// An entry is given only a level and no id, so its place in the array is all that ties it to
    /// its artifact.
    /// </summary>
    private static Progress.Artifact ToSaved(Artifact artifact) => new() { level = artifact.Level };
}
