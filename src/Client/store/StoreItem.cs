/*
 * Turns one product's definition into the prices, texts, pictures and gifts that the store shows
 * and hands over. Nothing is cached: each read works the result out again, so amounts that depend
 * on the player's progress are those of the moment.
 */
namespace Morwick;

/// <summary>A product of the catalogue, as the player sees it.</summary>
public class StoreItem(StoreItemDefinition definition)
{
    public StoreItemDefinition Definition { get; } = definition;

    public int id => Definition.id;

    public string productId => Definition.productId;

    public E_CurrencyType currency => Definition.currency;

    public E_StoreGroupType groupType => Definition.groupType;

    public float value => Definition.value;

    public float saleAmount => Definition.saleAmount;

    public string DisplayPrice => Till.Format(Definition.price);

    /// <summary>
    /// The price is what a cut of saleAmount has left, so the division undoes the cut: 7.5 at 0.25
    /// off gives 10. A saleAmount of 0 gives the price itself, and it has to stay below 1.
    /// </summary>
    public string OldPrice => Till.Format(Definition.price / (1 - saleAmount));

    public string Name => Localization.Format("store_item_name_" + id, value);

    public Sprite? Icon => Art.Icon("StoreItemIcon_" + id);

    public Sprite? Banner => Art.Icon("SpecialOfferBanner_" + id);

    /// <summary>With the amount that it would give now.</summary>
    public string Description => Localization.Format("store_item_desc_" + id, Definition switch
    {
        { productId: Products.Fragments } => DataCenter.Instance.GetTimeTravelBonus(isRealTravel: false, isReward: true).ToDecimalDisplay(),
        { goods: [{ currency: E_CurrencyType.Gold } gold] } => ToGift(gold with { amount = value }).GetValueDisplay(),
        { goods: [{ currency: E_CurrencyType.TotalDPS }] } => EffectTexts.WholePercent(value),
        _ => (object)value,
    });

    /// <summary>All that it holds, or only what the gift window lists.</summary>
    public Gift[] GetGifts(bool isShownOnly = false) =>
        [.. Definition.GetGoods(GameData.Instance).Where(goods => goods.isShown || !isShownOnly).Select(ToGift)];

    /// <summary>
    /// For gold the amount is an input to GetStagesGold, which works out the sum at the moment of
    /// the call. Other currencies keep their amount as it is and pass on the item id.
    /// </summary>
    private static Gift ToGift(Goods goods) => goods.currency == E_CurrencyType.Gold
        ? new Gift(goods.currency, DataCenter.Instance.GetStagesGold(goods.amount))
        : new Gift(goods.currency, goods.amount, goods.itemId);
}
