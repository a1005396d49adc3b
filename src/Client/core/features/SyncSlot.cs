namespace Morwick;

/// <summary>
/// The places of the game scene's server sync, in the order in which they run. The gates between them belong to the sync itself
/// (<see cref="GameController"/>): the tutorial may end it after <see cref="SaveProgress"/>, and the clan, siege, clan-dungeon and
/// event-result steps wait for a linked account.
/// </summary>
public enum SyncSlot
{
    AppVersion,
    User,
    Currencies,
    Premium,
    SaveProgress,
    Interstitial,
    LimitedRewards,
    DailyActivity,
    DailyRewards,
    DungeonTime,
    DailyQuests,
    ClanMember,
    CurrentSiege,
    Alliance,
    ClanGift,
    SiegeReward,
    CurrentClanDungeon,
    ClanPretenders,
    ClanInvites,
    ClanDungeonReward,
    EventRewards,
    CurrentEvent,
    NetworkGifts,
    GainPoints,
    SpecialOffer,
    OfflineBonus,

    /// <summary>The last: it sends the event score for as long as the scene lives.</summary>
    EventScore,
}
