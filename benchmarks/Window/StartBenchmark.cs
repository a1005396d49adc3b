/*
 * Times how long programs take to show something and to be ready, and reads their memory. Each
 * round starts a bare window, a bare window with a sprite and the game, strictly one after
 * another. Times run from just before the launch to a moment that the program itself reports, on
 * standard output or in its log. Both kinds of start end in Finish, which lets the program settle,
 * reads its memory and closes it, and Run then compares medians over the rounds.
 */
namespace Morwick.Benchmarks;

/// <summary>The real program started again on a profile that it has played, in turns with a bare window.</summary>
internal sealed class StartBenchmark : Benchmark
{
    private const int DefaultRounds = 5;
    /// <summary>
    /// A double, so that dividing a number of bytes keeps its fraction: 1,572,864 bytes are 1.5.
    /// </summary>
    private const double Megabyte = 1 << 20;

    /// <summary>Memory is read this long after a program is ready.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public override string Summary => "[ROUNDS] time to the first frame and to play, and memory, as medians; needs xvfb-run";

    public override void Run(Report report, string[] arguments)
    {
        // Counts only the rounds that are reported: 5 means that six are run and the first is
        // dropped.
        var count = arguments is [var text, ..] ? int.Parse(text) : DefaultRounds;
        using var desk = new Desk();

        // The first round makes the account, downloads the bundles and fills the system's caches.
        var rounds = Enumerable.Range(0, 1 + count)
            .Select(_ => (Bare: StartBare(), Sprite: StartBare("--sprite"), Game: StartGame(desk)))
            .ToList()[1..];
        Compare("first frame", start => start.FirstFrame, "s", Mark.AtMost(1.5));
        Compare("playable", start => start.Ready, "s", Mark.AtMost(12));
        Compare("resident memory", start => start.Resident, "MB", Mark.AtMost(2.5));
        Compare("resident memory, peak", start => start.Peak, "MB", null);
        report.Figure("first frame of a bare window with one sprite", rounds.Select(round => round.Sprite.FirstFrame).Median(), "s");
        report.Figure("resident memory of that window", rounds.Select(round => round.Sprite.Resident).Median(), "MB");

        // Each side's median is taken on its own, so the two may come from different rounds: 3, 9
        // and 4 s give 4 s, whatever the bare window did in that round.
        void Compare(string name, Func<Start, double> figure, string unit, Mark? mark) => report.Ratio(
            name, rounds.Select(round => figure(round.Game)).Median(),
            "the bare window", rounds.Select(round => figure(round.Bare)).Median(),
            unit, mark);
    }

    private static Start StartBare(params string[] arguments)
    {
        // Taken before the process is created, so that creating it counts too.
        var launched = DateTime.UtcNow;
        using var process = Desk.StartProject("BareWindow", arguments);
        // The line holds the ticks of the moment of showing, which must be in UTC like the launch.
        // A delay in reading the line therefore adds nothing.
        var shown = new DateTime(long.Parse(process.StandardOutput.ReadLine()!)) - launched;
        // A bare window has nothing more to load, so its first frame also counts as ready.
        return Finish(process, shown, shown);
    }

    private static Start StartGame(Desk desk)
    {
        var log = Path.Combine(desk.Profile, "log.txt");
        // Emptied so that UntilShown can't find the scenes of the round before.
        File.WriteAllText(log, "");
        var launched = DateTime.UtcNow;
        using var process = Desk.StartProject("Desktop", "--profile", desk.Profile);
        // Arguments are evaluated in order, so the loading scene is awaited first. Both times
        // count from the launch, and the second includes the first.
        return Finish(process, UntilShown(Config.SCENE_LOADING_PATH), UntilShown(Config.SCENE_GAME_PATH));

        // The game logs each scene when a frame that shows it uncovered has been presented.
        TimeSpan UntilShown(string scene)
        {
            // The minute of patience also counts from the launch, so the two scenes share it.
            for (; DateTime.UtcNow - launched < Patience && !process.HasExited; Thread.Sleep(200))
            {
                // The line's first two words are its date and time, which are used instead of the
                // moment of reading, so polling every 200 ms doesn't coarsen the result.
                if (File.ReadLines(log).FirstOrDefault(line => line.EndsWith("Showing " + scene)) is { } line)
                    return DateTime.Parse(string.Join(' ', line.Split(' ')[..2])) - launched;
            }

            // Killed first, because reading standard error to its end would otherwise wait for as
            // long as the game runs.
            process.Kill();
            throw new TimeoutException($"The game didn't show {scene}.\n{process.StandardError.ReadToEnd()}{File.ReadAllText(log)}");
        }
    }

    private static Start Finish(Process process, TimeSpan firstFrame, TimeSpan ready)
    {
        Thread.Sleep(Settling);
        process.Refresh();
        // The working set is what is resident now, while the peak is the most since the start,
        // loading included.
        var start = new Start(
            firstFrame.TotalSeconds, ready.TotalSeconds, process.WorkingSet64 / Megabyte, process.PeakWorkingSet64 / Megabyte);
        // Closed through its window and awaited, so that the next program starts with this one
        // gone and the profile is free again.
        Desk.Run("wmctrl", "-i", "-c", Desk.WindowOf(process));
        process.WaitForExit();
        return start;
    }

    /// <summary>
    /// The first two are seconds since the launch, the last two megabytes.
    /// </summary>
    private readonly record struct Start(double FirstFrame, double Ready, double Resident, double Peak);
}
