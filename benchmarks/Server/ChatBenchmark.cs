/*
 * Plays a fixed schedule of chat polls, saves and messages against a server process and judges the
 * reply times. For each crowd, Measure writes players, clans and chat history to the database,
 * starts the server on it and makes a Talker of each session key. Pace then sends requests from a
 * queue ordered by due time, without waiting for replies, while Send times each one and puts a
 * Sample into a shared bag. Measure drops the samples of the warm-up and reports the rest.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Text;
using Microsoft.EntityFrameworkCore;
using Morwick.Server;

namespace Morwick.Benchmarks;

/// <summary>
/// Players at the pace of the game rather than as fast as they can: each polls the chat every 5 s, saves every 30 s and writes a
/// message a minute, into a chat that has a long history already. It tells whether the 99th percentile of the replies stays under
/// 100 ms with 1,000 and with 10,000 players on one server.
/// </summary>
internal sealed class ChatBenchmark : Benchmark
{
    private const int ClanSize = 25;
    private const int History = 200_000;
    /// <summary>
    /// The three intervals fix the load: 1,000 players make 200 polls, about 33 saves and about 17
    /// messages a second, some 250 requests in all.
    /// </summary>
    private const double PollSeconds = 5;
    private const double SaveSeconds = 30;
    private const double MessageSeconds = 60;

    private static readonly int[] DefaultCrowds = [1_000, 10_000];
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(15);
    /// <summary>
    /// As long as the slowest interval, so that each player has a message due within it: one first
    /// due at 10 s comes again at 70 s, before the end at 75 s.
    /// </summary>
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(60);

    public override string Summary =>
        "[postgres CONNECTION] [PLAYERS...] the chat, saves and messages at the game's pace; {0} in the connection is the players";

    public override void Run(Report report, string[] arguments)
    {
        // A database of its own for each crowd, named by the number of players, which must exist and be empty.
        string? postgres = null;
        // The word must come first and be followed by a connection; what remains is read as player
        // counts.
        if (arguments is ["postgres", var given, .. var rest])
            (postgres, arguments) = (given, rest);
        var crowds = arguments.Length > 0 ? Array.ConvertAll(arguments, text => int.Parse(text, CultureInfo.InvariantCulture)) : DefaultCrowds;
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "chat-" + Environment.ProcessId)).FullName;
        try
        {
            var save = ServerBenchmark.RecordOfALateGame();
            report.Figure("a save", save.Bytes, "bytes");
            foreach (var players in crowds)
            {
                // A connection whose database is "chat_{0}" becomes "chat_1000" for 1,000 players.
                // This is a format string, so any other brace in it must be doubled.
                var connection = postgres is null ? null : string.Format(CultureInfo.InvariantCulture, postgres, players);
                Measure(report, Path.Combine(folder, $"{players}"), players, save, connection);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Measure(Report report, string folder, int players, SaveText save, string? postgres)
    {
        // The players must be there before Furnish gives them memberships, and both steps end
        // before the server opens the same data.
        var keys = postgres is null ? Population.Write(folder, 0, players, save.Json) : Populate(folder, postgres, players, save.Json);
        Furnish(folder, players, postgres);
        using var server = postgres is null
            ? new ServerProcess("Server", "--data", folder, "--urls", "http://127.0.0.1:0")
            : new ServerProcess("Server", "--data", folder, "--postgres", postgres, "--urls", "http://127.0.0.1:0");
        // Read only after the server has started: port 0 leaves the choice of port to the system,
        // and the requests take their address from these settings.
        var settings = ServerSettings.Load(Path.Combine(folder, ServerSettings.FileName));
        // Requests beyond 2,048 at once queue inside the client, and since the clock is already
        // running, that wait counts as reply time.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 2048 });
        var crowd = keys.Select((key, i) => new Talker(settings, key, i, players, save)).ToArray();

        var samples = Pace(http, crowd, WarmUp + Watch);
        // Sorted by the moment of sending, so a request sent in the warm-up stays out even if its
        // reply came later.
        var watched = samples.Where(sample => sample.At >= WarmUp.TotalSeconds).ToList();
        string[] kinds = ["poll", "save", "message"];
        foreach (var kind in kinds)
        {
            // Failed requests stay in, with the time until they failed, so the rate and the
            // percentile cover them too.
            var own = watched.Where(sample => sample.Kind == kind).Select(sample => sample.Milliseconds).ToList();
            report.Figure($"{players:N0} players, {kind}s", own.Count / Watch.TotalSeconds, "/s");
            report.Figure($"{players:N0} players, a {kind}'s 99th percentile", own.Percentile(99), "ms");
        }

        report.Figure($"{players:N0} players, median", watched.Select(sample => sample.Milliseconds).Median(), "ms");
        report.Figure($"{players:N0} players, 99th percentile", watched.Select(sample => sample.Milliseconds).Percentile(99), "ms",
            Mark.Under(100));
        report.Figure($"{players:N0} players, errors", watched.Count(sample => !sample.IsOk), "", Mark.AtMost(0));
    }

    /// <summary>Clans of 25, and a long history in every channel, so that a poll pays for none of it.</summary>
    private static void Furnish(string folder, int players, string? postgres)
    {
        using var world = new World(new ServerOptions { Data = folder, Postgres = postgres });
        world.Database.Write(db =>
        {
            // Rounds up, so that a remainder gets a smaller clan: 1,000 players make 40 clans,
            // 1,010 make 41, the last with 10 members.
            var clans = Enumerable.Range(0, (players + ClanSize - 1) / ClanSize)
                .Select(i => db.Add(new Clan { Name = $"Clan {i}", NameKey = $"CLAN {i}", ShortName = $"C{i % 1000}", ColorId = i % 12 }).Entity)
                .ToList();
            // Gives the clans their ids, which the memberships below copy.
            db.SaveChanges();
            // Counts on player ids running from 1 without gaps, as in a fresh database. Players 1
            // to 25 join the first clan, player 26 the second.
            for (var id = 1; id <= players; id++)
                db.Add(new Membership { PlayerId = id, ClanId = clans[(id - 1) / ClanSize].Id, Role = ClanRole.Member });
            db.SaveChanges();
            // One statement counts N up to History and inserts a row for each, so no entity per
            // message is built. The interpolated values are passed as parameters. The types take
            // turns: with 40 clans and 1,000 players, N = 4 is of type 1 and goes to clan 5, while
            // N = 5 is of type 2 and goes from player 6 to player 36.
            db.Database.ExecuteSql($"""
                WITH RECURSIVE Ids (N) AS (SELECT 1 UNION ALL SELECT N + 1 FROM Ids WHERE N < {History})
                INSERT INTO ChatMessage (Type, ClanId, AllianceId, FromPlayerId, FromName, ToPlayerId, ToName, ShortName, ColorId,
                    IsPremium, IsService, Text, At)
                SELECT N % 3, CASE N % 3 WHEN 1 THEN 1 + N % {clans.Count} ELSE 0 END, 0, 1 + N % {players}, 'Someone',
                    CASE N % 3 WHEN 2 THEN 1 + (N * 7) % {players} ELSE 0 END, 'Someone else', '', 0, FALSE, FALSE,
                    'A message of the long history of the chat, number ' || N, {world.Now}
                FROM Ids
                """);
            return 0;
        }).Wait();
    }

    /// <summary>The same players on PostgreSQL, each signed in and with a save; their ledgers stay empty, which the chat never reads.</summary>
    private static string[] Populate(string folder, string postgres, int players, string save)
    {
        using var world = new World(new ServerOptions { Data = folder, Postgres = postgres });
        return world.Database.Write(db =>
        {
            var made = Enumerable.Range(0, players).Select(_ => db.Add(new Player { CreatedAt = world.Now }).Entity).ToList();
            // The saves and sessions below need the ids that this assigns.
            db.SaveChanges();
            foreach (var player in made)
                db.Add(new SavedGame { PlayerId = player.Id, Json = save, SavedAt = world.Now });
            return made.Select(player => Session.Open(db, player)).ToArray();
        }).Result;
    }

    /// <summary>Sends each player's requests at their times, without waiting for the replies, and collects how long each took.</summary>
    private static List<Sample> Pace(HttpClient http, Talker[] crowd, TimeSpan length)
    {
        var samples = new ConcurrentBag<Sample>();
        var due = new PriorityQueue<(Talker Talker, int Kind), double>();
        // The fixed seed gives the same first times on every run, and the random offsets keep the
        // crowd from sending all at once.
        var spread = new Random(7);
        foreach (var talker in crowd)
        {
            due.Enqueue((talker, 0), spread.NextDouble() * PollSeconds);
            due.Enqueue((talker, 1), spread.NextDouble() * SaveSeconds);
            due.Enqueue((talker, 2), spread.NextDouble() * MessageSeconds);
        }

        var clock = Stopwatch.StartNew();
        var running = new List<Task>();
        while (clock.Elapsed < length)
        {
            var now = clock.Elapsed.TotalSeconds;
            while (due.TryPeek(out var next, out var at) && at <= now)
            {
                due.Dequeue();
                // Send runs on this thread up to its first await, so the signing and a talker's
                // counters are touched by this loop alone; only replies are handled elsewhere.
                running.Add(Send(http, next.Talker, next.Kind, clock, samples));
                // Counted from the due time, not from now, so that a late loop doesn't lower the
                // rate: a poll due at 3 s but sent at 3.2 s is due again at 8 s. The switch binds
                // tighter than the plus.
                due.Enqueue(next, at + next.Kind switch { 0 => PollSeconds, 1 => SaveSeconds, _ => MessageSeconds });
            }

            running.RemoveAll(task => task.IsCompleted);
            Thread.Sleep(1);
        }

        // Requests still under way at the end are waited for, so the slowest replies aren't lost
        // from the samples.
        Task.WaitAll([.. running]);
        return [.. samples];
    }

    private static async Task Send(HttpClient http, Talker talker, int kind, Stopwatch clock, ConcurrentBag<Sample> samples)
    {
        var (url, form) = kind switch { 0 => talker.Poll(), 1 => talker.Save(), _ => talker.Message() };
        // Taken after the form is built and signed, so that only the exchange is timed.
        var sent = clock.Elapsed;
        var isOk = false;
        try
        {
            using var response = await (form is null
                ? http.GetAsync(url)
                : http.PostAsync(url, new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded")));
            isOk = response.StatusCode == HttpStatusCode.OK;
            if (kind == 0 && isOk)
                talker.Heard(await response.Content.ReadAsStringAsync());
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // Counted as an error: no reply, or none within the client's patience.
        }

        samples.Add(new Sample(kind switch { 0 => "poll", 1 => "save", _ => "message" }, sent.TotalSeconds,
            (clock.Elapsed - sent).TotalMilliseconds, isOk));
    }

    private readonly record struct Sample(string Kind, double At, double Milliseconds, bool IsOk);

    /// <summary>One player: a cursor for the poll, and a counter for the signed writes. Most messages go to the clan.</summary>
    private sealed class Talker(ServerSettings server, string sessionKey, int index, int players, SaveText save)
    {

        private long counter;
        /// <summary>
        /// Written when a poll's reply arrives, possibly on another thread than the one that builds
        /// the next poll, hence the volatile access.
        /// </summary>
        private int cursor;
        private int sent;

        /// <summary>
        /// Uses code 1 each time and leaves the counter alone, which only the writes advance.
        /// </summary>
        public (string Url, string? Form) Poll() =>
            (Url("messages/getList") + $"&{Signature(1)}&last_message_id={Volatile.Read(ref cursor)}&is_premium_need_update=0", null);

        public (string Url, string? Form) Save()
        {
            var code = Interlocked.Increment(ref counter);
            return (Url("users/setProgress"), $"{Signature(code)}&progress={save.Escaped(code)}");
        }

        public (string Url, string? Form) Message()
        {
            var code = Interlocked.Increment(ref counter);
            // Of five messages in a row, the first is private, three go to the clan and the fifth
            // to the world. The increment comes before the recipient is worked out: the first
            // message of index 2 among 1,000 players goes to 1 + (62 + 1) % 1000 = 64.
            var (type, to) = (++sent % 5) switch { 0 => (E_ChatType.World, 0), 1 => (E_ChatType.Private, 1 + (index * 31 + sent) % players), _ => (E_ChatType.Clan, 0) };
            var text = Uri.EscapeDataString($"Message {sent} of player {index}: the boss on the next stage needs more archers.");
            return (Url("messages/send"), $"{Signature(code)}&type={(int)type}&to_user_id={to}&text={text}");
        }

        public void Heard(string reply)
        {
            ChatCursor.Follow(reply, ref cursor);
        }

        private string Url(string path) => $"{server.ApiUrl}{path}?api_key={server.ApiKey}";

        private string Signature(long code) => $"session_key={sessionKey}&secret={RequestSigning.Sign(code, server.NetworkCode)}&code={code}";
    }
}
