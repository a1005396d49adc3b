namespace Morwick;

/// <summary>The sets of gifts that a clan sends its members.</summary>
public sealed class ClanGiftManager
{
    public ClanGift[] ClanGifts { get; } =
        [.. GameConfig.Instance.clanGifts.Select(set => new ClanGift(set.id, [.. set.gifts.Select(g => new Gift(g.rewardType, g.value))]))];

    /// <summary>The first set of that id; none for an id that no set has.</summary>
    public ClanGift? GetClanGift(int id) => Array.Find(ClanGifts, gift => gift.id == id);
}
