namespace Morwick.Rules;

/// <summary>The prize table of one league of the timed events, league <c>id</c> + 1.</summary>
public sealed record EventLeagueDefinition(int id, IReadOnlyList<EventRankBand> bands) : IDefinition
{
    public const int BandCount = 6;

    public int League => id + 1;

    public void Check(ContentCheck check)
    {
        check.RequireCount(bands, BandCount);
        check.Texts("event_league_" + League);
        var next = 1;
        foreach (var band in bands)
        {
            check.Require(band.rankMin == next && band.rankMax >= band.rankMin, "must follow the band before without a gap", "bands");
            next = band.rankMax == int.MaxValue ? int.MaxValue : band.rankMax + 1;
            band.Check(check);
        }

        check.Require(bands.Count == 0 || bands[^1].rankMax == int.MaxValue, "must reach every rank", "bands");
    }

    /// <summary>The band of a rank, from 1; none for a rank below 1.</summary>
    public EventRankBand? BandOf(int rank) => bands.FirstOrDefault(band => band.rankMin <= rank && rank <= band.rankMax);
}

/// <summary>The prizes of the ranks rankMin to rankMax, and the clan points that such a rank earns the player's clan.</summary>
public sealed record EventRankBand(int id, int rankMin, int rankMax, int clanPoints, IReadOnlyList<Reward> rewards) : IContent
{
    public const int MostGifts = 3;

    public void Check(ContentCheck check)
    {
        check.Require(rewards.Count is >= 1 and <= MostGifts, $"must hold one to {MostGifts}", nameof(rewards));
        check.Require(clanPoints >= 0, "mustn't be negative");
        check.Texts("event_rank_" + id);
        foreach (var reward in rewards)
        {
            check.Require(reward.rewardType <= E_CurrencyType.EventPoint, "must be a plain currency, crystals to event points", "rewardType");
            reward.Check(check);
        }
    }
}
