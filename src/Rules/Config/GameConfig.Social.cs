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
    public required int allianceCreatePrice { get; init; }
    public required int allianceMembersCount { get; init; }

    public required float siegeAttakTime { get; init; }
    public required int siegeAttakLimit { get; init; }

    /// <summary>By the building's stars.</summary>
    public required IReadOnlyList<int> siegeLocationIds { get; init; }
    public required float clanSiegeJoinClanPointsModificator { get; init; }

    public required int clanDungeonMinBossHp { get; init; }
    public required float clanDungeonAttackTime { get; init; }
    public required int clanDungeonAttackTimeLimit { get; init; }
    public required int clanDungeonDamageReward { get; init; }
    public required IReadOnlyList<int> clanDungeonsLocationId { get; init; }

    public required int minEventGettingRewardTime { get; init; }
    public required int maxEventGettingRewardTime { get; init; }
    public required int eventLeaderboardUpdateTime { get; init; }
    public required float likeTimeOutMin { get; init; }
    public required float likeTimeOutMax { get; init; }
}
