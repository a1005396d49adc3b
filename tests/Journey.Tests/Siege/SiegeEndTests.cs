/*
 * Plays the end of a siege against queued replies, and checks the game's behaviour mostly by how
 * often it calls a route. The first test lets a siege run out and steps the clock around the
 * thirty-second wait; the second aborts an attack and answers the messages that its refused report
 * brings up. Replies are queued before the step that asks for them.
 */
namespace Morwick.Tests;

/// <summary>The end of a siege on the game scene, and a report that the player may send again, over replies answered in place.</summary>
public sealed class SiegeEndTests : IDisposable
{
    private const string Current = "clans/members/siege/getCurrent";

    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void While_the_server_reports_the_same_siege_the_end_asks_every_thirty_seconds_then_the_sync_runs_again()
    {
        User.SocialToken = "ada";
        ClanScreens.AnswerOwnClan(game, isOwner: true);
        game.Network.Answer("clans/members/siege/getResult", new Response.SiegeResultData());
        var ending = SiegeScreens.Siege(game, E_SiegeStatus.Start, remains: 1);
        // An end two seconds ahead lets the game itself see the siege run out within the five
        // seconds allowed below.
        ending.end_time = SiegeScreens.Now(game) + 2;
        // The sync takes the first of the three equal replies and the first two asks after the end
        // take the others. The third ask gets the empty reply, and the sync that follows makes the
        // fourth call, hence asked + 4 at the end.
        game.Network.Answer(Current, new Response.SiegeData { siege = ending }, times: 3);
        game.Network.Answer(Current, new Response.SiegeData());
        GameController.Instance.RestartNetworkProcess();
        game.RunUntil(() => SiegeManager.Siege is not null);
        var asked = game.Network.Count(Current);

        game.RunUntil(() => InterfaceController.Instance.SiegeButton.IsLoading, maxSeconds: 5);
        Assert.False(InterfaceController.Instance.SiegeButton.Interactable);
        // Stopping at 29 seconds and again at 31 puts the second ask between the two counts.
        game.Run(29);
        Assert.Equal(asked + 1, game.Network.Count(Current));
        game.Run(2);
        Assert.Equal(asked + 2, game.Network.Count(Current));

        game.Run(31);
        Assert.Equal(asked + 4, game.Network.Count(Current));
        Assert.Null(SiegeManager.Siege);
        Assert.False(InterfaceController.Instance.SiegeButton.Active);
    }

    [Fact]
    public void A_report_refused_with_470_is_sent_again_on_ok_or_given_up_on_cancel()
    {
        SiegeScreens.ArrangeSiege(game, E_SiegeStatus.Start, remains: 2);
        game.Network.Fail("clans/members/siege/attack", 470, times: 2);
        game.Network.Answer("clans/members/siege/attack", new Response.DropReward());
        GameController.Instance.AttackSiege();
        game.WaitForScene(Config.SCENE_SIEGE_PATH);
        var attack = SiegeController.Existing!;
        game.RunUntil(() => attack.IsRunning);
        game.Click("AbortButton");
        // This answers the abort's own message; the two after it belong to the refusals. OK on the
        // first sends the report again, cancel on the second leaves, so the queued drop is never
        // fetched and the count stays at 2.
        game.AnswerMessage();
        Assert.Equal(Messages.ErrorText(470), game.AnswerMessage());
        Assert.Equal(Messages.ErrorText(470), game.AnswerMessage(ok: false));
        game.WaitForScene(Config.SCENE_GAME_PATH);
        Assert.Equal(2, game.Network.Count("clans/members/siege/attack"));
    }
}
