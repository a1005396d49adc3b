namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>Takes the artifacts' levels from the server.</summary>
    public void SetArtifacts(Response.UserScrolls? artifacts)
    {
        if (artifacts is null)
        {
            return;
        }

        Pair(ArtifactManager.Artifacts, artifacts.normal, (artifact, scroll) => artifact.Level = scroll.scroll_level);
        Pair(ArtifactManager.SpecialArtifacts, artifacts.portal, (artifact, scroll) => artifact.Level = scroll.scroll_level);
        ArtifactManager.UpdateData();
        UpdateDamage();
        UpdateActiveSkills();
    }
}
