using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Morwick.Server.Tests;

/// <summary>A real server on a folder of its own, under a hand-driven clock. An exception in a request fails the test.</summary>
internal sealed class TestServer : ITestServer, IDisposable
{
    private readonly ConcurrentQueue<string> log = new();
    private readonly WireClient wire;
    private readonly ConcurrentQueue<string> notices = new();
    private readonly ConcurrentDictionary<int, HttpClient> elsewhere = new();
    private GameServer running;
    private Process? process;

    public TestServer()
    {
        var folder = Directory.CreateTempSubdirectory("morwick-").FullName;
        var shared = SharedDatabase.IsUsed ? SharedDatabase.Create() : null;
        Options = new ServerOptions
        {
            Data = folder,
            Postgres = shared,
            Clock = Clock,
            Seed = 1,
            Log = log.Enqueue,
            AccountsPerAddress = 0,
        };
        Options.Notice = notices.Enqueue;
        running = GameServer.Start(Options);
        wire = new WireClient(() => Settings);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public HttpClient Http => wire.Http;

    public ServerOptions Options { get; }

    public ServerSettings Settings { get => field ?? running.Settings; private set; }

    public GameData Data => running.World.Data;

    public IReadOnlyList<Endpoint> Endpoints => running.Routes.Endpoints;

    public DateTime Now => running.World.Now;

    public string DatabasePath => Path.Combine(Options.Data, DatabaseFile.Name);

    public Task<Reply> Get(string path, params (string, object)[] fields) => Send("GET", path, fields);

    public Task<Reply> Post(string path, params (string, object)[] fields) => Send("POST", path, fields);

    public Task<Reply> Send(string method, string path, IEnumerable<(string Name, object Value)> fields, string? ticket = null) =>
        wire.Send(method, path, fields, ticket);

    /// <summary>Posts from another address of the loopback network, 127.0.0.<paramref name="host"/>, as a device elsewhere would.</summary>
    public Task<Reply> PostFrom(int host, string path, params (string, object)[] fields) =>
        wire.Send("POST", path, fields, http: elsewhere.GetOrAdd(host, FromHost));

    /// <summary>Reads or arranges what no request can.</summary>
    public Task<T> InDatabase<T>(Func<GameDb, T> work) => running.World.Database.Write(work);

    /// <summary>Every row of every table, to show that a request changed nothing. Attempts are left out: a refused one counts.</summary>
    public string Dump()
    {
        if (Options.Postgres is { } shared)
            return SharedDatabase.Dump(shared);
        using var connection = new SqliteConnection(DatabaseFile.ConnectionString(DatabasePath, SqliteOpenMode.ReadOnly, pooling: false));
        connection.Open();
        var tables = Rows($"SELECT name FROM sqlite_schema WHERE type = 'table' AND name <> '{nameof(Attempts)}'").ToList();
        return string.Join('\n', tables.SelectMany(table => Rows($"SELECT '{table}', * FROM \"{table}\"")));

        IEnumerable<string> Rows(string query)
        {
            using var command = new SqliteCommand(query, connection);
            using var rows = command.ExecuteReader();
            while (rows.Read())
                yield return string.Join('|', Enumerable.Range(0, rows.FieldCount).Select(i => Text(rows[i])));
        }

        static object Text(object cell) => cell is byte[] blob ? Convert.ToHexString(blob) : cell;
    }

    public void Stop()
    {
        KillProcess();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
        running.Dispose();
    }

    public void KillProcess() => process?.Kill();

    /// <summary>The file in which the server's own programs read <see cref="Clock"/>, as <see cref="HandOverClock"/> left it.</summary>
    public string ClockFile => Path.Combine(Options.Data, "clock.txt");

    /// <summary>Tells the programs started with the hand-driven clock where it stands now.</summary>
    public void HandOverClock() => FileClock.Write(ClockFile, Clock.GetUtcNow());

    /// <summary>Hands the folder to the server's own program, under the real clock unless it is to share the hand-driven one.</summary>
    public async Task RestartAsProcess(bool handDrivenClock = false)
    {
        Stop();
        (process, _) = await StartProcess(handDrivenClock);
        Settings = ServerSettings.Load(Path.Combine(Options.Data, ServerSettings.FileName));
    }

    /// <summary>Starts another of the server's own programs on the same folder and database, and gives its API's address.</summary>
    public async Task<(Process Process, string ApiUrl)> StartProcess(bool handDrivenClock = false)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Morwick.Server");
        string[] database = Options.Postgres is { } shared ? ["--postgres", shared] : [];
        string[] clock = handDrivenClock ? ["--clockFile", ClockFile] : [];
        if (handDrivenClock)
            HandOverClock();
        string[] arguments = ["--data", Options.Data, "--urls", "http://127.0.0.1:0", .. database, .. clock];
        var started = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var line = await started.StandardOutput.ReadLineAsync().WaitAsync(Http.Timeout);
        Assert.StartsWith("Morwick is serving at ", line);
        return (started, line!["Morwick is serving at ".Length..]);
    }

    public void Restart()
    {
        Stop();
        running = GameServer.Start(Options);
    }

    private static HttpClient FromHost(int host) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(new IPAddress([127, 0, 0, (byte)host]), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    public string Notices => string.Join('\n', notices);

    /// <summary>Moves the clock on to the next start of a siege phase of that kind, unless one runs, and tells its round.</summary>
    public Round ToSiegePhase(E_SiegeStatus status)
    {
        var rounds = SiegeSchedule.Of(Options);
        while (rounds.Current.Phase != (int)status)
            Clock.Advance(rounds.Current.PhaseEnds - Now);
        return rounds.Current;
    }

    /// <summary>Hands over the exceptions logged so far, which then no longer fail the test.</summary>
    public string TakeLog()
    {
        var text = string.Join('\n', log);
        log.Clear();
        return text;
    }

    public void Dispose()
    {
        wire.Dispose();
        Http.Dispose();
        foreach (var client in elsewhere.Values)
            client.Dispose();
        Stop();
        Directory.Delete(Options.Data, recursive: true);
        if (Options.Postgres is { } shared)
            SharedDatabase.Drop(shared);
        Assert.True(log.IsEmpty, TakeLog());
    }
}
