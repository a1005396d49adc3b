/*
 * Measures how far a flood of costly artifact requests slows the saves of other accounts on the
 * same server. Measure creates the accounts, lets Enrich gather fragments for the hostile one, and
 * calls SaveFor for a warm-up, a quiet round and a round with the Attack loops beside it; the last
 * two are then compared. SignInTimes finally sets the time of a wrong password for a known name
 * against that for an unknown one. The steps share one server and its accounts, so their order
 * matters.
 */
using System.Net;
using Morwick.Server;

namespace Morwick.Benchmarks;

/// <summary>
/// Players save while an attacker, made rich by forged saves and time travels, asks for artifact levels that would take the server
/// ages to price, as fast as eight connections go. The attacker's requests are refused; the players' saves are timed beside a round
/// without him.
/// </summary>
internal sealed class HostileBenchmark : Benchmark
{
    private const int Players = 20;
    private const int AttackerLoops = 8;
    private const int Travels = 3;
    /// <summary>
    /// Up to 90 tries keep the two ranges of hosts in SignInTimes apart, which start at 10 and at
    /// 100; 40 tries use 10 to 49 and 100 to 139.
    /// </summary>
    private const int PasswordTries = 40;
    private const int AloneRequests = 50;

    /// <summary>Between a player's saves: 200 a second in all, thirty times what 200 players who save every 30 s would send.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan RoundLength = TimeSpan.FromSeconds(10);

    public override string Summary => "20 players save while an attacker sends artifact levels that cost the server much work";

    public override void Run(Report report, string[] arguments)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "hostile-" + Environment.ProcessId)).FullName;
        try
        {
            Measure(report, folder).GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task Measure(Report report, string folder)
    {
        var save = ServerBenchmark.RecordOfALateGame();
        using var process = new ServerProcess("Server", "--data", folder, "--urls", "http://127.0.0.1:0", "--accountsPerAddress", "0");
        var server = ServerSettings.Load(Path.Combine(folder, ServerSettings.FileName));
        var data = GameContent.Load(new ServerOptions().Content);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 1000 });

        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(_ => SignedAccount.Create(http, server)));
        var attacker = await SignedAccount.Create(http, server);
        var fragments = await Enrich(attacker, data);
        report.Figure("the attacker's fragments", fragments, "");

        // The times are thrown away; the round only warms up the server and the connections.
        await SaveFor(players, save, WarmUp, attack: null);
        var attack = new Attack(attacker, data);
        // These requests raise Sent and Accepted as well, but only Run fills Milliseconds, so the
        // median reported later covers the loops under load alone.
        var lone = await Alone(() => attack.SendOnce());
        var loneSave = await Alone(() => players[0].Post(Device.Save, ("progress", save.Plain(0))));
        report.Ratio("the attacker's request alone, median", lone, "a save alone", loneSave, "ms");

        var quiet = await SaveFor(players, save, RoundLength, attack: null);
        var busy = await SaveFor(players, save, RoundLength, attack);

        report.Figure("the attacker's requests", attack.Sent, "");
        report.Figure("the attacker's requests accepted", attack.Accepted, "", Mark.AtMost(0));
        report.Figure("the attacker's request, median", attack.Milliseconds.Median(), "ms");
        report.Figure("saves, quiet", quiet.Count / RoundLength.TotalSeconds, "/s");
        report.Figure("saves, under attack", busy.Count / RoundLength.TotalSeconds, "/s");
        // The mark applies to the quotient: 20 ms quiet and 35 ms under load give 1.75, which
        // passes. The next figure holds the same percentile to an absolute limit, so a slow quiet
        // round can't hide a slow busy one.
        report.Ratio("a save's 99th percentile, under attack", busy.Percentile(99), "quiet", quiet.Percentile(99), "ms", Mark.Under(2));
        report.Figure("a save's 99th percentile, under attack, absolute", busy.Percentile(99), "ms", Mark.Under(100));
        report.Figure("the slowest save, under attack", busy.Max(), "ms");

        var (known, unknown) = await SignInTimes(http, server);
        report.Ratio("a wrong password for a known name, median", known, "an unknown name", unknown, "ms");
    }

    /// <summary>Forges saves at the last stage with absurd supporters, travels, and spends the fragments on the travel artifact.</summary>
    private static async Task<long> Enrich(SignedAccount attacker, GameData data)
    {
        var booster = data.Artifacts.First(artifact => artifact.effectType == E_EffectType.TimeTravelFragments);
        // The division keeps the sum of all levels within an int: 30 supporters would get
        // 71,582,788 each, 2,147,483,640 together.
        var forged = WireJson.Write(new Progress
        {
            stage = { currentStage = data.Config.maxStage, currentEnemyNumber = 1 },
            supporters = [.. data.Supporters.Select(_ => new Progress.Supporter { level = int.MaxValue / data.Supporters.Count })],
        });

        // A local account of what the server should hold, kept by calculation and not read back,
        // so each step below has to mirror what is sent.
        var (level, fragments) = (0, 0L);
        for (var travel = 0; travel < Travels; travel++)
        {
            await attacker.Ok("users/setProgress", ("progress", forged));
            // 1 while the artifact isn't owned. With a positive base effect it grows with the
            // level, so the levels bought after one travel raise the claim of the next.
            var factor = 1 + booster.baseEffectValue * level;
            var most = data.Config.GetTimeTravelBonus(data.Config.maxStage, int.MaxValue, factor * 100, true, 0, true).Total * 9;
            await attacker.Ok(
                "users/checkTimeTravel", ("fragments_modifier", "100"), ("potions_amount", "0"), ("total_fragments", $"{most}"));
            fragments += most;

            // Only the first travel buys the artifact; its price is taken off before the upgrade
            // is worked out, and the purchase must precede the upgrade in the log.
            List<ScrollChange> log = level == 0 ? [new(booster.id, E_ScrollType.Normal, E_ScrollChangeType.Buy)] : [];
            fragments -= level == 0 ? data.Config.GetNextArtifactPrice(0, 0) : 0;
            level = Math.Max(1, level);
            // Half of the fragments is the budget for levels; the rest stays in the balance that
            // is returned.
            var target = Affordable(booster, level, fragments / 2);
            if (target > level)
                log.Add(new ScrollChange(booster.id, E_ScrollType.Normal, E_ScrollChangeType.Upgrade, target));
            fragments -= data.Config.GetArtifactUpgradePrice(level, target - level, booster.costCoX, booster.costCoY);
            if (log.Count > 0)
                await attacker.Ok("users/syncScrolls", ("scrolls_log", WireJson.Write(new ScrollChangeHistory(log))));
            level = target;
        }

        return fragments;
    }

    /// <summary>
    /// Sends one request after another, so that none waits for another of the same series, and
    /// returns the median time in milliseconds.
    /// </summary>
    private static async Task<double> Alone(Func<Task> send)
    {
        List<double> times = [];
        for (var request = 0; request < AloneRequests; request++)
        {
            var clock = Stopwatch.StartNew();
            await send();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        return times.Median();
    }

    /// <summary>
    /// Finds the highest level within the budget by bisection, which relies on a price that doesn't
    /// fall as the level rises. If not even one more level can be paid for, the result is the level
    /// passed in.
    /// </summary>
    private static int Affordable(ArtifactDefinition artifact, int level, long fragments)
    {
        var (low, high) = (level, int.MaxValue);
        while (low < high)
        {
            // Rounds up so that the range shrinks at each step: between 5 and 6 it tries 6, then
            // either low becomes 6 or high becomes 5. Rounded down, it would try 5 and could stay
            // there forever. The long keeps the + 1 from overflowing when low is 0.
            var middle = low + (int)(((long)high - low + 1) / 2);
            var (x, y) = (artifact.costCoX, artifact.costCoY);
            var price = ArtifactCurves.GetPrice(level, middle - level, x, y, fragments, PriceBudget.Unbounded);
            (low, high) = price <= fragments ? (middle, high) : (low, middle - 1);
        }

        return low;
    }

    private static async Task<List<double>> SaveFor(SignedAccount[] players, SaveText save, TimeSpan length, Attack? attack)
    {
        using var stop = new CancellationTokenSource(length);
        // ToList starts the loops here. Left lazy, they would start only at the last WhenAll,
        // after the saves were over.
        var attacking = attack is null ? [] : Enumerable.Range(0, AttackerLoops).Select(_ => attack.Run(stop.Token)).ToList();
        var times = await Task.WhenAll(players.Select(async player =>
        {
            List<double> own = [];
            var count = 0L;
            while (!stop.IsCancellationRequested)
            {
                var clock = Stopwatch.StartNew();
                var (status, text) = await player.Post(Device.Save, ("progress", save.Plain(++count)));
                own.Add(clock.Elapsed.TotalMilliseconds);
                // A refused save ends the benchmark, since the time of a refusal would pass for
                // that of a save.
                if (status != HttpStatusCode.OK)
                    throw new InvalidOperationException($"A save answered {status}: {text}");
                // Not tied to the stop token, whose cancellation would throw and lose the player's
                // times; the round runs over by about one pause at most.
                await Task.Delay(Pause, CancellationToken.None);
            }

            return own;
        }));
        // The loops finish their last requests before the caller reads the counts and
        // Milliseconds, which it does without a lock.
        await Task.WhenAll(attacking);
        return [.. times.SelectMany(own => own)];
    }

    /// <summary>Wrong passwords for a name that exists and for one that doesn't, taken in turns so that both see the same load.</summary>
    private static async Task<(double Known, double Unknown)> SignInTimes(HttpClient http, ServerSettings server)
    {
        using var register = new FormUrlEncodedContent([new("name", "Ash"), new("password", "the owner's password")]);
        (await http.PostAsync($"{server.ApiUrl}auth/register?api_key={server.ApiKey}", register)).Dispose();
        List<double> known = [], unknown = [];
        for (var attempt = 0; attempt < PasswordTries; attempt++)
        {
            known.Add(await Time(attempt + 10, "Ash"));
            unknown.Add(await Time(attempt + 100, "Nobody"));
        }

        return (known.Median(), unknown.Median());

        // Each from an address of its own, so that the throttle lets every one through to the password.
        async Task<double> Time(int host, string name)
        {
            // A new client for each try, so known and unknown names both pay for opening a
            // connection within the measured time.
            using var client = From(host);
            using var form = new FormUrlEncodedContent([new("name", name), new("password", $"guess {host}")]);
            var clock = Stopwatch.StartNew();
            using var reply = await client.PostAsync($"{server.ApiUrl}auth/signIn?api_key={server.ApiKey}", form);
            // Any other status throws, so a reply that never got as far as the password can't slip
            // in as a quick one.
            return reply.StatusCode == (HttpStatusCode)StatusCode.WrongPassword
                ? clock.Elapsed.TotalMilliseconds
                : throw new InvalidOperationException($"A wrong password answered {reply.StatusCode}.");
        }
    }

    /// <summary>
    /// Binds the socket to 127.0.0.host before it connects, which is the address the server sees;
    /// port 0 lets the system choose one. The host must fit a byte: 300 would wrap to 44. The
    /// stream owns the socket and closes it with the connection.
    /// </summary>
    private static HttpClient From(int host) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new System.Net.Sockets.Socket(System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(new IPAddress([127, 0, 0, (byte)host]), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new System.Net.Sockets.NetworkStream(socket, ownsSocket: true);
        },
    });

    /// <summary>Asks, over and over, for the steepest artifact at the highest level, which the fragments would pay for.</summary>
    private sealed class Attack(SignedAccount attacker, GameData data)
    {
        /// <summary>
        /// Serialised once, so all loops send the same text and its making isn't part of the
        /// measured time. The purchase comes first because the upgrade needs an artifact to raise.
        /// </summary>
        private readonly string log = WireJson.Write(new ScrollChangeHistory(
        [
            new(Steepest(data).id, E_ScrollType.Normal, E_ScrollChangeType.Buy),
            new(Steepest(data).id, E_ScrollType.Normal, E_ScrollChangeType.Upgrade, int.MaxValue),
        ]));

        private int sent;
        private int accepted;

        public int Sent => sent;

        public int Accepted => accepted;

        public List<double> Milliseconds { get; } = [];

        public async Task Run(CancellationToken stop)
        {
            while (!stop.IsCancellationRequested)
            {
                var clock = Stopwatch.StartNew();
                await SendOnce();
                // Several loops add to this list at once, and a List doesn't allow that without a
                // lock.
                lock (Milliseconds)
                    Milliseconds.Add(clock.Elapsed.TotalMilliseconds);
            }
        }

        public async Task SendOnce()
        {
            var (status, _) = await attacker.Post("users/syncScrolls", ("scrolls_log", log));
            // Counted once the reply is there, so a request that throws is in neither count.
            Interlocked.Increment(ref sent);
            if (status == HttpStatusCode.OK)
                Interlocked.Increment(ref accepted);
        }

        /// <summary>
        /// Only artifacts without a level cap qualify, so that the huge level asked for isn't above
        /// a cap of their own; among them the largest costCoY wins.
        /// </summary>
        private static ArtifactDefinition Steepest(GameData data) =>
            data.Artifacts.Where(artifact => artifact.levelMax == ArtifactDefinition.NoCap).MaxBy(artifact => artifact.costCoY)!;
    }
}
