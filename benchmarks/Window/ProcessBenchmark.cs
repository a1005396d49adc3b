/*
 * Compares processor time, as a percentage of one core, at the same window size and frame cap. The
 * bare window comes first, then the game as a separate process on two profiles, each read from
 * outside by Watch after a settling time. The busy fight runs inside this process instead, where
 * the script Fight plays, takes its own readings and leaves them in the field busy for Run to
 * report. The programs run one after another, so that none takes processor time from the next.
 */
using System.Collections;
using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>
/// The processor that the whole program takes, every thread of it and the software renderer's too, beside the bare window: the game
/// started as a player starts it and left alone in a new player's first fight and in a late player's, and the busy fight of the frame
/// benchmark.
/// </summary>
internal sealed class ProcessBenchmark : Benchmark
{
    private const double DefaultSeconds = 60;
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    /// <summary>For the start's compilation, the server's first queries and the pages' loading to be over.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The longest that StartGame waits for the fight to appear in the game's log.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Set at the end of the script Fight, so it holds figures only after the game's Run has
    /// returned.
    /// </summary>
    private Measured busy;

    public override string Summary =>
        "[SECONDS [WIDTHxHEIGHT [FRAMES]]] processor of the whole process at rest and in a busy fight; needs xvfb-run, a screen that "
        + "holds the size and a build of the game";

    public override void Run(Report report, string[] arguments)
    {
        var watch = TimeSpan.FromSeconds(arguments is [var seconds, ..] ? double.Parse(seconds) : DefaultSeconds);
        // "1920x1080" gives 1920 and 1080. A text that doesn't split into exactly two parts at "x"
        // falls back to the default size, while parts that aren't whole numbers throw.
        var (width, height) = arguments is [_, var sizeText, ..] && sizeText.Split('x') is [var w, var h]
            ? (int.Parse(w), int.Parse(h))
            : (FirstWidth, FirstHeight);
        var framesPerSecond = arguments is [_, _, var frames, ..] ? int.Parse(frames) : 60;
        var size = new Size(width, height);

        using var desk = new Desk(framesPerSecond);
        // A cap of 30 frames a second or fewer starts the bare window with --slow; 31 doesn't.
        using (var bareWindow = Desk.StartProject("BareWindow", framesPerSecond > 30 ? [] : ["--slow"]))
        {
            // Blocks until the bare window has written its first line, before its window is looked
            // up.
            _ = bareWindow.StandardOutput.ReadLine();
            var bare = Watch(bareWindow, Desk.WindowOf(bareWindow), size, watch);
            bareWindow.Kill();
            report.Figure($"bare window, {bare.Geometry}", bare.Percent, "% core");
            report.Figure("  of which the renderer's threads", bare.RendererPercent, "% core");

            foreach (var (fight, profile) in new[] { ("the first fight", desk.NewPlayer), ("a late fight", desk.Profile) })
            {
                using var player = StartGame(profile);
                var rest = Watch(player, Desk.WindowOf(player), size, watch);
                // Asks the window to close, as a player would, and then waits for the process to
                // end before the next profile is started.
                Desk.Run("wmctrl", "-i", "-c", Desk.WindowOf(player));
                player.WaitForExit();
                report.Ratio($"at rest in {fight}, {rest.Geometry}", rest.Percent, "the bare window", bare.Percent, "% core");
                report.Figure("  against one core", rest.Percent, "% core", IsJudged() ? Mark.AtMost(50) : null);
                report.Figure("  of which the renderer's threads", rest.RendererPercent, "% core");
            }
        }

        using (var game = new WatchedGame(desk))
            game.Run(Fight(game, size, watch));
        report.Figure($"busy fight, {busy.Geometry}", busy.Percent, "% core", IsJudged() ? Mark.AtMost(100) : null);
        report.Figure("  of which the renderer's threads", busy.RendererPercent, "% core");
        report.Figure("  frames a second", busy.FramesPerSecond, "");
        report.Figure("  share of the picture painted again", busy.Repainted, "%");

        // The marks are set for the window that the game opens, at its own frame rate.
        bool IsJudged() => (width, height, framesPerSecond) == (FirstWidth, FirstHeight, 60);
    }

    private static Process StartGame(string profile)
    {
        var log = Path.Combine(profile, "log.txt");
        // Emptied first, or a line from an earlier run on this profile would pass for this start.
        File.WriteAllText(log, "");
        var launched = DateTime.UtcNow;
        var process = Desk.StartProject("Desktop", "--profile", profile);
        // The log is read anew every 200 ms until a line ends with the fight's scene.
        for (; !File.ReadLines(log).Any(line => line.EndsWith("Showing " + Config.SCENE_GAME_PATH)); Thread.Sleep(200))
        {
            // Gives up after a minute, or at once when the process has ended and can log nothing
            // more.
            if (DateTime.UtcNow - launched > Patience || process.HasExited)
                throw new TimeoutException($"The game didn't show the fight.\n{File.ReadAllText(log)}");
        }

        return process;
    }

    private static Measured Watch(Process process, string window, Size size, TimeSpan watch)
    {
        // Resized before the settling time, so that the work of adapting to the new size stays out
        // of the reading.
        var geometry = Resize(window, size);
        Thread.Sleep(Settling);
        var used = ProcessorTime.Of(process.Id);
        Thread.Sleep(watch);
        // Frames of another process can't be counted from here, so their rate is NaN rather than a
        // misleading 0.
        return new Measured(geometry, ProcessorTime.Of(process.Id) - used, watch, double.NaN);
    }

    /// <summary>
    /// At the default size the window is left as it opened and only its geometry is read.
    /// </summary>
    private static string Resize(string window, Size size) =>
        size == new Size(FirstWidth, FirstHeight) ? Desk.Geometry(window) : Desk.Resize(window, size.Width, size.Height);

    private IEnumerable Fight(WatchedGame game, Size size, TimeSpan watch)
    {
        var ownProcess = Process.GetCurrentProcess();
        // Runs on the thread pool so that the loop keeps turning while the window is found and
        // resized.
        var resizing = Task.Run(() => Resize(Desk.WindowOf(ownProcess), size));
        TestGame.All<UiMenuTabs>().Single().OnClickTabButton(UiMenuTabs.SupportersTab);
        var clock = Stopwatch.StartNew();
        // Both must be over before the watch begins. A resize that failed also counts as
        // completed, and its exception comes out at resizing.Result below.
        while (clock.Elapsed < Settling || !resizing.IsCompleted)
        {
            FrameBenchmark.Play(game);
            yield return null;
        }

        // Taken after the warm-up and subtracted at the end. The readings cover this whole
        // process, so the server and the script are included.
        var (used, frames) = (ProcessorTime.Of(Environment.ProcessId), game.FramesShown);
        var repainted = 0.0;
        for (clock.Restart(); clock.Elapsed < watch;)
        {
            FrameBenchmark.Play(game);
            yield return null;
            // After the yield a whole frame has been drawn, so this adds the value of the frame
            // that the step above set going.
            repainted += game.Renderer.Repainted;
        }

        // The last frame may overrun the watch, so the rates divide by the time that really
        // passed.
        var elapsed = clock.Elapsed;
        // Repainted is the mean over the frames shown: 60 frames that each painted a quarter add
        // up to 15, and 100 * 15 / 60 is 25%.
        busy = new Measured(
            resizing.Result, ProcessorTime.Of(Environment.ProcessId) - used, elapsed, (game.FramesShown - frames) / elapsed.TotalSeconds)
        {
            Repainted = 100 * repainted / (game.FramesShown - frames),
        };
    }

    private readonly record struct Size(int Width, int Height);

    /// <summary>
    /// Used is the difference between two readings, and Watch the time between them.
    /// </summary>
    private readonly record struct Measured(string Geometry, ProcessorTime Used, TimeSpan Watch, double FramesPerSecond)
    {
        /// <summary>The share of the picture that a frame painted again, on average.</summary>
        public double Repainted { get; init; }

        /// <summary>
        /// 30 s of processor time in a watch of 60 s is 50%. Threads add up, so the figure can pass
        /// 100.
        /// </summary>
        public double Percent => 100 * Used.Total / Watch;
        public double RendererPercent => 100 * Used.Renderer / Watch;
    }
}
