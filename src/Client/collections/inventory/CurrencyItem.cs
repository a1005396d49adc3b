/*
 * Holds no balance of its own: Count reads and writes DataCenter, so the item cannot drift from
 * it. The id only picks texts and icon, and the creator must pair it with the right currency.
 */
namespace Morwick;

/// <summary>The balance of potions or of event points, shown as an item.</summary>
public sealed class CurrencyItem(int id, E_CurrencyType currencyType) : IInventoryItem
{
    public int Id => id;
    public E_CurrencyType CurrencyType => currencyType;
    public bool IsNew { get; set; }
    public string ItemName => Localization.Get($"currency_name_{id}");
    public string ItemDescription => Localization.Get($"currency_desc_{id}");
    public Sprite? ItemIcon => Art.Icon($"CurrencyItem_{id}");

    public int Count
    {
        // Any currency other than these two reads as 0, and setting it does nothing.
        get => currencyType switch
        {
            E_CurrencyType.TimeTravelPotion => DataCenter.Instance.TimeTravelPotion,
            E_CurrencyType.EventPoint => DataCenter.Instance.EventPoint,
            _ => 0,
        };
        set
        {
            if (currencyType == E_CurrencyType.TimeTravelPotion)
                DataCenter.Instance.TimeTravelPotion = value;
            else if (currencyType == E_CurrencyType.EventPoint)
                DataCenter.Instance.EventPoint = value;
        }
    }
}
