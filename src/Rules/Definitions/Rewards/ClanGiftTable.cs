namespace Morwick.Rules;

/// <summary>
/// The gifts that a clan sends its members, by set. The server says only which set waits, and books it when taken, so a set holds one
/// gift of what the ledger keeps; and as 0 says that none waits, sets count from 1.
/// </summary>
public sealed record ClanGiftTable(IReadOnlyList<ClanGiftSet> sets) : IContent
{
    public ClanGiftSet? Find(int id) => sets.FirstOrDefault(set => set.id == id);

    public void Check(ContentCheck check)
    {
        foreach (var (position, set) in sets.Index())
        {
            check.Require(set.id == position + 1, "must count from 1", nameof(set.id));
            check.Require(set.gifts.Count == 1, "must hold one gift", nameof(set.gifts));
            foreach (var gift in set.gifts)
            {
                gift.Check(check);
                check.Require(gift.rewardType.IsOnLedger, "must be kept by the ledger", nameof(set.gifts));
            }
        }
    }
}

/// <summary>One set of a clan's gifts.</summary>
public sealed record ClanGiftSet(int id, IReadOnlyList<Reward> gifts);
