namespace Morwick.Rules;

/// <summary>The kind of a piece that falls on the battlefield.</summary>
public enum E_DropType
{
    Gold = 0,
    Crystal = 1,
    Fragment = 2,
    Like = 3,
    TimeTravelPotion = 4,
    EventPoint = 5,
    GainPoint = 6,
    Free = 7,
    Letter = 8,
    QuestItem = 9,
    Resource = 10,
}
