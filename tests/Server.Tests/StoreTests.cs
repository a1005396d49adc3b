/*
 * Checks what the store charges, pays and refuses, through the private helpers at the end, which
 * each wrap one route. Buy spends crystals, Purchase goes through store/purchase, and Watch,
 * SetPremium and Offer cover videos, the subscription and the special offer. Time moves only when
 * a test advances Server.Clock, so end times can be computed beforehand and compared exactly.
 */
namespace Morwick.Server.Tests;

public sealed class StoreTests : ServerTest
{
    [Theory]
    [InlineData(Products.Fragments, 1, 51)]
    [InlineData(Products.Fragments, 100, 125)]
    [InlineData(Products.SkillsRefresh, 30, 1)]
    [InlineData(Products.SkillsRefresh, 600, 50)]
    [InlineData(Products.SkillsRefresh, 3600, 89)]
    [InlineData(Products.EnemyKill, 1999, 10)]
    [InlineData(Products.EnemyKill, 2004, 10)]
    [InlineData(Products.EnemyKill, 2100, 30)]
    [InlineData("luckyChest", 0, 250)]
    public async Task A_product_costs_exactly_its_price(string productId, int value, int price)
    {
        // One crystal short must fail and one more must succeed. At a price of 51, 50 is refused
        // and 51 leaves 0, which also shows that the refusal took nothing.
        await Player.Give(Item.Crystals, price - 1);
        await Buy(productId, value).Is(StatusCode.NotEnough);
        await Player.Give(Item.Crystals, 1);
        Assert.NotNull(await Buy(productId, value).Data<Response.DropReward>());
        Assert.Equal(0, await Player.Amount(Item.Crystals));
    }

    [Fact]
    public async Task Kills_grow_dearer_until_the_next_time_travel()
    {
        // Three kills cost 30 + 60 + 90 = 180, which leaves 30 of the 210. That is too little for
        // a fourth kill, but enough for a first one at the starting price.
        await Player.Give(Item.Crystals, 30 + 60 + 90 + 30);
        for (var kill = 0; kill < 3; kill++)
            await Buy(Products.EnemyKill, 2100).Ok();

        await Buy(Products.EnemyKill, 2100).Is(StatusCode.NotEnough);
        await Player.Save(TestPlayer.Game(2100)).Ok();
        // The travel resets the price. The same 30 crystals that were refused before it now pay
        // for the same stage.
        await Player.Travel(potions: 0, fragments: 1).Ok();
        await Buy(Products.EnemyKill, 2100).Ok();
    }

    [Fact]
    public async Task Nothing_is_sold_for_the_wrong_currency_or_at_an_impossible_stage()
    {
        // The balance is ample, so no refusal below can be put down to a lack of crystals, and the
        // unchanged total at the end shows that none of them charged anything.
        await Player.Give(Item.Crystals, 100_000);
        await Buy("crystals115000").Is(StatusCode.InvalidField);
        await Buy("nothing").Is(StatusCode.InvalidField);
        await Buy(Products.Fragments, Server.Data.Config.maxStage + 1).Is(StatusCode.InvalidField);
        await Purchase("luckyChest").Is(StatusCode.InvalidField);
        Assert.Equal(100_000, await Player.Amount(Item.Crystals));
    }

    [Fact]
    public async Task Videos_pay_within_the_hourly_cap_and_interstitials_within_the_runs()
    {
        // Both kinds are watched in turn, so the interstitials are shown not to use up the cap of
        // the store videos.
        for (var video = 0; video < StoreRules.VideosPerHour; video++)
        {
            await Watch(E_WatchAdsType.StoreItem).Ok();
            await Watch(E_WatchAdsType.Interstitial).Ok();
        }

        await Watch(E_WatchAdsType.StoreItem).Is(StatusCode.NothingToClaim);
        // Five crystals for each store video, plus robotRubiesPerPortal once, however many
        // interstitials were watched.
        Assert.Equal(StoreRules.VideosPerHour * 5 + Server.Data.Config.robotRubiesPerPortal, await Player.Amount(Item.Crystals));
        Server.Clock.Advance(TimeSpan.FromHours(1));
        await Watch(E_WatchAdsType.StoreItem).Ok();
    }

    [Fact]
    public async Task Only_the_subscription_that_was_sold_is_honoured_and_its_bonus_comes_once()
    {
        // Taken before the purchase, yet equal to the end that the server works out, because the
        // clock stands still in between.
        var end = Server.Now.AddDays(StoreRules.PremiumDays);
        await SetPremium(end).Is(StatusCode.InvalidField);
        await Purchase(Products.Premium).Ok();
        // The date has to match what was sold: one day more is refused even though a subscription
        // now exists.
        await SetPremium(end.AddDays(1)).Is(StatusCode.InvalidField);
        await SetPremium(end).Ok();

        // A second purchase a day later neither moves the reported end nor pays the bonus again:
        // two purchases and two accepted reports still add up to 1000 crystals.
        Server.Clock.Advance(TimeSpan.FromDays(1));
        await Purchase(Products.Premium).Ok();
        await SetPremium(end).Ok();
        Assert.Equal(end.ToUnixSeconds(), (await Player.User()).last_premium_account_time);
        Assert.Equal(1000, await Player.Amount(Item.Crystals));
    }

    [Fact]
    public async Task The_starter_pack_lasts_two_days_and_then_every_offer_has_its_day()
    {
        // The 48 hours run from the creation of the player, which the fixture has just done at the
        // present clock time.
        var end = Server.Now.AddHours(48).ToUnixSeconds();
        Server.Clock.Advance(TimeSpan.FromHours(47));
        Assert.Equal((Products.StarterPack, end), await Offer());

        // The starter pack is left out because its time is over when the loop begins.
        var others = Server.Data.StoreItems.Where(item => item.isOffer).Select(item => item.productId)
            .Except([Products.StarterPack]).ToList();
        var seen = new List<string?>();
        for (var day = 0; day < others.Count; day++)
        {
            // The clock starts at noon on 4 March. After 47 hours it is 11:00 on the 6th, an hour
            // before the pack ends, so the first step lands on the 7th, and that day's offer ends
            // at midnight.
            Server.Clock.Advance(TimeSpan.FromDays(1));
            var (productId, endTime) = await Offer();
            Assert.Equal(Server.Now.Date.AddDays(1).ToUnixSeconds(), endTime);
            seen.Add(productId);
            await Purchase(productId!).Ok();
            // Once bought, the offer is gone for the rest of its day, and no other takes its place
            // until the next.
            Assert.Equal(("", 0), await Offer());
        }

        // Both lists are sorted, so the order of the offers is free, but a repeated or skipped one
        // fails the test.
        Assert.Equal(others.Order(), seen.Order());
    }

    private Task<Reply> Buy(string productId, int value = 0) => Player.Post("users/buyStoreItem", ("id", productId), ("value", value));

    /// <summary>
    /// Needs no crystals: the subscription test calls it with an empty balance and is served.
    /// </summary>
    private Task<Reply> Purchase(string productId) => Player.Post("store/purchase", ("id", productId));

    private Task<Reply> Watch(E_WatchAdsType type) => Player.Post("users/watchAds", ("type", (int)type));

    private Task<Reply> SetPremium(DateTime end) => Player.Post("users/setPremiumTime", ("premium_expired_time", end));

    private async Task<(string?, int)> Offer()
    {
        var offer = await Player.Get("users/getSpecialOffer").Data<Response.SpecialOffer>();
        return (offer.type, offer.end_time);
    }
}
