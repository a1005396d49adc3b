namespace Morwick.Rules;

/// <summary>A product of the store.</summary>
public sealed record StoreItemDefinition(int id, string productId, E_StoreItemCategory category, E_CurrencyType currency) : IDefinition
{
    /// <summary>In crystals; for a product of the till, in the money that its price tag pretends to.</summary>
    public float price { get; init; }

    public float value { get; set; } = 1;

    public bool isConsumable { get; set; } = true;

    public E_StoreGroupType groupType { get; init; }

    /// <summary>The share already taken off the price.</summary>
    public float saleAmount { get; init; }

    /// <summary>Whether the server may name it as the special offer.</summary>
    public bool isOffer { get; init; }

    /// <summary>A set of which it holds every piece.</summary>
    public int? skinSet { get; init; }

    public IReadOnlyList<Goods> goods { get; set; } = [];

    public static void CheckAll(ContentCheck check, IReadOnlyList<StoreItemDefinition> all)
    {
        foreach (var productId in Products.Named.Union(all.Select(item => item.productId)))
            check.Require(all.Count(item => item.productId == productId) == 1, $"\"{productId}\" must be there once", nameof(productId));
    }

    /// <summary>What the server books and the game collects, in the order in which it is shown.</summary>
    public IEnumerable<Goods> GetGoods(GameData data) => data.Skins
        .Where(skin => skin.SetId == skinSet)
        .Select(skin => new Goods(E_CurrencyType.Skin, 1, skin.id))
        .Concat(goods.Select(entry => entry.amount == 0 ? entry with { amount = value } : entry));

    public void Check(ContentCheck check)
    {
        var isPaid = currency is E_CurrencyType.Crystals or E_CurrencyType.Real;
        var hasOwnPrice = productId is Products.Fragments or Products.SkillsRefresh;
        var isGuarded = productId is Products.Scrolls or Products.AllPremiums or Products.FragmentsX2Special;
        check.Require(isPaid || currency is E_CurrencyType.Ads or E_CurrencyType.Free, "is no way to pay", nameof(currency));
        check.Require(price > 0 == (isPaid && !hasOwnPrice), "must be given for what has a fixed price, and only for that");
        check.Require(value < 0 == (productId == Products.EnemyMinus), "must be negative for fewer enemies, and only for that");
        check.Require(saleAmount is >= 0 and < 1, "must be a share below 1");
        check.Require(isOffer || productId is not (Products.Premium or Products.StarterPack), "must be set, or it is never on offer");
        check.Require(groupType != E_StoreGroupType.SpecialOfferNoInfo || !isGuarded, "would bypass the offer window's guard");
        check.Require(goods.Count > 0 || skinSet is not null || Products.Named.Contains(productId) || groupType == E_StoreGroupType.Special,
            "must not be empty");
        check.RequireId(skinSet ?? 0, check.Data.SkinSets);
        check.RequireIds(ItemIdsOf(E_CurrencyType.Resource), check.Data.Resources, nameof(goods));
        check.RequireIds(ItemIdsOf(E_CurrencyType.Chest), check.Data.Chests, nameof(goods));

        // A video's reward that the ledger keeps would be gone at the next fetch, as only these crystals are reported.
        check.Require(isPaid || goods.All(entry => entry.currency is E_CurrencyType.Gold or E_CurrencyType.TotalDPS),
            "must be gold or damage when nothing is paid", nameof(goods));

        check.Icons($"StoreItemIcon_{id}");
        check.Texts($"store_item_name_{id}", $"store_item_desc_{id}");
        if (isOffer || groupType == E_StoreGroupType.SpecialOffer)
        {
            check.Icons($"SpecialOfferBanner_{id}");
            check.Texts($"special_offer_desc_{id}");
        }
    }

    private IEnumerable<int> ItemIdsOf(E_CurrencyType kind) => goods.Where(entry => entry.currency == kind).Select(entry => entry.itemId);
}
