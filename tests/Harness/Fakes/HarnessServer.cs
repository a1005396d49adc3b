using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Morwick.Tests;

/// <summary>
/// The real server on SQLite in a folder of its own, under the clock that the game's frames drive. Every party shares it: the games
/// on their profiles, one at a time, and players scripted over HTTP, who may act between any two frames.
/// </summary>
public sealed class HarnessServer : ITestServer, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morwick-server-");
    private readonly GameServer server;
    private readonly WireClient wire;

    public HarnessServer(int seed = 1)
    {
        Options = new ServerOptions { Data = folder.FullName, Clock = Clock, Seed = seed, Log = Faults.Enqueue, Notice = _ => { } };
        server = GameServer.Start(Options);
        wire = new WireClient(() => Settings);
    }

    /// <summary>Starts on a Monday, at noon UTC. Whoever moves it, a game's frames or a test, moves it for every party.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public ServerOptions Options { get; }
    public ServerSettings Settings => server.Settings;

    /// <summary>The exceptions that requests ended in.</summary>
    public ConcurrentQueue<string> Faults { get; } = new();

    /// <summary>The game that is running on this server, if any.</summary>
    public TestGame? Playing { get; internal set; }

    GameData ITestServer.Data => server.World.Data;

    public void Dispose()
    {
        wire.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    async Task<Reply> ITestServer.Send(string method, string path, IEnumerable<(string Name, object Value)> fields, string? ticket)
    {
        var reply = await wire.Send(method, path, fields, ticket);
        List<string> faults = [];
        while (Faults.TryDequeue(out var fault))
            faults.Add(fault);
        return faults.Count == 0 ? reply : throw new InvalidOperationException("Server: " + string.Join('\n', faults));
    }

    Task<T> ITestServer.InDatabase<T>(Func<GameDb, T> work) => server.World.Database.Write(work);

    internal T InDatabase<T>(Func<GameDb, T> work) => Task.Run(() => server.World.Database.Write(work)).GetAwaiter().GetResult();

    internal T InLedger<T>(int playerId, Func<Ledger, T> work) => InDatabase(db => work(new Ledger(db, playerId, server.World.Data)));
}
