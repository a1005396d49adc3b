/*
 * Plays dungeon runs over the wire and checks the refusals, the pay, the wait between runs and the
 * artifact prizes. The tests send runs through Report, read the remaining wait through SecondsLeft
 * and move the server's clock instead of sleeping. A paid run starts a wait, so the clock has to
 * pass all of it before the next run can succeed.
 */
namespace Morwick.Server.Tests;

public sealed class DungeonTests : ServerTest
{
    private int StageCount => Server.Data.Config.dungeonStageCount;

    private int WaitSeconds => (int)Server.Data.Config.dungeonWaitTime;

    /// <summary>
    /// Two cases leave the id range at either end, two spoil the stage count, each beside an
    /// otherwise valid value.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(Dungeon.Count, 1)]
    [InlineData(0, 0)]
    [InlineData(0, 11)]
    public async Task An_impossible_run_is_refused_and_starts_no_wait(int dungeonId, int stages)
    {
        await Report(dungeonId, stages).Is(StatusCode.InvalidField);
        Assert.Equal(0, await SecondsLeft());
    }

    [Fact]
    public async Task A_run_pays_by_its_stages_and_only_once_in_a_wait_that_nothing_shortens()
    {
        var rewards = await Report(2, StageCount / 2).Data<Response.DropReward[]>();
        Assert.Equal(Server.Data.Dungeons[2].reward / 2, rewards[0].reward_value);
        Assert.Equal(1, await Player.Amount(Item.Resource(rewards[1].reward_id)));
        Assert.Equal(WaitSeconds, await SecondsLeft());

        // With one second of the wait left a run is refused, and the crystal balance still equals
        // the first reward, so the refusal paid nothing.
        Server.Clock.Advance(TimeSpan.FromSeconds(WaitSeconds - 1));
        await Report(0, 1).Is(StatusCode.NothingToClaim);
        Assert.Equal(1, await SecondsLeft());
        Assert.Equal(rewards[0].reward_value, await Player.Amount(Item.Crystals));

        // Sent at the end of a wait, this call puts it back to its full length rather than ending
        // it.
        await Player.Post("users/setDungeonTime").Ok();
        Assert.Equal(WaitSeconds, await SecondsLeft());
        Server.Clock.Advance(TimeSpan.FromSeconds(WaitSeconds));
        await Report(0, 1).Ok();
    }

    [Fact]
    public async Task Full_clears_alone_win_the_dungeons_artifact_then_the_shared_one_and_each_once()
    {
        Assert.Empty(await WinArtifacts(StageCount - 1));
        Assert.Equal([3, Dungeon.SharedPrizeId], await WinArtifacts(StageCount));
        Assert.Equal(1, await Player.Amount(Item.SpecialArtifact(3)));
    }

    private Task<Reply> Report(int dungeonId, int stages) =>
        Player.Post("users/dungeonComplete", ("dungeon_id", dungeonId), ("levels_complete", stages));

    private async Task<int> SecondsLeft() => (await Player.Get("users/getDungeonTime").Data<Response.EventTime>()).time;

    private async Task<List<int>> WinArtifacts(int stages)
    {
        var rewards = new List<Response.DropReward>();
        for (var run = 0; run < 30; run++)
        {
            rewards.AddRange(await Report(3, stages).Data<Response.DropReward[]>());
            // Passing the wait after each run also lets a second call for the same player start at
            // once.
            Server.Clock.Advance(TimeSpan.FromSeconds(WaitSeconds));
        }

        return [.. rewards.Where(won => won.reward_type == Response.DropReward.SpecialArtifactType).Select(won => won.reward_id)];
    }
}
