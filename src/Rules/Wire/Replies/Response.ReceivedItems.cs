namespace Morwick.Rules;

public static partial class Response
{
    public sealed class ReceivedItemBody : Body<ReceivedItems>;

    /// <summary>The contents of an opened chest, in the order in which they are shown.</summary>
    public sealed class ReceivedItems
    {
        public ReceivedItem[] received_items = [];
    }

    /// <summary>One item of a chest or a gift. Both <see cref="type_id"/> and <see cref="item_id"/> count from 1.</summary>
    public sealed class ReceivedItem
    {
        public int type;
        public int type_id;
        public double count;
        public int item_id;

        /// <summary><paramref name="itemId"/> is a skin's, a resource's or a chest's position in its list.</summary>
        public static ReceivedItem Of(E_CurrencyType currency, double count, int itemId = 0)
        {
            var (type, typeId) = currency switch
            {
                E_CurrencyType.Crystals => (E_ReceivedItemType.Currency, 1),
                E_CurrencyType.Fragments => (E_ReceivedItemType.Currency, 2),
                E_CurrencyType.TimeTravelPotion => (E_ReceivedItemType.Currency, 3),
                E_CurrencyType.EventPoint => (E_ReceivedItemType.Currency, 4),
                E_CurrencyType.Gold => (E_ReceivedItemType.Currency, 5),
                E_CurrencyType.Skin => (E_ReceivedItemType.Inventory, 1),
                E_CurrencyType.Resource => (E_ReceivedItemType.Inventory, 2),
                E_CurrencyType.Chest => (E_ReceivedItemType.Inventory, 3),
                E_CurrencyType.GainPoint => (E_ReceivedItemType.GainPoint, 0),
                E_CurrencyType.RemoveEnemy => (E_ReceivedItemType.RemoveMonster, 0),
                E_CurrencyType.TotalDPS => (E_ReceivedItemType.Dps, 0),
                E_CurrencyType.GoldMultipier => (E_ReceivedItemType.GoldModifier, 0),
                E_CurrencyType.ClanPoint => (E_ReceivedItemType.ClanPoint, 0),
                _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "Not something that can be received."),
            };
            var itemNumber = type == E_ReceivedItemType.Inventory ? itemId + 1 : 0;
            return new ReceivedItem { type = (int)type, type_id = typeId, count = count, item_id = itemNumber };
        }
    }
}
