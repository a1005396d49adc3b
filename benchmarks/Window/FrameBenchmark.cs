using System.Collections;
using System.Numerics;
using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>
/// A busy fight in the real window: 20 supporters and their list, the turret, a held drag and coins on the ground. With "siege" or
/// "dungeon", the player founds a clan on the benchmark's server instead and attacks there, again and again, with the chat panel open
/// while another member writes to the clan's chat; only the frames of running attacks count.
/// </summary>
internal sealed partial class FrameBenchmark : Benchmark
{
    private const double DefaultSeconds = 600;
    private const double WarmUpSeconds = 10;
    private const int FramesBetweenKills = 180;
    private const int MostFramesPerSecond = 61;

    private readonly List<FrameSample> frames = [];
    private readonly List<long> bytesOfStillFrames = [];
    private readonly List<long> allBytesOfStillFrames = [];
    private long bytes;
    private int fullCollections;
    private int stages;
    private int coveredFrames;

    public override string Summary =>
        "[siege|dungeon] [SECONDS] the cost of a frame in a busy fight or a clan's attack, over 10 minutes by default; needs xvfb-run";

    public override void Run(Report report, string[] arguments)
    {
        var scene = arguments is [("siege" or "dungeon") and var named, ..] ? named : null;
        arguments = scene is null ? arguments : arguments[1..];
        var seconds = arguments is [var length, ..] ? double.Parse(length) : DefaultSeconds;
        frames.Capacity = bytesOfStillFrames.Capacity = allBytesOfStillFrames.Capacity = (int)(seconds * MostFramesPerSecond);
        using (var desk = new Desk())
        using (var club = scene is null ? null : new Club())
        using (var game = Join(desk, club))
        {
            game.Run(club is null ? Fight(game, seconds) : Attacks(game, club, scene == "siege", seconds));
            messagesWritten = club?.MessagesWritten ?? 0;
        }

        var times = frames.ConvertAll(frame => frame.Milliseconds);
        report.Figure($"frames in {seconds} s", frames.Count, "");
        if (scene is not null)
        {
            report.Figure("attacks", attacks, "");
            report.Figure("clan messages written meanwhile", messagesWritten, "");
            report.Figure("  of them shown in the attacks' chat", messagesShown, "");
        }
        else
        {
            report.Figure("stages cleared", stages, "");
        }

        report.Figure("frames with a window over the fight", coveredFrames, "");
        report.Ratio(
            "update, layout and draw list, mean", frames.Average(frame => frame.Updating.Milliseconds), "the frame", times.Average(), "ms",
            Mark.Under(0.1));
        report.Figure("draw calls, most", frames.Max(frame => frame.DrawCalls), "", Mark.AtMost(50));
        report.Figure("allocated per frame, all threads", (double)bytes / frames.Count, "B", Mark.Under(1024));
        report.Figure("  of which the game's own thread", frames.Average(frame => (double)frame.Bytes), "B");
        report.Figure("frames in which no number changed", bytesOfStillFrames.Count, "");
        report.Figure("  of these, frames that allocated", bytesOfStillFrames.Count(amount => amount > 0), "", Mark.AtMost(0));
        report.Figure("  of these, frames in which any thread did", allBytesOfStillFrames.Count(amount => amount > 0), "");
        report.Figure("full collections", fullCollections, "", Mark.AtMost(0));
        report.Ratio("frame, 99th percentile", times.Percentile(99), "the median", times.Median(), "ms", Mark.AtMost(2));
        report.Figure("frame, longest", times.Max(), "ms");
    }

    /// <summary>The game on the embedded server, or on the club's.</summary>
    internal static WatchedGame Join(Desk desk, Club? club)
    {
        if (club is not null)
            desk.JoinServer(club.Settings);
        return new WatchedGame(desk, club?.ServerFile);
    }

    internal static void Play(WatchedGame game)
    {
        game.DismissWindows();
        var turn = game.FramesShown * 0.25f;
        game.Input.Move(TestGame.Sky + new Vector2(150 + 120 * MathF.Cos(turn), 100 + 60 * MathF.Sin(turn)));
        game.Input.SetButton(!WindowManager.IsAnyOpen);

        if (ObjectManager.Instance.Turret is { Active: false } turret)
            turret.Show(power: 30);

        // However the numbers are tuned, coins keep falling, and bosses and locations come and go.
        if (game.FramesShown % FramesBetweenKills == 0)
            TestGame.CurrentEnemy.Attacked(TestGame.CurrentEnemy.Hp, E_AttackType.Critical);
    }

    /// <summary>Changes with any text on the screen, and with the enemy's health even where that is too little to show.</summary>
    private static int HashNumbers(DrawList picture)
    {
        var hash = DataCenter.Instance.CurrentEnemy?.Hp.GetHashCode() ?? 0;
        foreach (ref readonly var command in picture.Commands)
            hash += command.IsText ? command.Run.Text.GetHashCode() : 0;
        return hash;
    }

    /// <summary>
    /// What a frame in which no number changed allocated, on the game's thread and, from one step of the script to the next, on all
    /// threads: the server, the other member's client and the thread pool's exchanges included.
    /// </summary>
    private void AddStillFrame(WatchedGame game, long allBefore)
    {
        bytesOfStillFrames.Add(game.LastFrame.Bytes);
        allBytesOfStillFrames.Add(GC.GetTotalAllocatedBytes(precise: true) - allBefore);
    }

    private IEnumerable Fight(WatchedGame game, double seconds)
    {
        TestGame.All<UiMenuTabs>().Single().OnClickTabButton(UiMenuTabs.SupportersTab);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < WarmUpSeconds)
        {
            Play(game);
            yield return null;
        }

        var stageManager = DataCenter.Instance.StageManager;
        var before =
            (Bytes: GC.GetTotalAllocatedBytes(precise: true), Collections: GC.CollectionCount(2), Stage: stageManager.CurrentStage);
        for (clock.Restart(); clock.Elapsed.TotalSeconds < seconds;)
        {
            var (numbers, allBefore) = (HashNumbers(game.Picture), GC.GetTotalAllocatedBytes(precise: true));
            Play(game);
            yield return null;
            frames.Add(game.LastFrame);
            coveredFrames += WindowManager.IsAnyOpen ? 1 : 0;
            if (HashNumbers(game.Picture) == numbers)
                AddStillFrame(game, allBefore);
        }

        bytes = GC.GetTotalAllocatedBytes(precise: true) - before.Bytes;
        fullCollections = GC.CollectionCount(2) - before.Collections;
        stages = stageManager.CurrentStage - before.Stage;
    }
}
