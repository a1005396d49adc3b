/*
 * Sends the log of artifact purchases, upgrades and sales that the server replays, and the opening
 * of bought scrolls. Sync wraps the changes in one history and posts it as JSON text; Open asks
 * for a single scroll. A log counts as a whole: it is applied once however often it arrives, and
 * one bad entry leaves the player with what he had before it.
 */
using static Morwick.Rules.E_ScrollChangeType;
using static Morwick.Rules.E_ScrollType;

namespace Morwick.Server.Tests;

public sealed class ScrollTests : ServerTest
{
    private const int First = ArtifactDefinition.FirstId;

    [Fact]
    public async Task A_log_is_replayed_at_the_shared_prices_and_only_once()
    {
        await Player.Give(Item.Fragments, 100);
        await Player.Give(Item.Crystals, 10);
        await Player.Give(Item.EventPoints, 30);
        await Player.Give(Item.SpecialArtifact(0), 1);
        ScrollChange[] log =
        [
            new(First, Normal, Buy), new(0, Normal, Buy), new(First, Normal, Upgrade, 3), new(0, Portal, Upgrade, 2), new(0, Normal, Sell),
        ];

        // The second pass sends the same log after a restart and must report the same figures, so
        // what has been replayed is remembered beyond the running server.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var owned = await Sync(log).Data<Response.UserCurrencies>();
            // Fragments come to 92, crystals to 7 and event points to 20. The + 5 is what the sale
            // of artifact 0 gives back.
            Assert.Equal((100 - 3 - 5 - 2 - 3 + 5, 10 - 3, 30 - 10), (owned.fragments, owned.crystals, owned.medals));
            var (normal, portal) = (owned.scrolls.normal, owned.scrolls.portal);
            Assert.Equal((3, 0, 2), (normal[First].scroll_level, normal[0].scroll_level, portal[0].scroll_level));
            Server.Restart();
        }
    }

    [Theory]
    [InlineData(1, Normal, Buy, -1, StatusCode.InvalidField)]
    [InlineData(999, Normal, Buy, -1, StatusCode.InvalidField)]
    [InlineData(0, Portal, Buy, -1, StatusCode.InvalidField)]
    [InlineData(0, Portal, Upgrade, 2, StatusCode.InvalidField)]
    [InlineData(2, Normal, Sell, -1, StatusCode.InvalidField)]
    [InlineData(1, Normal, Upgrade, 1, StatusCode.InvalidField)]
    [InlineData(1, Normal, Upgrade, 26, StatusCode.InvalidField)]
    [InlineData(1, Normal, Sell, -1, StatusCode.NotEnough)]
    [InlineData(First, Normal, Upgrade, int.MaxValue, StatusCode.NotEnough)]
    public async Task One_bad_entry_refuses_the_whole_log(int id, E_ScrollType type, E_ScrollChangeType action, int level, int status)
    {
        // Both purchases ahead of the tested entry are good, so artifact 1 is already owned at
        // level 1 when it comes. Buying it again or raising it to 1 is therefore invalid. As
        // nothing but fragments was given, selling it ends in NotEnough.
        await Player.Give(Item.Fragments, 100);
        await Sync(new(First, Normal, Buy), new(1, Normal, Buy), new(id, type, action, level)).Is(status);

        Assert.Equal((100, 0), (await Player.Amount(Item.Fragments), await Player.Amount(Item.Artifact(First))));
    }

    [Fact]
    public async Task A_far_level_costs_its_steps_and_one_whose_pricing_would_hold_the_server_is_refused_untouched()
    {
        const long Rich = 1_000_000_000_000_000_000;
        const int Far = 2_000_000_000;
        await Player.Give(Item.Fragments, Rich);
        await Player.Give(Item.Crystals, 100);
        var cheap = Server.Data.Artifacts[0];
        // Buying gives level 1, so reaching Far takes Far - 1 steps. The price comes from the
        // shared configuration, and the purchase adds 3.
        var price = Server.Data.Config.GetArtifactUpgradePrice(1, Far - 1, cheap.costCoX, cheap.costCoY);
        await Sync(new(0, Normal, Buy), new(0, Normal, Upgrade, Far)).Ok();
        Assert.Equal(Rich - 3 - price, await Player.Amount(Item.Fragments));

        // Millions of different step prices: affordable, but not worth the server's time.
        var before = await Player.Possessions();
        // The theory above gets NotEnough for this same upgrade with 100 fragments. Here the
        // player could pay, so the refusal is of another kind, and the purchase before it must be
        // undone too.
        await Sync(new(First, Normal, Buy), new(First, Normal, Upgrade, int.MaxValue)).Is(StatusCode.InvalidField);
        Assert.Equal(before, await Player.Possessions());

        // The sale returns the artifact's price and every step again.
        await Sync(new ScrollChange(0, Normal, Sell)).Ok();
        Assert.Equal(Rich, await Player.Amount(Item.Fragments));
    }

    [Fact]
    public async Task Opening_takes_one_bought_scroll_however_often_it_is_resent()
    {
        await Open(First).Is(StatusCode.NotEnough);
        await Player.Give(Item.BoughtScrolls, 3);
        await Open(First).Ok();
        await Open(First).Ok();
        await Open(0).Ok();
        // Repeating an opening straight away is answered as before and takes nothing. Once scroll
        // 0 has been opened in between, First counts as a new request for an artifact already
        // owned. Two of the three scrolls are spent.
        await Open(First).Is(StatusCode.InvalidField);

        Assert.Equal((1, 1), (await Player.Amount(Item.BoughtScrolls), await Player.Amount(Item.Artifact(First))));
    }

    private Task<Reply> Sync(params ScrollChange[] log) =>
        Player.Post("users/syncScrolls", ("scrolls_log", WireJson.Write(new ScrollChangeHistory(log))));

    private Task<Reply> Open(int id) => Player.Post("users/openScroll", ("scroll_id", id), ("scroll_type", Normal));
}
