namespace Morwick.Rules;

public sealed partial class GameConfig
{
    public required int chatMessageCharacterLimit { get; init; }
    public required int chatMessagesMax { get; init; }
    public required float chatUpdateTime { get; init; }
    public required float chatPremiumUpdateTime { get; init; }
    public required int chatWorldMessagePrice { get; init; }

    /// <summary>The price within chatPrice2Time seconds of the last message.</summary>
    public required int chatWorldMessagePrice2 { get; init; }
    public required float chatPrice2Time { get; init; }

    public required int clanNameCharacterLimit { get; init; }
    public required int clanDescriptionCharacterLimit { get; init; }
    public required int clanShortNameCharacterMin { get; init; }
    public required int clanShortNameCharacterMax { get; init; }
    public required int clanCreatePrice { get; init; }
    public required IReadOnlyList<Rgba> clanColors { get; init; }

    /// <summary>The treasury's price of a colour that the clan doesn't own yet. Colour 0 is every clan's.</summary>
    public required int clanColorPrice { get; init; }

    /// <summary>From level 1. A clan can join a building of at most two stars fewer than its level, so the levels end there.</summary>
    public required IReadOnlyList<ClanLevel> clanLevels { get; init; }

    /// <summary>The gift sets of the clan levels, by id from 1.</summary>
    public required IReadOnlyList<ClanGift> clanGifts { get; init; }
    public required int allianceCreatePrice { get; init; }

    /// <summary>The most that the levels of an alliance's clans may add up to.</summary>
    public required int allianceMembersCount { get; init; }

    public required float siegeAttakTime { get; init; }
    public required int siegeAttakLimit { get; init; }

    /// <summary>Seconds from one siege attack's report to the next attack.</summary>
    public required float siegeAttakWaitTime { get; init; }

    /// <summary>By the building's stars.</summary>
    public required IReadOnlyList<int> siegeLocationIds { get; init; }
    public required float clanSiegeJoinClanPointsModificator { get; init; }

    public required int clanDungeonMinBossHp { get; init; }
    public required float clanDungeonAttackTime { get; init; }
    public required int clanDungeonAttackTimeLimit { get; init; }
    public required int clanDungeonDamageReward { get; init; }
    public required IReadOnlyList<int> clanDungeonsLocationId { get; init; }

    /// <summary>A member's attacks in one round of the clan dungeon.</summary>
    public required int clanDungeonAttackLimit { get; init; }

    /// <summary>Seconds between two attacks of a member, which premium skips.</summary>
    public required int clanDungeonAttackCooldown { get; init; }

    public required int minEventGettingRewardTime { get; init; }
    public required int maxEventGettingRewardTime { get; init; }
    public required int eventLeaderboardUpdateTime { get; init; }
    public required float likeTimeOutMin { get; init; }
    public required float likeTimeOutMax { get; init; }

    /// <summary>The level of <paramref name="level"/>, from 1; the last one for a level beyond them.</summary>
    public ClanLevel GetClanLevel(int level) => clanLevels[Math.Clamp(level, 1, clanLevels.Count) - 1];

    /// <summary>The gift set of that id; none when no set has it.</summary>
    public ClanGift? GetClanGift(int id) => clanGifts.FirstOrDefault(gift => gift.id == id);
}
