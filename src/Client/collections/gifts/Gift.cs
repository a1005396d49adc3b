using System.Globalization;
using static Morwick.Rules.E_CurrencyType;

namespace Morwick;

/// <summary>A reward: an amount of a currency, or of the skin, resource or chest at position <paramref name="itemId"/>.</summary>
public sealed record Gift(E_CurrencyType currency, double value, int itemId = -1)
{
    /// <summary>From an item of a server gift or chest. The server counts inventory items from 1.</summary>
    public Gift(E_ReceivedItemType receivedItemType, double value, int typeId, int itemId)
        : this(
            Response.ReceivedItem.CurrencyOf(receivedItemType, typeId), value, Response.ReceivedItem.ItemIndexOf(receivedItemType, itemId))
    {
    }

    public Gift(Response.ReceivedItem item) : this((E_ReceivedItemType)item.type, item.count, item.type_id, item.item_id)
    {
    }

    /// <summary>From a reply that names a currency in its type.</summary>
    public Gift(Response.DropReward reward) : this((E_CurrencyType)reward.reward_type, reward.reward_value)
    {
    }

    private bool IsShare => currency is TotalDPS or GoldMultipier;

    public string GetValueDisplay() => currency is Crystals or Fragments or Gold ? value.ToDecimalDisplay() : GetDigits();

    /// <summary>The amount as it stands under the gift's icon.</summary>
    public string GetValueString() => Wrap(GetValueDisplay());

    /// <summary>The same, with every digit written out.</summary>
    public string GetValueFullFormat() => Wrap(GetDigits());

    public string GetSpriteName() => currency switch
    {
        E_CurrencyType.Skin => $"SkinIcon_{itemId}",
        Resource => $"ResourceIcon_{itemId}",
        E_CurrencyType.Chest => $"ChestIcon_{itemId}",
        _ => $"GiftIcon_{(int)currency}",
    };

    public string? GetGiftName() => currency switch
    {
        Crystals => Localization.Get("rubies"),
        Gold => Localization.Get("gold"),
        TimeTravelPotion => Localization.Get("inventory_item_name_0"),
        E_CurrencyType.EventPoint => Localization.Get("inventory_item_name_1"),
        E_CurrencyType.Skin => Localization.Get($"skin_name_{itemId}"),
        Resource => Localization.Get($"resource_name_{itemId}"),
        Fragments or RemoveEnemy or ClanPoint or TotalDPS or GoldMultipier =>
            Localization.Format($"reward_currency_{(int)currency}", GetValueDisplay()),
        _ => null,
    };

    private string GetDigits() => IsShare
        ? ((float)value * 100).ToString("G7", CultureInfo.InvariantCulture)
        : new BigInteger(value).ToString(CultureInfo.InvariantCulture);

    private string Wrap(string amount) =>
        Localization.Format($"gift_currency_{(IsShare || currency == RemoveEnemy ? (int)currency : 0)}", amount);
}
