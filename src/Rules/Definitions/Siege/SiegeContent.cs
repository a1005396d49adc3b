namespace Morwick.Rules;

/// <summary>
/// The buildings of the siege map, by id from 1 in the order of the map's markers; the consolation tiers of a lost siege, one a star
/// from 1; and the rewards of a siege's members and of its winners.
/// </summary>
public sealed record SiegeContent(
    IReadOnlyList<BuildingDefinition> buildings, IReadOnlyList<BuildingInfo> buildingsBuffs, IReadOnlyList<Reward> siegeRewards) : IContent
{
    /// <summary>The building of that id; none for an id that no building has.</summary>
    public BuildingDefinition? GetBuilding(int id) => id >= 1 && id <= buildings.Count ? buildings[id - 1] : null;

    /// <summary>The consolation tier of that many stars; none for a number that no tier has.</summary>
    public BuildingInfo? GetBuildingBuff(int stars) => stars >= 1 && stars <= buildingsBuffs.Count ? buildingsBuffs[stars - 1] : null;

    public void Check(ContentCheck check)
    {
        check.Require(buildings.Select(building => building.id).SequenceEqual(Enumerable.Range(1, buildings.Count)),
            "must be numbered from 1, in turn");
        foreach (var building in buildings)
            building.Check(check);
        var levels = check.Config.clanLevels.Count;
        check.Require(buildings.Any(building => building.buildingInfo.stars >= levels - 2),
            "must offer the clans of the highest level a building within two stars of it");
        check.Require(buildingsBuffs.Select(tier => tier.stars).SequenceEqual(Enumerable.Range(1, buildingsBuffs.Count)),
            "must hold one tier a star, from 1");
        check.Require(buildings.All(building => building.buildingInfo.stars <= buildingsBuffs.Count), "must console every tier in use");
        foreach (var tier in buildingsBuffs)
            tier.Check(check);
        check.Require(buildings.All(lower => buildings.All(higher => lower.buildingInfo.stars >= higher.buildingInfo.stars
            || lower.buildingInfo.minDamageToCapture < higher.buildingInfo.minDamageToCapture)), "must be harder to capture for more stars");
        check.Require(buildingsBuffs.Zip(buildingsBuffs.Skip(1)).All(pair => pair.First.minDamageToCapture < pair.Second.minDamageToCapture),
            "must be harder to capture for more stars");
        check.Require(siegeRewards.Count == 2, "must hold the member's reward and the winner's");
        foreach (var reward in siegeRewards)
            reward.Check(check);
    }

}
