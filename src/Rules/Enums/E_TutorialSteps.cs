/*
 * Fixes each tutorial step's number explicitly, 0 to 19 without gaps, so reordering the lines
 * changes no value, whereas renumbering would give a stored number another meaning.
 */
namespace Morwick.Rules;

/// <summary>The lessons of the starter tutorial, by their saved step.</summary>
public enum E_TutorialSteps
{
    Start = 0,
    HeroUpgrade = 1,
    SupporterUnlock = 2,
    SkillUnlock = 3,
    SupportersUpgrade = 4,
    WeakPoint = 5,
    OpenStriker = 6,
    ShowRobot = 7,
    OpenScroll = 8,
    Reach40Lvl = 9,
    PassiveSkillsUnlockReminded = 10,
    Lvl40Reward = 11,
    Buy3Scrolls = 12,
    SetNickname = 13,
    Reach60Lvl = 14,
    CollectPoison = 15,
    TimeTravel = 16,
    Reach150Lvl = 17,
    Dungeon = 18,
    DungeonReward = 19,
}
