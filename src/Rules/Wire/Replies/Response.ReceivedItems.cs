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
        /// <summary>How each reward is named on the wire, both ways. A sub-kind of 0 is neither sent nor read.</summary>
        private static readonly (E_CurrencyType Currency, E_ReceivedItemType Type, int TypeId)[] Kinds =
        [
            (E_CurrencyType.Crystals, E_ReceivedItemType.Currency, 1),
            (E_CurrencyType.Fragments, E_ReceivedItemType.Currency, 2),
            (E_CurrencyType.TimeTravelPotion, E_ReceivedItemType.Currency, 3),
            (E_CurrencyType.EventPoint, E_ReceivedItemType.Currency, 4),
            (E_CurrencyType.Gold, E_ReceivedItemType.Currency, 5),
            (E_CurrencyType.Skin, E_ReceivedItemType.Inventory, 1),
            (E_CurrencyType.Resource, E_ReceivedItemType.Inventory, 2),
            (E_CurrencyType.Chest, E_ReceivedItemType.Inventory, 3),
            (E_CurrencyType.GainPoint, E_ReceivedItemType.GainPoint, 0),
            (E_CurrencyType.RemoveEnemy, E_ReceivedItemType.RemoveMonster, 0),
            (E_CurrencyType.TotalDPS, E_ReceivedItemType.Dps, 0),
            (E_CurrencyType.GoldMultipier, E_ReceivedItemType.GoldModifier, 0),
            (E_CurrencyType.ClanPoint, E_ReceivedItemType.ClanPoint, 0),
        ];

        public int type;
        public int type_id;
        public double count;
        public int item_id;

        /// <summary><paramref name="itemId"/> is a skin's, a resource's or a chest's position in its list.</summary>
        public static ReceivedItem Of(E_CurrencyType currency, double count, int itemId = 0)
        {
            var kind = Array.FindIndex(Kinds, kind => kind.Currency == currency);
            if (kind < 0)
                throw new ArgumentOutOfRangeException(nameof(currency), currency, "Not something that can be received.");

            var (_, type, typeId) = Kinds[kind];
            var itemNumber = type == E_ReceivedItemType.Inventory ? itemId + 1 : 0;
            return new ReceivedItem { type = (int)type, type_id = typeId, count = count, item_id = itemNumber };
        }

        /// <summary>What a kind and sub-kind stand for: crystals, where nothing does.</summary>
        public static E_CurrencyType CurrencyOf(E_ReceivedItemType type, int typeId)
        {
            foreach (var kind in Kinds)
            {
                if (kind.Type == type && (kind.TypeId == 0 || kind.TypeId == typeId))
                    return kind.Currency;
            }

            return E_CurrencyType.Crystals;
        }

        /// <summary>An inventory item's position in its list; 0 for anything else.</summary>
        public static int ItemIndexOf(E_ReceivedItemType type, int itemNumber) => type == E_ReceivedItemType.Inventory ? itemNumber - 1 : 0;
    }
}
