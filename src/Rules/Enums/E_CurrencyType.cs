namespace Morwick.Rules;

/// <summary>The kind of a reward or a price. The numbers travel on the wire and end icon names and text keys.</summary>
public enum E_CurrencyType
{
    Crystals = 0,
    Fragments = 1,
    TimeTravelPotion = 2,
    GainPoint = 3,
    EventPoint = 4,
    Gold = 5,
    RemoveEnemy = 6,
    TotalDPS = 7,
    GoldMultipier = 8,
    ClanPoint = 9,
    Ads = 10,
    Real = 11,
    Free = 12,
    Skin = 13,
    Resource = 14,
    Chest = 15,
    None = 16,
}
