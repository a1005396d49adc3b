namespace Morwick.Rules;

/// <summary>The kind of an item in a gift or a chest from the server.</summary>
public enum E_ReceivedItemType
{
    Currency = 1,
    Inventory = 2,
    GainPoint = 3,
    RemoveMonster = 4,
    Dps = 5,
    GoldModifier = 6,
    ClanPoint = 7,
}
