/*
 * Measures the processor use of the bare window and then of the game, each watched once shown and
 * once minimised. Observe does the watching from outside the loop: on the calling thread for the
 * bare window, and on a pool thread for the game, whose own loop has to keep turning meanwhile.
 * During that time the script LeaveAlone collects frame samples and chat polls, and it ends when
 * Observe has finished. Its results stay in the fields own, frames and polls, which Run reports
 * once the game is disposed.
 */
using System.Collections;

namespace Morwick.Benchmarks;

/// <summary>The real window left alone, and then minimised by the window manager.</summary>
internal sealed class IdleBenchmark : Benchmark
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(10);

    private readonly List<FrameSample> frames = [];
    private Usage own;
    private int polls;

    public override string Summary =>
        "[clan] processor use of the game left alone, then minimised, alone or in a clan whose chat it polls; needs xvfb-run";

    public override void Run(Report report, string[] arguments)
    {
        using var desk = new Desk();
        using var bareWindow = Desk.StartProject("BareWindow");
        // The bare window's frames can't be counted from here, so its frame figures are 0 and only
        // its two processor shares are reported.
        var bare = Observe(bareWindow, () => 0);
        bareWindow.Kill();

        // In a clan, the game polls its chat. Nobody writes there: the server of another player's messages would run in this process.
        using (var club = arguments is ["clan", ..] ? new Club(tick: 1) : null)
        using (var game = FrameBenchmark.Join(desk, club))
            game.Run(club is null ? LeaveAlone(game) : InClan(game, club));
        if (arguments is ["clan", ..])
            report.Figure("left alone: chat polls sent", polls, "");

        // A machine too slow ever to reach the cap proves nothing, so its 0 / 0 is reported as not measured, which misses the mark.
        var waits = frames.Select(frame => frame.Waiting).Where(wait => wait.Milliseconds >= 1).ToList();
        // Dividing sum by sum weights each wait by its length: waits of 14 ms and 6 ms that used
        // 0.3 ms and 0.1 ms give 100 * 0.4 / 20 = 2%.
        var waiting = 100 * waits.Sum(wait => wait.ProcessorMilliseconds) / waits.Sum(wait => wait.Milliseconds);
        report.Figure("left alone: frames a second", own.FramesPerSecond, "", Mark.AtMost(60.5));
        report.Ratio("left alone: processor, software renderer and all", own.Shown, "the bare window", bare.Shown, "% core");
        report.Figure("left alone: frames that waited for the cap", 100.0 * waits.Count / frames.Count, "%");
        report.Figure("left alone: processor during that wait", waiting, "%", Mark.Under(5));
        report.Figure("minimised: frames drawn", own.MinimisedFrames, "", Mark.AtMost(0));
        report.Figure("minimised: processor", own.Minimised, "% core", Mark.Under(2));
        report.Figure("minimised: processor of the bare window", bare.Minimised, "% core");
    }

    private static Usage Observe(Process process, Func<long> countFrames)
    {
        var window = Desk.WindowOf(process);
        var (shown, shownFrames) = Measure();
        // With --sync the tool returns only once the window is minimised, so the second
        // measurement starts in that state.
        Desk.Run("xdotool", "windowminimize", "--sync", window);
        var (minimised, minimisedFrames) = Measure();
        // The window is brought back because the game's script notices the end of the observation
        // only when the loop gives it another step.
        Desk.Run("wmctrl", "-i", "-a", window);
        return new Usage(shown, shownFrames / Watch.TotalSeconds, minimised, minimisedFrames);

        (double Percent, long Frames) Measure()
        {
            Thread.Sleep(Settling);
            // Process may keep values that it has read, so it is refreshed before both readings.
            process.Refresh();
            var (used, drawn) = (process.TotalProcessorTime, countFrames());
            Thread.Sleep(Watch);
            process.Refresh();
            // The share is of one core: 0.5 s of processor time in the 10 s watched is 5%, and
            // several busy threads can exceed 100%.
            return (100 * (process.TotalProcessorTime - used) / Watch, countFrames() - drawn);
        }
    }

    private IEnumerable InClan(WatchedGame game, Club club)
    {
        // The clan is founded before LeaveAlone starts its clock and Observe, so that work falls
        // outside the figures.
        foreach (var step in FrameBenchmark.FoundClan(game, club, isChatting: false))
            yield return step;
        foreach (var step in LeaveAlone(game))
            yield return step;
    }

    private IEnumerable LeaveAlone(WatchedGame game)
    {
        // Observe sleeps for half a minute in all, which on the game's own thread would stop the
        // very frames it counts.
        var observing = Task.Run(() => Observe(Process.GetCurrentProcess(), () => game.FramesShown));
        for (var clock = Stopwatch.StartNew(); !observing.IsCompleted;)
        {
            game.DismissWindows();
            // Read before the frame and again after it, so that a poll is counted once, when it
            // starts, however many frames it lasts.
            var wasPolling = ChatController.Instance.IsPolling;
            yield return null;
            // Matches the first measurement in Observe, which starts at about the same moment as
            // this clock: from 5 s to 15 s, before the window is minimised.
            if (clock.Elapsed > Settling && clock.Elapsed < Settling + Watch)
            {
                frames.Add(game.LastFrame);
                polls += !wasPolling && ChatController.Instance.IsPolling ? 1 : 0;
            }
        }

        // If Observe failed, its exception comes out here.
        own = observing.Result;
    }

    /// <summary>
    /// Shown and Minimised are percentages of one core. FramesPerSecond belongs to the shown
    /// window, while MinimisedFrames is a plain count over the watch.
    /// </summary>
    private readonly record struct Usage(double Shown, double FramesPerSecond, double Minimised, long MinimisedFrames);
}
