/*
 * Follows the drop of one attack from the server's reply to the player's balance. AttackAndAbort
 * queues the drop, starts an attack and breaks it off, which sends the report at once; the tests
 * then go through the windows and compare balances.
 */
namespace Morwick.Tests;

/// <summary>An attack's drop in the attack reward window, credited in the currency that it shows.</summary>
public sealed class SiegeRewardTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(E_CurrencyType.Crystals, 7, 7, 0)]
    [InlineData(E_CurrencyType.Fragments, 9, 0, 9)]
    public void A_currency_drop_is_shown_and_credited_as_itself_when_the_end_message_is_read(E_CurrencyType currency, int value,
        long crystals, long fragments)
    {
        var before = (Data.Crystals, Data.Fragments);
        AttackAndAbort(new Response.DropReward { reward_type = Response.DropReward.CurrencyType, reward_id = (int)currency, reward_value = value });
        game.RunUntil(TestGame.IsOpen<ClanDungeonRewardWindow>);
        Assert.Equal(Localization.Get("clan_dungeon_skin_reward_window"), TestGame.Text("ClanDungeonRewardWindow/Title"));
        Assert.Equal($"{value}", TestGame.Text("ClanDungeonRewardWindow/ValueText"));
        game.Click("ClanDungeonRewardWindow/GetButton");
        // Closing the reward window credits nothing yet; the balance changes only when the end
        // message after it is answered.
        Assert.Equal(before, (Data.Crystals, Data.Fragments));
        game.AnswerMessage();
        Assert.Equal((before.Crystals + crystals, before.Fragments + fragments), (Data.Crystals, Data.Fragments));
    }

    [Fact]
    public void A_drop_that_the_game_cannot_credit_shows_only_the_end_message()
    {
        var before = (Data.Crystals, Data.Fragments);
        // No currency has the id 77, so the reward window is skipped and the balances stay as they
        // were.
        AttackAndAbort(new Response.DropReward { reward_type = Response.DropReward.CurrencyType, reward_id = 77, reward_value = 5 });
        game.RunUntil(() => TestGame.Message is not null);
        Assert.False(TestGame.IsOpen<ClanDungeonRewardWindow>());
        game.AnswerMessage();
        Assert.Equal(before, (Data.Crystals, Data.Fragments));
    }

    private static DataCenter Data => DataCenter.Instance;

    private void AttackAndAbort(Response.DropReward drop)
    {
        SiegeScreens.ArrangeSiege(game, E_SiegeStatus.Start, remains: 2);
        // The drop has to be queued before the abort, since the report goes out as soon as the
        // abort is confirmed.
        game.Network.Answer("clans/members/siege/attack", drop);
        game.Click("SiegeButton");
        game.RunUntil(() => TestGame.IsShown("SiegeInfoWindow/Tables"));
        var attack = SiegeScreens.StartAttack(game);
        game.Click("AbortButton");
        // Confirms the abort. The windows that the report's reply opens are left to the caller.
        game.AnswerMessage();
    }
}
