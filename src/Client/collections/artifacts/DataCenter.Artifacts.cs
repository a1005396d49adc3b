/*
 * Changes artifact levels and then brings the data that depends on them up to date, either for one
 * artifact after a purchase, upgrade or sale, or for both arrays from a server response.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>Gives an artifact a level, and derives all that follows from it.</summary>
    public void SetArtifactLevel(Artifact artifact, int level)
    {
        artifact.Level = level;
        ArtifactManager.UpdateData();
        // Math.Max keeps the highest count reached: selling down from 5 owned to 4 leaves the
        // statistic at 5.
        Statistics.OwnedArtifacts = Math.Max(Statistics.OwnedArtifacts, ArtifactManager.OwnedNormalArtifactCount);
        AchievementManager.Report(E_AchievementType.OwnedArtifacts);
        RefreshData(artifact.effectType);
        RefreshData(E_EffectType.TotalDamage);
    }

    /// <summary>Takes the artifacts' levels from the server.</summary>
    public void SetArtifacts(Response.UserScrolls? artifacts)
    {
        if (artifacts is null)
            return;

        Saved.Pair(ArtifactManager.Artifacts, artifacts.normal, (artifact, scroll) => artifact.Level = scroll.scroll_level);
        Saved.Pair(ArtifactManager.SpecialArtifacts, artifacts.portal, (artifact, scroll) => artifact.Level = scroll.scroll_level);
        ArtifactManager.UpdateData();
        UpdateDamage();
        UpdateActiveSkills();
    }
}
