using System.Globalization;
using Morwick.Server;
using Npgsql;

namespace Morwick.Benchmarks;

/// <summary>
/// The whole social mix at the game's own pace, on the server's own program: every player polls the chat every 5 s, saves a late
/// game every 30 s, writes a message a minute, syncs the event's score, and takes part in the life of a clan of up to 50: donations,
/// applications and their acceptance, roles, descriptions, the siege and the clan dungeon. The siege is timed so that its clans
/// register in the first seconds and fight through the rest. Each population is played on a database of its own, beside resting
/// accounts, on SQLite or on PostgreSQL with one or more server processes, which share the players between them.
/// </summary>
internal sealed class MixBenchmark : Benchmark
{
    private const int DefaultPlayers = 2_000;

    private static readonly int[] DefaultResting = [1_000, 10_000, 100_000];
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(60);

    /// <summary>The siege's clans register in this time after the start, and fight after it.</summary>
    private static readonly TimeSpan Registration = TimeSpan.FromSeconds(25);

    /// <summary>Enough for the servers to start and rehearse, before the players begin.</summary>
    private static readonly TimeSpan StartUp = TimeSpan.FromSeconds(20);

    private static readonly string[] Kinds = ["poll", "save", "message", "clan", "siege", "dungeon", "event"];

    public override string Summary =>
        "[server PROGRAM] [postgres CONNECTION [processes N]] [PLAYERS [RESTING...]] the social mix at the game's pace, beside idle ones";

    /// <summary>Another build of the server, to compare with; else the solution's own.</summary>
    private static string? Program { get; set; }

    public override void Run(Report report, string[] arguments)
    {
        var (postgres, processes) = ((string?)null, 1);
        if (arguments is ["server", var program, .. var after])
            (Program, arguments) = (program, after);
        if (arguments is ["postgres", var given, .. var rest])
            (postgres, arguments) = (given, rest);
        if (arguments is ["processes", var count, .. var others])
            (processes, arguments) = (int.Parse(count, CultureInfo.InvariantCulture), others);
        var numbers = Array.ConvertAll(arguments, text => int.Parse(text, CultureInfo.InvariantCulture));
        var players = numbers.Length > 0 ? numbers[0] : DefaultPlayers;
        var resting = numbers.Length > 1 ? numbers[1..] : DefaultResting;
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "mix-" + Environment.ProcessId)).FullName;
        try
        {
            var save = ServerBenchmark.RecordOfALateGame();
            report.Figure("a save", save.Bytes, "bytes");
            foreach (var accounts in resting)
            {
                var name = $"mix_{Environment.ProcessId}_{players}_{accounts}";
                var connection = postgres is null ? null : CreateDatabase(postgres, name);
                try
                {
                    Measure(report, Path.Combine(folder, name), players, accounts, processes, save, connection);
                }
                finally
                {
                    if (postgres is not null)
                        DropDatabase(postgres, name);
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Measure(Report report, string folder, int players, int resting, int processes, SaveText save, string? postgres)
    {
        var clock = Stopwatch.StartNew();
        var patient = postgres is null ? null : new NpgsqlConnectionStringBuilder(postgres) { CommandTimeout = 0 }.ConnectionString;
        var accounts = MixPopulation.Write(new ServerOptions { Data = folder, Postgres = patient }, resting, players, save.Json);
        Console.Error.WriteLine($"{players:N0} players beside {resting:N0} resting accounts written in {clock.Elapsed.TotalSeconds:F0} s");

        var begin = DateTime.UtcNow + StartUp;
        var siege = SiegeTimes(begin + Registration);
        string[] common = ["--data", folder, "--urls", "http://127.0.0.1:0", "--siegeWait", siege.Wait, "--siegeFight", siege.Fight,
            "--siegeRest", siege.Pause, .. postgres is null ? Array.Empty<string>() : ["--postgres", postgres]];
        var servers = new List<ServerProcess>();
        try
        {
            for (var i = 0; i < processes; i++)
                servers.Add(Program is null ? new ServerProcess("Server", common) : ServerProcess.OfProgram(Program, common));
            var keys = ServerSettings.Load(Path.Combine(folder, ServerSettings.FileName));
            var path = new Uri(keys.ApiUrl).AbsolutePath;
            var settings = servers.ConvertAll(server => keys with { ApiUrl = new Uri(new Uri(server.Url), path).AbsoluteUri });
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 4096 });
            var crowd = accounts.Select((account, i) => new MixPlayer(settings[i % processes], account, i, players)).ToArray();
            if (begin - DateTime.UtcNow is { Ticks: > 0 } wait)
                Thread.Sleep(wait);

            var samples = Pace(new MixClient(http, Stopwatch.StartNew()), crowd, save);
            Judge(report, $"{players:N0} players, {resting:N0} resting", samples);
        }
        finally
        {
            foreach (var server in servers)
                server.Dispose();
        }
    }

    private static void Judge(Report report, string name, List<MixSample> samples)
    {
        var watched = samples.Where(sample => sample.At >= WarmUp.TotalSeconds).ToList();
        foreach (var kind in Kinds)
        {
            var own = watched.Where(sample => sample.Kind == kind).ToList();
            var times = own.Select(sample => sample.Milliseconds).ToList();
            report.Figure($"{name}, {kind}: per second, refused, 99th percentile",
                own.Count / Watch.TotalSeconds, $"/s, {own.Count(sample => sample.IsRefused)} refused, {Percentile(times)} ms");
        }

        var all = watched.Select(sample => sample.Milliseconds).ToList();
        report.Figure($"{name}, all", all.Count / Watch.TotalSeconds, "/s");
        report.Figure($"{name}, median", all.Median(), "ms");
        report.Figure($"{name}, 99th percentile", all.Percentile(99), "ms", Mark.Under(100));
        report.Figure($"{name}, errors", watched.Count(sample => sample.IsError), "", Mark.AtMost(0));
        var unanswered = watched.Where(sample => sample.Status != 200).GroupBy(sample => (sample.Kind, sample.Status));
        foreach (var status in unanswered.OrderBy(group => group.Key))
            Console.Error.WriteLine($"  {status.Key.Kind} answered {status.Key.Status}: {status.Count()}");
    }

    private static string Percentile(List<double> times) =>
        times.Count == 0 ? "-" : times.Percentile(99).ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>Sends each player's habits at their times, without waiting for the replies.</summary>
    private static List<MixSample> Pace(MixClient http, MixPlayer[] crowd, SaveText save)
    {
        var due = new PriorityQueue<(MixPlayer Player, Habit Habit), double>();
        var spread = new Random(7);
        foreach (var player in crowd)
        {
            foreach (var habit in Habit.All.Where(habit => habit.IsFor(player)))
                due.Enqueue((player, habit), spread.NextDouble() * habit.First(player));
        }

        var clock = Stopwatch.StartNew();
        var length = (WarmUp + Watch).TotalSeconds;
        var running = new List<Task>();
        while (clock.Elapsed.TotalSeconds < length)
        {
            var now = clock.Elapsed.TotalSeconds;
            while (due.TryPeek(out var next, out var at) && at <= now)
            {
                due.Dequeue();
                running.Add(next.Habit.Run(next.Player, http, save));
                due.Enqueue(next, at + next.Habit.Seconds(next.Player));
            }

            running.RemoveAll(task => task.IsCompleted);
            Thread.Sleep(1);
        }

        Task.WaitAll([.. running]);
        return [.. http.Samples];
    }

    /// <summary>
    /// Phases whose fight starts at the given moment: a round of about 8 hours from the schedule's epoch, stretched by the few
    /// seconds that make one of them start its fight then.
    /// </summary>
    private static (string Wait, string Fight, string Pause) SiegeTimes(DateTime fightStart)
    {
        var (wait, rest) = (TimeSpan.FromHours(4), TimeSpan.FromHours(1));
        var epoch = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var before = fightStart - wait - epoch;
        var rounds = Math.Max(1, before.Ticks / TimeSpan.FromHours(8).Ticks);
        var length = TimeSpan.FromTicks(before.Ticks / rounds);
        return (wait.ToString("c"), (length - wait - rest).ToString("c"), rest.ToString("c"));
    }

    private static string CreateDatabase(string connection, string name)
    {
        Command(connection, $"CREATE DATABASE {name}");
        return new NpgsqlConnectionStringBuilder(connection) { Database = name }.ConnectionString;
    }

    private static void DropDatabase(string connection, string name)
    {
        NpgsqlConnection.ClearAllPools();
        Command(connection, $"DROP DATABASE IF EXISTS {name} WITH (FORCE)");
    }

    private static void Command(string connection, string text)
    {
        using var open = new NpgsqlConnection(connection);
        open.Open();
        using var command = new NpgsqlCommand(text, open);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// What a player does from time to time, and how often: the busy hour of a clan, in the middle of a siege. The event is asked for,
    /// and its score sent, by the sync that each of the three scene starts of an hour runs.
    /// </summary>
    private sealed record Habit(
        string Name, Func<MixPlayer, bool> IsFor, Func<MixPlayer, double> Seconds, Func<MixPlayer, MixClient, SaveText, Task> Run)
    {
        public static readonly Habit[] All =
        [
            new("poll", _ => true, _ => 5, (player, http, _) => player.Poll(http)),
            new("save", _ => true, _ => 30, (player, http, save) => player.Save(http, save)),
            new("message", _ => true, _ => 60, (player, http, _) => player.Message(http)),
            new("event", _ => true, _ => 1200, (player, http, _) => player.Event(http)),
            new("contribute", player => player.IsInClan, _ => 600, (player, http, _) => player.Contribute(http)),
            new("apply", player => !player.IsInClan, _ => 120, (player, http, _) => player.Apply(http)),
            new("accept", player => player.IsOwner, _ => 60, (player, http, _) => player.Accept(http)),
            new("roles", player => player.IsOwner, _ => 300, (player, http, _) => player.ChangeRoles(http)),
            new("describe", player => player.IsOwner, _ => 600, (player, http, _) => player.Describe(http)),

            // An owner watches the siege screen while the clan registers; the members attack as often as the siege lets them.
            new("siege", player => player.IsInClan, player => player.IsOwner ? 20 : 600, (player, http, _) => player.Siege(http)),
            new("dungeon", player => player.IsInClan, _ => 3600, (player, http, _) => player.Dungeon(http)),
        ];

        /// <summary>The first time falls at random within this; owners register in the siege's first seconds.</summary>
        public double First(MixPlayer player) => Name == "siege" && player.IsOwner ? Registration.TotalSeconds - 5 : Seconds(player);
    }
}
