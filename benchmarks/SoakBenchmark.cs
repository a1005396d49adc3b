using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>A working day of attentive play without a window, to show that nothing piles up.</summary>
internal sealed class SoakBenchmark : Benchmark
{
    private const int Hours = 8;
    private const int SceneSwitches = 100;

    /// <summary>To the hall of doors, into a dungeon, and back through the hall.</summary>
    private const int SwitchesPerTrip = 4;

    private const double Hour = 3600;
    private const double TripInterval = Hours * Hour * SwitchesPerTrip / SceneSwitches;
    private const double Drift = 0.1;

    public override string Summary => "eight hours of play and 100 scene switches, without a window";

    public override void Run(Report report, string[] arguments)
    {
        using var game = TestGame.StartAsVeteran();
        var player = new AttentivePlayer(game);
        var (start, watch, processorBefore) = (game.SecondsRun, Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        var (hours, trips) = (new List<Weighing>(), 0);
        for (var hour = 1; hour <= Hours; hour++)
        {
            for (; trips * TripInterval < hour * Hour; trips++)
            {
                PlayUntil(trips * TripInterval);
                VisitDungeon(game, player, trips);
            }

            PlayUntil(hour * Hour);
            hours.Add(Weigh(game));
        }

        var (played, first, last) = (game.SecondsRun - start, hours[0], hours[^1]);
        var processorTime = Environment.CpuUsage.TotalTime - processorBefore;
        var within = new Mark("within", Drift, ratio => Math.Abs(ratio - 1) <= Drift);
        report.Figure("speed", played / watch.Elapsed.TotalSeconds, "x real time", Mark.AtLeast(200));
        report.Figure("speed by processor time", played / processorTime.TotalSeconds, "x real time");
        report.Ratio("managed heap at the end", last.HeapMegabytes, "after the first hour", first.HeapMegabytes, "MB", within);
        report.Ratio("subscribers at the end", last.Subscribers, "after the first hour", first.Subscribers, "", within);
        report.Figure("subscribers left by ended scenes", last.Census.Strays.Count, "", Mark.AtMost(0));

        void PlayUntil(double second)
        {
            while (game.SecondsRun < start + second)
                player.Play();
            player.PlayUntil(() => game.Scene == Config.SCENE_GAME_PATH && !WindowManager.IsAnyOpen);
        }
    }

    // The switches are asked for directly, since a player has to wait between dungeons.
    private static void VisitDungeon(TestGame game, AttentivePlayer player, int trip)
    {
        SceneController.Instance.LoadSceneWhenFree(Config.SCENE_DUNGEON_MENU_PATH);
        game.WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);
        DungeonMenuController.StartDungeon(trip % GameData.Instance.Dungeons.Count);
        game.WaitForScene(Config.SCENE_DUNGEON_PATH);
        player.PlayUntil(() => game.Scene == Config.SCENE_DUNGEON_MENU_PATH);
        game.Settle();
        DungeonMenuController.OnClickHomeButton();
        game.WaitForScene(Config.SCENE_GAME_PATH);
    }

    private static Weighing Weigh(TestGame game)
    {
        // The harness's record of every request is no part of the game.
        game.Network.Calls.Clear();
        game.Network.Calls.TrimExcess();
        return new Weighing(GC.GetTotalMemory(forceFullCollection: true) / 1e6, Census.Take());
    }

    private sealed record Weighing(double HeapMegabytes, Census Census)
    {
        public int Subscribers => Census.Listeners.Values.Sum();
    }
}
