/*
 * Plays a simulated newcomer through the game and judges how long each kind of progress took.
 * Without a seed, Run starts a child process per seed, each running this same benchmark with that
 * seed, and counts those that exit with a nonzero code, while it plays the special boss itself.
 * With a seed, Play runs the server, the game and the player in this process and lets a Chronicle
 * look on after each turn. Its records then go to Judge, and the clan's to JudgeClan if one was
 * asked for.
 */
using System.Globalization;
using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>How the shipped content feels over a day of attentive play, from the comics on.</summary>
internal sealed class PacingBenchmark : Benchmark
{
    private const double FullHours = 20;
    private const int Seeds = 3;

    /// <summary>The longest that the player may go without a new supporter, a new artifact or a new dungeon cleared.</summary>
    private const double LongestDroughtHours = 5;

    /// <summary>
    /// Both the point where Play gives up on an unfinished tutorial and, in minutes, the limit that
    /// Judge sets for its end.
    /// </summary>
    private const double TutorialHours = 3;

    public override string Summary =>
        "[HOURS [SEED]] [clan] a newcomer's tutorial and the 20 hours after it, for three seeds, and the special boss played by a"
        + " person; with clan, also in a clan of its own";

    public override void Run(Report report, string[] arguments)
    {
        var inClan = arguments.Contains("clan");
        // The word may stand anywhere; taking it out leaves the hours at index 0 and the seed at
        // 1, so "clan 20 2" and "20 2 clan" mean the same.
        arguments = [.. arguments.Where(argument => argument != "clan")];
        var hours = arguments.Length > 0 ? double.Parse(arguments[0], CultureInfo.InvariantCulture) : FullHours;
        if (arguments.Length > 1)
        {
            var seed = int.Parse(arguments[1], CultureInfo.InvariantCulture);
            var (chronicle, clan) = Play(hours, seed, inClan);
            Judge(report, chronicle);
            if (clan is not null)
                JudgeClan(report, chronicle, clan);
        }
        else
        {
            PlayAll(report, hours, inClan);
        }
    }

    // One process runs one game.
    private void PlayAll(Report report, double hours, bool inClan)
    {
        // ToList starts the tasks at once; left lazy, the children would start only when their
        // results are counted, after the boss trials.
        var plays = Enumerable.Range(1, Seeds).Select(seed => Task.Run(() =>
        {
            // The seed sends the child into the single-seed branch of Run; without it, each child
            // would start children of its own.
            string[] arguments =
                ["exec", typeof(Benchmark).Assembly.Location, Name, $"{hours}", $"{seed}", .. inClan ? ["clan"] : Array.Empty<string>()];
            using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Read to the end before waiting for the exit, because a child that fills the pipe
            // would block and never exit. The output is then printed in one piece, so the seeds'
            // lines don't mix.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            Console.WriteLine($"Seed {seed}\n{output}");
            return process.ExitCode;
        })).ToList();

        // The games of one process follow each other, so the meetings run here while the seeds play.
        var beaten = Enumerable.Range(1, SpecialBossTrial.Tries).Count(seed => SpecialBossTrial.Play(seed).IsWon);
        // The division drops the remainder, so the mark is a strict majority: 3 of 5, or 4 of 6.
        report.Figure($"special bosses beaten with a person's reflexes, of {SpecialBossTrial.Tries}", beaten, "",
            Mark.AtLeast(SpecialBossTrial.Tries / 2 + 1));
        report.Figure("seeds that miss an aim", plays.Count(play => play.Result != 0), "", Mark.AtMost(0));
    }

    /// <summary>
    /// Plays until the given hours after the tutorial's end: with 20 hours and an end at 5400 s,
    /// until 77400 s. While there is no end the sum is null, and the limit is 10800 s.
    /// </summary>
    private static (Chronicle, ClanPlay?) Play(double hours, int seed, bool inClan)
    {
        // The account's id decides the order of the artifacts, so each seed signs up after a different number of others.
        using var server = new HarnessServer(seed);
        for (var others = 1; others < seed; others++)
        {
            using var other = new TestGame(server);
            other.Launch().EnterGame();
        }

        using var game = new TestGame(server, seed: seed, isNewcomer: true) { FrameSeconds = 0.1f };
        game.Launch().EnterScene(Config.SCENE_COMICS_PATH);
        var player = new AttentivePlayer(game, seed) { PlaysTheLongGame = true, JoinsEvents = inClan };
        var chronicle = new Chronicle();
        var clan = inClan ? new ClanPlay(game, player, seed) : null;
        var processorBefore = Environment.CpuUsage.TotalTime;

        // A tutorial that is late has missed its aim whenever it ends.
        while (player.Seconds < (chronicle.TutorialEnd + hours * 3600 ?? TutorialHours * 3600))
        {
            // The Chronicle looks before the clan is tended, so what Tend changes is seen only
            // after the player's next turn.
            player.Play();
            chronicle.Watch(game.Scene, player.Seconds);
            clan?.Tend();
        }

        Console.WriteLine($"ends in {game.Scene}, top window: {WindowManager.Instance?.CurrentWindow()}, lesson {TutorialController.Step}");
        // Has to come before the return, which disposes of the game and then the server, whose
        // books it reads. JudgeClan relies on the Final that it leaves.
        clan?.Finish();
        Console.WriteLine($"processor time: {(Environment.CpuUsage.TotalTime - processorBefore).TotalMinutes:0.0} min");
        return (chronicle, clan);
    }

    private static void JudgeClan(Report report, Chronicle play, ClanPlay clan)
    {
        var (points, level, skillLevels, held, won, joined, prizes) = clan.Final!;
        // Null if the clan was never founded, which then becomes infinity.
        report.Figure("clan founded", (clan.FoundedAt - play.TutorialEnd) / 3600 ?? double.PositiveInfinity, "h after the tutorial");
        report.Figure("crystals given to the clan", clan.CrystalsGiven, "");
        report.Figure("clan points earned", points.Values.Sum(), "");
        foreach (var (source, earned) in points.OrderBy(pair => pair.Key))
            report.Figure($"  from {source}", earned, "");
        report.Figure("clan level reached", level, "");
        report.Figure("clan skill levels bought", skillLevels, "");
        report.Figure("sieges registered for", clan.SiegesJoined, "");
        report.Figure("siege attacks", clan.SiegeAttacks, "");
        report.Figure("sieges won", won, "");
        report.Figure("buildings held at the end", held, "");
        report.Figure("clan dungeon attacks", clan.ClanDungeonAttacks, "");
        report.Figure("events joined", joined, "");
        report.Figure("event prizes taken", prizes, "");
        var arrivals = clan.Arrivals.Select(arrival => arrival.At).ToList();
        // The wait is counted from the tutorial's end, so the time before the founding is part of
        // it, and without a clan it is the whole time since.
        report.Figure($"longest wait for a new clan thing ({arrivals.Count} in all)", play.LongestWait(arrivals) / 3600, "h",
            Mark.AtMost(LongestDroughtHours));
    }

    private static void Judge(Report report, Chronicle play)
    {
        // The cast makes an empty list give null; as plain doubles it would give 0 and pass as an
        // instant success.
        report.Figure("first supporter", Minutes(play.Supporters.Cast<double?>().FirstOrDefault()), "min", Mark.AtMost(1));
        report.Figure("stage 10", Minutes(play.Reached(10)), "min", Mark.AtMost(6));
        report.Figure("stage 60", Minutes(play.Reached(60)), "min", Mark.AtMost(45));
        report.Figure("end of the tutorial", Minutes(play.TutorialEnd), "min", Mark.AtMost(TutorialHours * 60));
        report.Figure("time travels in the tutorial", play.TutorialTravels, "", new Mark("exactly", 1, travels => travels == 1));
        var (slowest, want) = (play.SlowestLesson, play.LongestWant);
        report.Figure($"slowest stage of the tutorial ({slowest.Stage})", Minutes(slowest.Seconds), "min", Mark.AtMost(5));
        report.Figure($"longest time with nothing to buy (stage {want.Stage})", Minutes(want.Seconds), "min", Mark.Under(2));

        // Each run's end less the one before: 60, 75 and 95 give 15 and 20. The first end has
        // nothing to be compared with, so it adds no gain.
        var gains = play.RunEnds.Zip(play.RunEnds.Skip(1), (last, next) => (double)next - last).ToList();
        var afterTutorial = (play.Seconds - play.TutorialEnd) / 3600 ?? 0;
        // One run is asked for each full five hours, so 20 hours need 4 and 19 need 3.
        report.Figure("runs ended after the tutorial", gains.Count, "", Mark.AtLeast(Math.Floor(afterTutorial / LongestDroughtHours)));
        // Min throws on an empty list, so with fewer than two ends this figure is left out.
        if (gains.Count > 0)
            report.Figure("least that a run ends beyond the last", gains.Min(), "stages", Mark.AtLeast(1));
        foreach (var (name, arrivals) in new[] { ("supporter", play.Supporters), ("artifact", play.Artifacts), ("dungeon", play.Dungeons) })
        {
            var wait = play.LongestWait(arrivals) / 3600;
            report.Figure($"longest wait for a new {name} ({arrivals.Count} in all)", wait, "h", Mark.AtMost(LongestDroughtHours));
        }

        report.Figure("bosses lost", play.LostBosses, "");
        report.Figure("crystals earned", play.CrystalsEarned, "");
        report.Figure("crystals left after healing", play.Crystals, "");

        // What never happened becomes infinity, which no upper limit accepts.
        static double Minutes(double? seconds) => seconds / 60 ?? double.PositiveInfinity;
    }
}
