/*
 * Measures how the real server's save rate and slow requests compare with a bare endpoint's, once
 * over a small database and once over a large one. Run makes a folder for the databases and
 * removes it at the end; Measure starts all three servers in it, builds the players of each and
 * plays them in rounds through one shared HttpClient. The first rounds only warm up, and the rates
 * and latencies reported are medians over the rest.
 */
using Morwick.Server;
using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>The real server with a small and with a large database, in turns with a bare endpoint that makes one durable write.</summary>
internal sealed class ServerBenchmark : Benchmark
{
    private const int Players = 200;
    private const int FewAccounts = 100;
    private const int ManyAccounts = 100_000;
    private const int DefaultRounds = 5;

    /// <summary>The runtime needs these to compile the servers' final code.</summary>
    private const int WarmUpRounds = 3;

    private static readonly TimeSpan RoundLength = TimeSpan.FromSeconds(4);

    public override string Summary => "[ROUNDS] 200 players on loopback with 100 and 100,000 accounts, as medians; needs 2 GB of disk";

    public override void Run(Report report, string[] arguments)
    {
        // Beside the build, since the temporary folder may be held in memory, where a durable write costs nothing.
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "load-" + Environment.ProcessId)).FullName;
        try
        {
            Measure(report, folder, arguments is [var text, ..] ? int.Parse(text) : DefaultRounds);
        }
        finally
        {
            // Leaving Measure has disposed of the servers, which kills each process and waits for
            // its exit, so none still holds a file in here.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Measure(Report report, string folder, int roundCount)
    {
        var save = RecordOfALateGame();
        using var bare = new ServerProcess("BareServer", Path.Combine(folder, "bare.db"));
        using var small = Host(Path.Combine(folder, "small"), FewAccounts, save, out var few);
        using var large = Host(Path.Combine(folder, "large"), ManyAccounts, save, out var many);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        var writers = Enumerable.Range(0, Players).Select(id => BareWriter(bare.Url + id, save)).ToList();
        // A round plays the three in turn, so a slow spell of the machine tends to touch them all.
        // By default that is 3 + 5 = 8 rounds of three 4-second plays, about 96 seconds. The same
        // writers and devices serve every round.
        var all = Enumerable.Range(0, WarmUpRounds + roundCount).Select(_ => (
            Bare: Play(writers),
            Small: Play(few.Select<Device, Func<Request>>(device => device.Next)),
            Large: Play(many.Select<Device, Func<Request>>(device => device.Next)))).ToList();
        var rounds = all[WarmUpRounds..];
        var (bareRounds, smallRounds, largeRounds) =
            (rounds.ConvertAll(round => round.Bare), rounds.ConvertAll(round => round.Small), rounds.ConvertAll(round => round.Large));

        report.Figure("a save", save.Bytes, "bytes");
        foreach (var (accounts, own) in new[] { (FewAccounts, smallRounds), (ManyAccounts, largeRounds) })
        {
            report.Ratio(
                $"saves within the mix, {accounts:N0} accounts", Saves(own),
                "the bare endpoint", Saves(bareRounds), "/s", Mark.AtLeast(0.6));
            report.Figure($"all requests, {accounts:N0} accounts", own.Select(round => round.RequestsPerSecond).Median(), "/s");
        }

        // Warm-up rounds count here too, unlike in the medians.
        report.Figure("errors", all.Sum(round => round.Bare.Errors + round.Small.Errors + round.Large.Errors), "", Mark.AtMost(0));
        report.Ratio($"99th percentile, {FewAccounts} accounts", Slow(smallRounds), "the bare endpoint", Slow(bareRounds), "ms");
        report.Ratio(
            $"99th percentile, {ManyAccounts:N0} accounts", Slow(largeRounds),
            "the small database", Slow(smallRounds), "ms", Mark.Under(2));
        report.Ratio(
            $"start, {ManyAccounts:N0} accounts", large.StartUp.TotalSeconds, "the small database", small.StartUp.TotalSeconds, "s");

        Round Play(IEnumerable<Func<Request>> players) => Round.Play(http, players, RoundLength);
    }

    private static double Saves(List<Round> rounds) => rounds.Select(round => round.SavesPerSecond).Median();

    /// <summary>
    /// Takes the middle of the rounds' own values instead of pooling their requests, so one bad
    /// round can't set the result: 10, 11, 12, 13 and 90 ms give 12.
    /// </summary>
    private static double Slow(List<Round> rounds) => rounds.Select(round => round.SlowMilliseconds).Median();

    private static Func<Request> BareWriter(string url, SaveText save)
    {
        // Captured by the returned function, so each writer numbers its own saves from 1 and goes
        // on counting across rounds.
        var count = 0;
        return () => new Request(url, save.Plain(++count), IsSave: true);
    }

    private static ServerProcess Host(string folder, int accounts, SaveText save, out Device[] devices)
    {
        var keys = Population.Write(folder, accounts, Players, save.Json);
        // The accounts are written before the server opens the folder. Port 0 has the system pick
        // a free port, so both instances can run together.
        var server = new ServerProcess("Server", "--data", folder, "--urls", "http://127.0.0.1:0");
        var settings = ServerSettings.Load(Path.Combine(folder, ServerSettings.FileName));
        var data = GameContent.Load(new ServerOptions().Content);
        devices = [.. keys.Select((key, seed) => new Device(settings, key, save, data, seed))];
        return server;
    }

    internal static SaveText RecordOfALateGame()
    {
        using var game = TestGame.Start(TestGame.AtStage(838, heroLevel: 2400, location: 4));
        // Read while the game still runs, as it is disposed of on return.
        return new SaveText(DataCenter.Instance.GetProgress());
    }
}
