namespace Morwick.Server;

/// <summary>
/// What one player owns. The client overwrites its own figures with these, so every grant and charge is booked here, once.
/// An item that the content lacks, or a negative amount, refuses the request as malformed.
/// </summary>
internal sealed class Ledger(GameDb db, int playerId, GameData data)
{
    private static readonly Func<GameDb, int, IEnumerable<Holding>> HoldingsOf =
        EF.CompileQuery((GameDb db, int playerId) => db.Set<Holding>().Where(holding => holding.PlayerId == playerId));

    private readonly Dictionary<Item, Holding> holdings =
        HoldingsOf(db, playerId).ToDictionary(holding => new Item(holding.Kind, holding.ItemId));

    public long this[Item item]
    {
        get
        {
            Refusal.Unless(Keeps(item));
            var isDefaultSkin = item.Kind == ItemKind.Skin && data.Skins[item.Id].SetId == 0;
            return holdings.GetValueOrDefault(item)?.Amount ?? (isDefaultSkin ? 1 : 0);
        }
    }

    /// <summary>By slot.</summary>
    public int[] WornSkins => List(ItemKind.WornSet, (slot, set) => set * SkinDefinition.SlotCount + slot);

    /// <summary>False for what lives on the device alone, such as gold.</summary>
    public bool Keeps(Item item) => item.Kind == ItemKind.Currency
        ? ((E_CurrencyType)item.Id).IsOnLedger
        : item.Id >= 0 && item.Id < CountOf(item.Kind);

    public void Grant(Item item, long amount)
    {
        Refusal.Unless(amount >= 0);
        Set(item, this[item] + Math.Min(amount, item.Limit - this[item]));
    }

    /// <summary>Books a reward, unless it is of a kind that the device holds by itself.</summary>
    public void GrantReward(E_CurrencyType currency, double amount) => GrantReward(Item.Currency(currency), (long)amount);

    public void GrantReward(Item item, long amount)
    {
        if (Keeps(item))
            Grant(item, amount);
    }

    /// <summary>Refuses the request when the player has too little.</summary>
    public void Charge(Item item, long amount)
    {
        Refusal.Unless(amount >= 0);
        Refusal.Unless(this[item] >= amount, StatusCode.NotEnough);
        Set(item, this[item] - amount);
    }

    public void Set(Item item, long amount)
    {
        Refusal.Unless(amount >= 0 && amount <= item.Limit);
        if (amount == this[item])
            return;
        if (!holdings.TryGetValue(item, out var holding))
            holdings[item] = holding = db.Add(new Holding { PlayerId = playerId, Kind = item.Kind, ItemId = item.Id }).Entity;
        holding.Amount = amount;
    }

    /// <summary>Refuses the request when the player doesn't own the skin.</summary>
    public void Wear(int skinId)
    {
        Refusal.Unless(this[Item.Skin(skinId)] > 0);
        var skin = data.Skins[skinId];
        Set(new Item(ItemKind.WornSet, (int)skin.SkinType), skin.SetId);
    }

    public float GetWornEffect(E_EffectType type) => data.GetWornEffect(WornSkins, type);

    /// <summary>An entry made of id and amount for every item of the kind, in id order, zeros included.</summary>
    public T[] List<T>(ItemKind kind, Func<int, int, T> entry) =>
        [.. Enumerable.Range(0, CountOf(kind)).Select(id => entry(id, (int)this[new Item(kind, id)]))];

    private int CountOf(ItemKind kind) => kind switch
    {
        ItemKind.Artifact => data.Artifacts.Count,
        ItemKind.SpecialArtifact => data.SpecialArtifacts.Count,
        ItemKind.Skin => data.Skins.Count,
        ItemKind.Resource => data.Resources.Count,
        ItemKind.Chest => data.Chests.Count,
        ItemKind.Achievement => data.Achievements.Count,
        ItemKind.WornSet => SkinDefinition.SlotCount,
        ItemKind.BoughtScroll => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
