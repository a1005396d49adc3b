namespace Morwick.Server;

/// <summary>Picks a crafting resource by weight, which the worn skins raise for a whole tier.</summary>
internal static class ResourceRoll
{
    public static Item Draw(SignedCall call)
    {
        var firstTier = 1 + call.Ledger.GetWornEffect(E_EffectType.Resource1TierDropChance);
        var secondTier = 1 + call.Ledger.GetWornEffect(E_EffectType.Resource2TierDropChance);
        double Weight(ResourceDefinition resource) => resource.weight * resource.tier switch { 1 => firstTier, 2 => secondTier, _ => 1 };

        var resources = call.Data.Resources;
        var left = call.Chance.NextDouble() * resources.Sum(Weight);
        return Item.Resource((resources.FirstOrDefault(resource => (left -= Weight(resource)) < 0) ?? resources[0]).id);
    }
}
