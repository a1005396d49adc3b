namespace Morwick;

/// <summary>The badges of the main interface.</summary>
public enum E_NoticeType
{
    Achievement = 0,
    ActiveSkill = 1,
    Supporter = 2,
    Daily = 3,
    Dungeon = 4,
    Chat = 5,
    AchievementProfile = 6,
    Clan = 7,
}
