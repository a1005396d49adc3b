namespace Morwick;

/// <summary>How far the player's clan has come in its dungeon.</summary>
public sealed class ClanDungeonManager
{
    public int CurrentLevel { get; set; }

    public int GetLocationId(bool isNext)
    {
        IReadOnlyList<int> locations = GameConfig.Instance.clanDungeonsLocationId;
        return locations[(CurrentLevel + (isNext ? 1 : 0)) % locations.Count];
    }
}
