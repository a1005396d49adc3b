namespace Morwick.Rules;

/// <summary>What a treasury entry came from: a member's own crystals, or clan points earned in a siege, a clan dungeon or an event.</summary>
public enum E_DonationType
{
    Default = 0,
    Siege = 1,
    ClanDungeon = 2,
    Event = 3,
}
