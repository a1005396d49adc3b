using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>
/// A working day of attentive play without a window, to show that nothing piles up. With "clan" the player founds a clan, chats
/// with another member, and its trips go in turn to a dungeon, to the clan's dungeon and, while the clan's siege runs, to the siege.
/// </summary>
internal sealed class SoakBenchmark : Benchmark
{
    private const int Minutes = 8 * 60;
    private const int SceneSwitches = 100;

    /// <summary>A trip is four switches: to the hall of doors, into a dungeon, and back through the hall.</summary>
    private const int Trips = SceneSwitches / 4;

    /// <summary>Timers subscribe while a skill runs or cools down, so one moment says little.</summary>
    private const int MinutesAveraged = 10;

    private const double LongestDungeonSeconds = 180;
    private const double Drift = 0.1;

    public override string Summary => "[clan] eight hours of play and 100 scene switches, without a window, alone or in a clan";

    public override void Run(Report report, string[] arguments)
    {
        // With a fortune in fragments the player would spend the day buying artifact levels instead of fighting.
        using var game = TestGame.StartAsVeteran(fragments: 2000);
        var player = new AttentivePlayer(game);
        var clan = arguments is ["clan", ..] ? new ClanLife(game) : null;
        var visits = new Dictionary<string, int>();
        var (start, watch, processorBefore) = (game.SecondsRun, Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        var (first, last, trips) = (new List<Weighing>(), new List<Weighing>(), 0);
        for (var minute = 1; minute <= Minutes; minute++)
        {
            clan?.Minute(minute);
            if (trips * Minutes < minute * Trips)
            {
                var visited = clan?.Visit(player, trips) ?? VisitDungeon(game, player, trips);
                visits[visited] = visits.GetValueOrDefault(visited) + 1;
                trips++;
            }

            var end = start + minute * 60;
            player.PlayUntil(() => game.SecondsRun >= end && game.Scene == Config.SCENE_GAME_PATH && !WindowManager.IsAnyOpen);
            if (minute is > 60 - MinutesAveraged and <= 60 or > Minutes - MinutesAveraged)
                (minute <= 60 ? first : last).Add(Weigh(game));
        }

        var (played, processorTime) = (game.SecondsRun - start, Environment.CpuUsage.TotalTime - processorBefore);
        foreach (var (visited, count) in visits.OrderBy(visit => visit.Key))
            report.Figure("trips: " + visited, count, "");
        if (clan is not null)
        {
            report.Figure("clan messages written by the player", clan.Said, "");
            report.Figure("clan messages written by another member", clan.Heard, "");
            report.Figure("sieges registered for", clan.SiegesJoined, "");
            report.Figure("clan points earned", clan.ClanPoints, "");
        }

        report.Figure("speed", played / watch.Elapsed.TotalSeconds, "x real time", Mark.AtLeast(200));
        report.Figure("speed by processor time", played / processorTime.TotalSeconds, "x real time");
        Compare("managed heap", "MB", weighing => weighing.HeapMegabytes);
        Compare("subscribers", "", weighing => weighing.Census.Listeners.Values.Sum());
        report.Figure("subscribers left by ended scenes", last[^1].Census.Strays.Count, "", Mark.AtMost(0));

        void Compare(string name, string unit, Func<Weighing, double> figure) => report.Ratio(
            name + " at the end", last.Average(figure), "after the first hour", first.Average(figure), unit,
            new Mark("1 x, give or take", Drift, ratio => Math.Abs(ratio - 1) <= Drift));
    }

    // The switches are asked for directly, since a player has to wait between dungeons.
    internal static string VisitDungeon(TestGame game, AttentivePlayer player, int trip)
    {
        SceneController.Instance.LoadSceneWhenFree(Config.SCENE_DUNGEON_MENU_PATH);
        game.WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);
        DungeonMenuController.StartDungeon(trip % GameData.Instance.Dungeons.Count);
        game.WaitForScene(Config.SCENE_DUNGEON_PATH);
        var giveUpAt = game.SecondsRun + LongestDungeonSeconds;
        player.PlayUntil(() => game.Scene != Config.SCENE_DUNGEON_PATH || game.SecondsRun > giveUpAt);
        TestGame.All<DungeonController>().FirstOrDefault()?.EndDungeon();
        player.PlayUntil(() => game.Scene == Config.SCENE_DUNGEON_MENU_PATH);
        game.Settle();
        DungeonMenuController.OnClickHomeButton();
        game.WaitForScene(Config.SCENE_GAME_PATH);
        return "dungeon";
    }

    private static Weighing Weigh(TestGame game)
    {
        // The harness's record of every request is no part of the game.
        game.Network.Calls.Clear();
        game.Network.Calls.TrimExcess();
        return new Weighing(GC.GetTotalMemory(forceFullCollection: true) / 1e6, Census.Take());
    }

    private sealed record Weighing(double HeapMegabytes, Census Census);
}
