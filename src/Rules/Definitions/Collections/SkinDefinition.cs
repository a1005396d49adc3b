/*
 * Describes a piece of the hero's dress by one number, from which its set, slot, sprite names and
 * text keys follow, and tests that the content data for it is consistent. Check judges a single
 * skin and leaves early for the default set, while CheckAll judges the whole list, including how
 * far reducing effects can add up. CheckEffect also serves the set bonuses, so pieces and sets
 * obey the same effect rules.
 */
namespace Morwick.Rules;

/// <summary>One piece of the hero's dress. Its id is five times its set plus its slot, and it is craftable if it has a recipe.</summary>
public sealed record SkinDefinition : IDefinition
{
    public const int SlotCount = (int)E_SkinType.Count;

    /// <summary>
    /// Indexed by the number of the slot, so the order of the rows must match E_SkinType. The names
    /// complete the sprite keys: skin 27 is set 5, slot 2, and needs Set_5_sword.
    /// </summary>
    private static readonly string[][] SpritesBySlot =
    [
        ["pensne"], ["telo", "hand_L", "hand_R"], ["sword"], ["kulak_L", "kulak_R"], ["Bot_L", "bot_R", "noga_L", "noga_R"],
    ];

    public required int id { get; init; }
    public Effect effect { get; init; }
    public E_CurrencyType currency { get; init; }
    public int price { get; init; }
    public bool inStore { get; init; }
    public IReadOnlyList<CraftReceipt.Resource> recipe { get; set; } = [];

    public int SetId => id / SlotCount;

    public E_SkinType SkinType => (E_SkinType)(id % SlotCount);

    public bool IsCraftable => recipe.Count > 0;

    /// <summary>
    /// The store price is halved in whole numbers, so 25 becomes 12; without a recipe the result is
    /// the shared empty receipt.
    /// </summary>
    public CraftReceipt Receipt => CraftReceipt.For(recipe, currency, price);

    /// <summary>The parts of the hero's figure that a skin of this slot replaces.</summary>
    public static IReadOnlyList<string> GetSprites(E_SkinType slot) => SpritesBySlot.ElementAtOrDefault((int)slot) ?? [];

    public void Check(ContentCheck check)
    {
        check.Icons($"SkinIcon_{id}");
        check.Texts($"skin_name_{id}");
        foreach (var part in GetSprites(SkinType))
            check.Sprite(check.Config.bundleSkins, $"Set_{SetId}_{part}");

        // Set 0 must carry no effect, store place or recipe, and returns here because the rules
        // below would demand an effect and a price.
        if (SetId == 0)
        {
            check.Require(effect == default && !inStore && !IsCraftable, "must be absent on a default skin, like any way to get it");
            return;
        }

        CheckEffect(check, effect, nameof(effect));
        check.Require(price > 0, "must be positive");
        check.Require(currency is E_CurrencyType.Crystals or E_CurrencyType.EventPoint, "must be Crystals or EventPoint");
        check.Require(currency == E_CurrencyType.EventPoint || !IsCraftable, "must be EventPoint for a craftable skin");
        check.Require(recipe.All(part => part.count > 0) && recipe.DistinctBy(part => part.id).Count() == recipe.Count,
            "needs a positive count of each resource, once");
        check.RequireIds(recipe.Select(part => part.id), check.Data.Resources);
    }

    internal static void CheckAll(ContentCheck check, IReadOnlyList<SkinDefinition> entries)
    {
        check.RequireCount(entries, check.Data.SkinSets.Count * SlotCount);
        foreach (var set in entries.GroupBy(skin => skin.SetId))
            check.Require(set.DistinctBy(skin => skin.inStore).Count() == 1, $"must be the same for all of set {set.Key}", nameof(inStore));

        // These values are fractions, so a sum of -1 would take away the whole amount. Counts are
        // left out because they are whole numbers.
        foreach (var type in Enum.GetValues<E_EffectType>().Where(type => type.IsReducing() && !type.IsCount()))
            check.Require(GetLowestSum(check.Data, type) > -1, $"{type} can add up to -1 or less", nameof(effect));
    }

    internal static void CheckEffect(ContentCheck check, Effect effect, string key)
    {
        check.Require(effect.type.WorksOnSkin() || effect.type.IsDropChance(), $"{effect.type} does nothing on a skin", key);
        // Zero passes for a kind that grows but fails for a reducing one, which needs a value
        // below 0.
        check.Require(effect.type.IsReducing() == effect.value < 0, $"{effect.type} has the wrong sign", key);
        check.Require(effect.type.IsCount() == effect.isInteger, $"{effect.type} has the wrong isInteger", key);
        check.Texts($"effect_{(int)effect.type}");
    }

    /// <summary>A floor under what any outfit sums to: the strongest piece of each slot, and the strongest set on top.</summary>
    internal static float GetLowestSum(GameData data, E_EffectType type)
    {
        float ValueOf(Effect effect) => effect.type == type ? effect.value : 0;

        // Other kinds count as 0, so Min finds the strongest reduction. Five slots at -0.1 and a
        // best set of -0.2 give -0.7, even if no outfit could combine them.
        return data.Skins.GroupBy(skin => skin.SkinType).Sum(slot => slot.Min(skin => ValueOf(skin.effect)))
            + data.SkinSets.Select(set => set.effects.Sum(ValueOf)).DefaultIfEmpty().Min();
    }
}
