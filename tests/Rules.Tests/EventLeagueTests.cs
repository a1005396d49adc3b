/*
 * Checks how the highest stage picks an event league and how a rank picks a reward band in that
 * league's table.
 */
using static Morwick.Rules.Tests.ShippedData;

namespace Morwick.Rules.Tests;

public sealed class EventLeagueTests
{
    /// <summary>
    /// Stage 3500 gives 3500 / 1000 = 3, plus one, so league 4. The same sum would put 5000 to 5999
    /// in league 6, but they stay in 5, and 6000 goes on to 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(999, 1)]
    [InlineData(1000, 2)]
    [InlineData(3500, 4)]
    [InlineData(4000, 5)]
    [InlineData(4999, 5)]
    [InlineData(5000, 5)]
    [InlineData(5999, 5)]
    [InlineData(6000, 7)]
    [InlineData(7000, 8)]
    public void The_highest_stage_gives_one_league_a_thousand_stages_with_no_league_six(int highestStage, int league) =>
        Assert.Equal(league, EventLeagues.Of(highestStage));

    [Fact]
    public void Every_reachable_league_has_a_table_whose_bands_find_every_rank_and_none_below_one()
    {
        Assert.Equal(EventLeagues.Of(Data.Config.maxStage), Data.EventLeagues.Count);
        foreach (var table in Data.EventLeagues)
        {
            // The ranks sit on both sides of the band edges: 10 and 11, then 100 and 101.
            Assert.Equal([1, 2, 3, 4, 4, 5, 5, 6], new[] { 1, 2, 3, 4, 10, 11, 100, 101 }.Select(rank => table.BandOf(rank)!.id));
            Assert.Equal(6, table.BandOf(int.MaxValue)!.id);
            Assert.Null(table.BandOf(0));
        }

        // A lone player ranks first, so the first prize stays modest.
        Assert.All(Data.EventLeagues.SelectMany(table => table.bands[0].rewards),
            reward => Assert.True(reward.rewardType != E_CurrencyType.Crystals || reward.value <= 200));
    }
}
