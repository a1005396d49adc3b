namespace Morwick.Rules;

/// <summary>A building of the siege map, and the treasury's price of joining its siege.</summary>
public sealed record BuildingDefinition(int id, BuildingInfo buildingInfo, int cost) : IContent
{
    public void Check(ContentCheck check)
    {
        buildingInfo.Check(check);
        check.Require(cost > 0, "must be positive");
        check.Icons($"BuildingIcon_{id}");
        check.Texts($"building_name_{id}");
    }
}
