/*
 * Numbers the causes of currency changes explicitly, so that reordering members alters no value; a
 * variable left at its default reads as BuyStoreItem, which is 0.
 */
namespace Morwick.Rules;

/// <summary>The reason for a change of a currency amount.</summary>
public enum E_CurrencyChangeType
{
    /// <summary>
    /// The only negative value, apart from the unbroken run 0 to 23, so a range check or array
    /// index that starts at 0 does not cover it.
    /// </summary>
    DevConsole = -3,
    BuyStoreItem = 0,
    ScrollSell = 1,
    ClanDonation = 2,
    SupporterHeal = 3,
    ClanCreation = 4,
    GotAchievement = 5,
    WatchAds = 6,
    CompleteDungeon = 7,
    GotGift = 8,
    EventReward = 9,
    DailyLogin = 10,
    QuestReward = 11,
    TutorialQuestReward = 12,
    DailyActivity = 13,
    EnemyDrop = 14,
    ScrollUpgrade = 15,
    TimeTravel = 16,
    BuySkin = 17,
    ClanDungeon = 18,
    BuyScroll = 19,
    SendChatMessage = 20,
    SiegeReward = 21,
    InApp = 22,
    SellSkin = 23,
}
