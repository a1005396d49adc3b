namespace Morwick;

/// <summary>How far the player's clan has come in its dungeon: the level curve, the reward and whether an attack may start.</summary>
public sealed class ClanDungeonManager
{
    public ClanDungeonManager() =>
        // A dungeon belongs to its clan: leaving, a kick or another account must not light the badge from the old one.
        ClanManager.onClanMemberChanged.Subscribe(clan =>
        {
            if (clan is null)
                SetClanDungeon(null);
        });

    /// <summary>The current one, or none; a reply without a dungeon (id 0) leaves none.</summary>
    public static ClanDungeon? ClanDungeon { get; private set; }

    /// <summary>The level of the last enemy of the last attack in this run of the game.</summary>
    public int CurrentLevel { get; set; }

    private static GameConfig Config => GameConfig.Instance;

    public static void SetClanDungeon(ClanDungeon? dungeon) => ClanDungeon = dungeon is { Id: > 0 } ? dungeon : null;

    /// <summary>Premium players don't wait between attacks.</summary>
    public static bool IsReady() => ClanDungeon is { RemainsAttack: > 0, IsStarted: true } dungeon
        && (dungeon.NextAttackTime <= TimeManager.Now || DataCenter.Instance.IsPremium);

    public static ClanDungeonInfo GetLevelInfo(float totalDamage)
    {
        var (level, maxHp, hpLeft) = ClanDungeonCurve.GetLevelInfo(totalDamage, Config.clanDungeonMinBossHp);
        return new ClanDungeonInfo(level, maxHp, hpLeft);
    }

    /// <summary>The curve at the clan's total plus this attack's score so far; remembers the level for the next attack's location.</summary>
    public ClanDungeonInfo GetClandDungeonInfo(float damage)
    {
        var info = GetLevelInfo((ClanDungeon?.TotalClanDamage ?? 0) + damage);
        CurrentLevel = info.currentLevel;
        Log.Debug($"Level: {info.currentLevel}, HP: {info.bossMaxHp}, HP left: {info.bossCurrentHp}");
        return info;
    }

    /// <summary>Event points for a finished dungeon; none for no damage.</summary>
    public static Gift? GetGift(float damage) =>
        ClanDungeonCurve.GetRewardPoints(damage, Config.clanDungeonDamageReward) is > 0 and var points
            ? new Gift(E_CurrencyType.EventPoint, points)
            : null;

    public int GetLocationId(bool isNext)
    {
        var locations = Config.clanDungeonsLocationId;
        return locations[(CurrentLevel + (isNext ? 1 : 0)) % locations.Count];
    }

    public ServerCall<Response.ClanDungeon> Fetch() =>
        ServerCall.Of<Response.ClanDungeon>(NetworkController.Instance.GetCurrentClanDungeon)
            .Then(reply => SetClanDungeon(new ClanDungeon(reply)));
}
