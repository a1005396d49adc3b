/*
 * Reports tutorial steps, in and out of order, and checks that each reward arrives exactly once by
 * comparing final balances with the sums in the game data.
 */
namespace Morwick.Server.Tests;

public sealed class TutorialTests : ServerTest
{
    [Fact]
    public async Task Each_step_is_paid_once_and_a_later_report_pays_those_that_were_missed()
    {
        var gift = Server.Data.Config.tutorialFragmentsReward;
        Assert.Equal(0, (await Report(11)).reward_value);
        var reply = await Report(12);
        Assert.Equal((1, gift), (reply.reward_type, reply.reward_value));
        Assert.Equal(0, (await Report(12)).reward_value);
        Assert.Equal(gift, await Player.Amount(Item.Fragments));

        // Step 17 jumps ahead, 16 and -1 go back, and 20 jumps again. The totals below come out
        // right only if skipped steps are caught up and repeated ones pay nothing.
        foreach (var step in (int[])[17, 16, -1, 20])
            await Report(step);
        foreach (var quests in Server.Data.TutorialQuests.GroupBy(quest => quest.rewardType))
        {
            // The gift of step 12 isn't among the quests, so it is added to the fragments alone.
            var expected = quests.Sum(quest => quest.reward) + (quests.Key == E_CurrencyType.Fragments ? gift : 0);
            Assert.Equal(expected, await Player.Amount(Item.Currency(quests.Key)));
        }
    }

    private Task<Response.DropReward> Report(int step) =>
        Player.Post("users/tutorialStepComplete", ("step", step)).Data<Response.DropReward>();
}
