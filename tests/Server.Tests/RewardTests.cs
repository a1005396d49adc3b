/*
 * Claims the rewards a player collects over time: daily logins, activity bonuses, achievement
 * levels and gifts. Each test sends claims out of turn, repeated or for another player beside the
 * good ones, and then compares the amounts the player holds. Time passes only through
 * Server.Clock, and the tests rely on twelve hours from its starting moment reaching the next
 * date.
 */
namespace Morwick.Server.Tests;

public sealed class RewardTests : ServerTest
{
    [Fact]
    public async Task Login_rewards_come_in_order_one_per_date_and_week_by_week()
    {
        await Login(2).Is(StatusCode.NothingToClaim);
        for (var day = 1; day <= 7; day++)
        {
            await Login(day).Ok();
            await Login(day).Is(StatusCode.NothingToClaim);
            await Login(day + 1).Is(StatusCode.NothingToClaim);
            // Twelve hours are enough after day 1, since the date counts and not a full day. The
            // later gaps grow from two days to seven, which shows that missed dates do not start
            // the row over.
            Server.Clock.Advance(day == 1 ? TimeSpan.FromHours(12) : TimeSpan.FromDays(day));
        }

        var week = await Player.Get("users/getDailyLoginReward").Data<Response.DailyLogin>();
        // With 1 to 7 taken, the list moves on to rewards 8 to 14.
        Assert.Equal(Enumerable.Range(8, 7), week.daily_login_rewards.Select(day => day.id));
        Assert.Equal((80, 35), (await Player.Amount(Item.Crystals), await Player.Amount(Item.EventPoints)));
    }

    [Fact]
    public async Task Activity_bonuses_come_in_order_and_start_over_at_midnight()
    {
        await Activity(1).Is(StatusCode.NothingToClaim);
        // Bonuses are numbered from 0, so Count itself is the first index past the end.
        for (var id = 0; id < ActivityBonusDefinition.Count; id++)
        {
            await Activity(id).Ok();
            await Activity(id).Is(StatusCode.NothingToClaim);
        }

        await Activity(ActivityBonusDefinition.Count).Is(StatusCode.NothingToClaim);
        Server.Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(0, (await Player.Get("users/getDailyActivityReward").Data<Response.DailyActivity>()).received_rewards_count);
        await Activity(0).Ok();
    }

    [Fact]
    public async Task An_achievement_pays_only_its_next_level()
    {
        // An unknown achievement is an invalid field, whereas a level out of turn is merely
        // nothing to claim.
        await Achievement(17, 1).Is(StatusCode.InvalidField);
        await Achievement(3, 2).Is(StatusCode.NothingToClaim);
        for (var level = 1; level <= 5; level++)
        {
            await Achievement(3, level).Ok();
            await Achievement(3, level).Is(StatusCode.NothingToClaim);
        }

        await Achievement(3, 6).Is(StatusCode.NothingToClaim);
        // The player began without crystals, so the five levels together must have paid the sum of
        // the configured rewards.
        Assert.Equal(Server.Data.Config.achievementRewards.Sum(), await Player.Amount(Item.Crystals));
    }

    [Fact]
    public async Task A_gift_waits_for_its_owner_alone()
    {
        Assert.Empty(await Gifts());
        Server.Clock.Advance(TimeSpan.FromDays(6.9));
        Assert.Empty(await Gifts());
        Server.Clock.Advance(TimeSpan.FromDays(7));
        // The gifts are read twice on purpose: the second reading must still show one gift, not
        // another added by asking again. The 13.9 days that have passed do not make two either.
        await Gifts();
        var gift = Assert.Single(await Gifts());

        await (await Server.NewPlayer()).Post("gifts/use", ("gift_id", gift.id)).Is(StatusCode.NothingToClaim);
        Assert.Equal(0, await Player.Amount(Item.Crystals));
        await Player.Post("gifts/use", ("gift_id", gift.id)).Ok();
        await Player.Post("gifts/use", ("gift_id", gift.id)).Is(StatusCode.NothingToClaim);
        Assert.Equal(gift.received_items[0].count, await Player.Amount(Item.Crystals));
    }

    private Task<Reply> Login(int day) => Player.Post("users/gotDailyLoginReward", ("reward_index", day));

    private Task<Reply> Activity(int id) => Player.Post("users/gotDailyActivityReward", ("reward_index", id));

    private Task<Reply> Achievement(int id, int level) => Player.Post("users/achievementComplete", ("id", id), ("level", level));

    private async Task<Response.Gift[]> Gifts() => (await Player.Get("gifts/get").Data<Response.GiftsData>()).gifts;
}
