/*
 * Plays the daily quests through the server's HTTP calls: dealing, the one exchange a day,
 * progress and the reward. List, Change and Update wrap the three requests for the test's own
 * player, and the tests move Server.Clock by whole days to have new quests dealt. Refusals are
 * checked together with what List or the player's amounts show afterwards, so a call that is
 * refused but still changes something is caught.
 */
namespace Morwick.Server.Tests;

public sealed class QuestTests : ServerTest
{
    [Fact]
    public async Task Each_day_deals_three_different_quests_that_a_new_player_can_do()
    {
        var ids = new HashSet<int>();
        for (var day = 0; day < 10; day++)
        {
            var quests = (await List()).daily_quests;
            Assert.Equal(3, quests.DistinctBy(quest => ((E_QuestType)quest.type_id).Family).Count());
            // HashSet.Add returns false for a number already seen, so this also proves that no id
            // comes back on a later day.
            Assert.All(quests, quest => Assert.True(quest.id >= 1000 && ids.Add(quest.id)));
            Assert.All(quests, quest =>
                Assert.Contains(Server.Data.DailyQuests, q => (int)q.questType == quest.type_id && q.minStage == 0));
            // Asking again on the same day must not deal anew.
            Assert.Equivalent(quests, (await List()).daily_quests);
            Server.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public async Task One_exchange_a_day_which_a_repeat_does_not_spend()
    {
        var before = (await List()).daily_quests;
        var replacement = (await Change(before[0].id).Data<Response.DailyQuestInfo>()).daily_quest!;
        Assert.DoesNotContain(before, quest => quest.type_id == replacement.type_id);
        // Repeating the exchange of the same quest returns the replacement already made, while a
        // second quest is refused.
        Assert.Equivalent(replacement, (await Change(before[0].id).Data<Response.DailyQuestInfo>()).daily_quest);
        await Change(before[1].id).Is(StatusCode.NothingToClaim);
        // The quest given away can no longer be claimed, even with a value far above any target.
        await Update(before[0].id, 1e6, claim: true).Is(StatusCode.NothingToClaim);

        var after = await List();
        Assert.Equal([before[1].id, before[2].id, replacement.id], after.daily_quests.Select(quest => quest.id));
        Assert.False(after.change_quest_available);
        Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True((await List()).change_quest_available);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_finished_quest_pays_its_owner_once(bool isPremium)
    {
        // A year either way leaves room for the days the loop below may pass before a quest paying
        // crystals is dealt.
        await Server.InDatabase(db => db.Find<Player>(Player.Id)!.PremiumUntil = Server.Now.AddYears(isPremium ? 1 : -1));
        Response.DailyQuest? quest;
        while ((quest = Array.Find((await List()).daily_quests, q => q.reward_type == (int)E_CurrencyType.Crystals)) is null)
            Server.Clock.Advance(TimeSpan.FromDays(1));

        // Progress never falls: after 2, a report of 1 is accepted but changes nothing. The early
        // claim with 3 is refused and not stored either, so 2 remains.
        await Update(quest.id, 2, claim: false).Ok();
        await Update(quest.id, 1, claim: false).Ok();
        await Update(quest.id, 3, claim: true).Is(StatusCode.NothingToClaim);
        Assert.Equal(2, (await List()).daily_quests.Single(q => q.id == quest.id).current_value);

        var stranger = await Server.NewPlayer();
        await stranger.Post("users/updateDailyQuest", ("quest_id", quest.id), ("value", 1e6), ("gotReward", true))
            .Is(StatusCode.NothingToClaim);

        var crystals = await Player.Amount(Item.Crystals);
        // Two claims at once both succeed, yet the amount may grow by a single reward.
        await Task.WhenAll(Update(quest.id, quest.target_value, claim: true).Ok(), Update(quest.id, quest.target_value, claim: true).Ok());
        Assert.Equal(crystals + (isPremium ? quest.premium_reward : quest.normal_reward), await Player.Amount(Item.Crystals));
        await Change(quest.id).Is(StatusCode.NothingToClaim);
    }

    private Task<Response.DailyQuestList> List() => Player.Get("users/getDailyQuests").Data<Response.DailyQuestList>();

    private Task<Reply> Change(int id) => Player.Post("users/changeDailyQuest", ("quest_id", id));

    private Task<Reply> Update(int id, double value, bool claim) =>
        Player.Post("users/updateDailyQuest", ("quest_id", id), ("value", value), ("gotReward", claim));
}
