/*
 * Queues a siege in its Wait phase that the clan hasn't joined, opens the clan scene as an owner
 * at clan level 3, and then shows one window for several building ids in turn.
 */
namespace Morwick.Tests;

/// <summary>The building window's join button over a siege that waits, for buildings that the game knows and ones that it doesn't.</summary>
public sealed class SiegeBuildingWindowTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_leader_may_join_a_known_building_within_two_stars_and_never_one_that_the_game_doesnt_know()
    {
        var waiting = SiegeScreens.Siege(game, E_SiegeStatus.Wait, remains: 3);
        (waiting.is_join, waiting.building) = (false, new Response.Building());
        game.Network.Answer("clans/members/siege/getCurrent", new Response.SiegeData { siege = waiting });
        ClanScreens.Open(game, isOwner: true);
        Assert.Equal(3, ClanManager.Instance.ClanMember?.level);
        var window = WindowManager.Get<BuildingInfoWindow>();
        // Id 1 is in the game's data, 99 and -1 are not. All three are sent as active, so only the
        // id can make the button differ.
        foreach (var (id, joinable) in new[] { (1, true), (99, false), (-1, false) })
        {
            window.Show(new Response.Building { id = id, is_active = true }, [], [], false);
            Assert.Equal(joinable, TestGame.Find<Button>("BuildingInfoWindow/JoinButton").Interactable);
            window.Hide(false);
        }
    }
}
