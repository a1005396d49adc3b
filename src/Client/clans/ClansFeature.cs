namespace Morwick;

/// <summary>The player's clan standing, and what it brings: building bonuses and clan skills.</summary>
internal sealed class ClansFeature : Feature
{
    public override IEnumerable<IEffectSource> EffectSources() => [Data.ClanSkillManager];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_CLAN_PATH
        ? [new ClanInfoWindow(), new CreateClanWindow(), new ClanColorsWindow(), new ContributionClanWindow()]
        : [];

    public override void Wipe(bool withUser)
    {
        var clans = ClanManager.Instance;
        (clans.IsOwner, clans.IsCoowner) = (false, false);
        clans.SetClanMember();
        clans.SetClanPretender(null);
        AllianceManager.Instance.Forget();
        Data.BuildingManager.CleanParams();
        Data.ClanSkillManager.UpdateSkills();
    }
}
