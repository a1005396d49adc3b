namespace Morwick.Rules;

/// <summary>A crafting resource: tier 1 is common, tier 2 rare, tier 3 a key part of set 5. The weight is its share of drops.</summary>
public sealed record ResourceDefinition(int id, int tier, int weight) : IDefinition
{
    public const int Count = 30;
    public const int FirstKeyPartId = 25;
    public const int KeyPartTier = 3;
    public const int KeyPartSetId = 5;

    public void Check(ContentCheck check)
    {
        check.Require(weight > 0, "must be positive");
        if (id >= FirstKeyPartId)
        {
            var skinId = KeyPartSetId * SkinDefinition.SlotCount + id - FirstKeyPartId;
            var isUsed = check.Data.Skins.ElementAtOrDefault(skinId)?.recipe.Any(part => part.id == id) == true;
            check.Require(tier == KeyPartTier && isUsed, $"must be {KeyPartTier}, and the recipe of skin {skinId} must take this key part");
        }
        else
        {
            check.Require(tier is 1 or 2, "must be 1 or 2");
        }

        check.Icons($"ResourceIcon_{id}", $"ResourceSmallIcon_{id}");
        check.Texts($"resource_name_{id}", $"resource_desc_{id}");
    }
}
