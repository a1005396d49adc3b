namespace Morwick.Server;

/// <summary>The kinds of figure in the ledger. The numbers are stored: add new ones at the end.</summary>
internal enum ItemKind
{
    Currency = 0,
    Artifact = 1,
    SpecialArtifact = 2,
    Skin = 3,
    Resource = 4,
    Chest = 5,
    Achievement = 6,

    /// <summary>By slot; the figure is the set whose piece is worn there, so an untouched slot wears the default.</summary>
    WornSet = 7,
    BoughtScroll = 8,
}

/// <summary>Something of which a player has an amount or a level.</summary>
internal readonly record struct Item(ItemKind Kind, int Id)
{
    public static readonly Item Crystals = Currency(E_CurrencyType.Crystals);
    public static readonly Item Fragments = Currency(E_CurrencyType.Fragments);
    public static readonly Item Potions = Currency(E_CurrencyType.TimeTravelPotion);
    public static readonly Item EventPoints = Currency(E_CurrencyType.EventPoint);

    /// <summary>Scrolls from the store that are not opened yet.</summary>
    public static readonly Item BoughtScrolls = new(ItemKind.BoughtScroll, 0);

    /// <summary>The most that the replies can carry.</summary>
    public long Limit => this == Crystals || this == Fragments ? long.MaxValue : int.MaxValue;

    public static Item Currency(E_CurrencyType type) => new(ItemKind.Currency, (int)type);

    /// <summary>A reward as the ledger knows it: a skin, a resource or a chest by its id, anything else as a currency.</summary>
    public static Item Of(E_CurrencyType currency, int itemId) => currency switch
    {
        E_CurrencyType.Skin => Skin(itemId),
        E_CurrencyType.Resource => Resource(itemId),
        E_CurrencyType.Chest => Chest(itemId),
        _ => Currency(currency),
    };

    public static Item Artifact(int id) => new(ItemKind.Artifact, id);

    public static Item SpecialArtifact(int id) => new(ItemKind.SpecialArtifact, id);

    public static Item Skin(int id) => new(ItemKind.Skin, id);

    public static Item Resource(int id) => new(ItemKind.Resource, id);

    public static Item Chest(int id) => new(ItemKind.Chest, id);

    public static Item Achievement(int id) => new(ItemKind.Achievement, id);
}
