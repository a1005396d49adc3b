/*
 * Turns a server record into fixed catalogue data and adds the player's own state, which is the
 * number of copies and the new mark. Whether the skin is worn is not stored here but asked of
 * HeroData, and Use goes through GameController, so that the server agrees first.
 */
namespace Morwick;

/// <summary>One skin of the server's catalogue, and the copies of it that the player owns.</summary>
public sealed partial class Skin(Response.Skin value) : IInventoryItem
{
    public int Id { get; } = value.id;
    public int SetId { get; } = value.set_id;
    public E_SkinType SkinType { get; } = (E_SkinType)value.skin_type;
    public E_CurrencyType CurrencyType { get; } = (E_CurrencyType)value.currency_type;
    public int Price { get; } = value.price;
    public bool AvailableInStore { get; } = value.is_in_store;
    public bool IsCraftable { get; } = value.is_craftable;
    public Effect Effect { get; } = ReadEffect(value.effect);

    /// <summary>
    /// Crafting takes the listed resources and carries the same currency and price as buying.
    /// </summary>
    public CraftReceipt Receipt { get; } = CraftReceipt.For(
        [.. value.receipt.resources.Select(part => new CraftReceipt.Resource(part.id, part.count))],
        (E_CurrencyType)value.currency_type,
        value.price);

    public int Count { get; set; }
    public bool IsNew { get; set; }
    public bool IsOpen => Count > 0;
    /// <summary>
    /// Compares ids within the skin's own slot and ignores Count. A type that is no slot gives -1
    /// there, which matches no ordinary id.
    /// </summary>
    public bool IsWorn => DataCenter.Instance.HeroData.GetSkinId(SkinType) == Id;

    /// <summary>A price in any other currency is for the server to judge.</summary>
    public bool IsAffordable => CurrencyType switch
    {
        E_CurrencyType.Crystals => DataCenter.Instance.Crystals >= Price,
        E_CurrencyType.EventPoint => DataCenter.Instance.EventPoint >= Price,
        _ => true,
    };

    public bool IsUsable => true;
    public string ItemName => Localization.Get($"skin_name_{Id}");
    public string ItemDescription => "";
    public Sprite? ItemIcon => Art.Icon($"SkinIcon_{Id}");

    /// <summary>
    /// Marks the skin as new on each further copy too, and saves at once.
    /// </summary>
    public void AddCopy()
    {
        Count++;
        IsNew = true;
        Prefs.Save();
    }

    public void Use() => GameController.Instance.DressSkin(this, isSyncNeeded: true);

    /// <summary>
    /// Static and internal because SkinSet converts its bonuses with it as well.
    /// </summary>
    internal static Effect ReadEffect(Response.Effect effect) =>
        new((E_EffectType)effect.effect_type, effect.effect_value, effect.is_integer);
}
