using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Morwick.Tests;

/// <summary>The real server on SQLite in a folder of its own, under the clock that the game's frames drive.</summary>
public sealed class HarnessServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morwick-server-");
    private readonly GameServer server;

    public HarnessServer(int seed = 1)
    {
        Options = new ServerOptions { Data = folder.FullName, Clock = Clock, Seed = seed, Log = Faults.Enqueue, Notice = _ => { } };
        server = GameServer.Start(Options);
    }

    /// <summary>Starts on a Monday, at noon UTC.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public ServerOptions Options { get; }
    public ServerSettings Settings => server.Settings;

    /// <summary>The exceptions that requests ended in.</summary>
    public ConcurrentQueue<string> Faults { get; } = new();

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    internal T InDatabase<T>(Func<GameDb, T> work) => Task.Run(() => server.World.Database.Write(work)).GetAwaiter().GetResult();

    internal T InLedger<T>(int playerId, Func<Ledger, T> work) => InDatabase(db => work(new Ledger(db, playerId, server.World.Data)));
}
