namespace Morwick;

/// <summary>How far the player's clan has come in its dungeon.</summary>
public sealed partial class ClanDungeonManager
{
    public static ClanDungeon? ClanDungeon { get; private set; }

    public int CurrentLevel { get; set; }

    /// <summary>Premium players don't wait between attacks.</summary>
    public static bool IsReady() => ClanDungeon is { RemainsAttack: > 0 } dungeon && dungeon.StartTime <= TimeManager.Now
        && (dungeon.NextAttackTime <= TimeManager.Now || DataCenter.Instance.IsPremium);

    public int GetLocationId(bool isNext)
    {
        var locations = GameConfig.Instance.clanDungeonsLocationId;
        return locations[(CurrentLevel + (isNext ? 1 : 0)) % locations.Count];
    }
}
