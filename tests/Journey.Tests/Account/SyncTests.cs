/*
 * Checks which requests the start of the game scene sends and in what order, and that coming back
 * from the dungeon menu repeats them all but the daily quests.
 */
namespace Morwick.Tests;

public sealed class SyncTests
{
    private static readonly string[] Order =
    [
        "services/getAppVersion", "users/get", "users/getCurrency", "users/setProgress", "users/getDailyLoginReward",
        "users/getDungeonTime", "users/getDailyQuests", "gifts/get",
    ];

    [Fact]
    public void The_game_scene_asks_the_server_in_its_fixed_order_and_loads_the_quests_once()
    {
        using var game = Start();
        Assert.Equal(Order, SyncCalls(game));

        game.OpenDungeonMenu();
        game.PressKey(Key.Back);
        game.WaitForScene(Config.SCENE_GAME_PATH);
        game.Run(2);
        Assert.Equal(Order.Except(["users/getDailyQuests"]), SyncCalls(game));
    }

    // The requests of the last start of the game scene, each the first of its kind.
    private static string[] SyncCalls(TestGame game)
    {
        var paths = game.Network.Calls.Select(call => call.Path["/api/".Length..]).ToList();
        // LastIndexOf cuts at the newest version request, so earlier starts drop out; had none
        // been sent, its -1 would make Skip keep the whole history.
        return [.. paths.Skip(paths.LastIndexOf(Order[0])).Where(Order.Contains).Distinct()];
    }
}
