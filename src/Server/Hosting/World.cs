namespace Morwick.Server;

/// <summary>Everything that one server's requests share.</summary>
internal sealed class World : IDisposable
{
    private readonly Task warmUp;

    public World(ServerOptions options)
    {
        Directory.CreateDirectory(options.Data);
        Options = options;
        Chance = new SharedRandom(options.Seed is { } seed ? new Random(seed) : new Random());
        Data = GameContent.Load(options.Content);
        Keys = ServerKeys.LoadOrMake(options);
        Database = Database.Open(options);
        Database.Write(db => ChatMessage.Greet(db, Now)).GetAwaiter().GetResult();

        // The first query compiles much of the mapper, which can happen while the game still checks its bundles.
        warmUp = Task.Run(() => Database.Read(Session.RehearseFind));
    }

    public ServerOptions Options { get; }

    public GameData Data { get; }

    public ServerKeys Keys { get; }

    public Database Database { get; }

    /// <summary>Roll only in a request that changes state: with a seed, rolls repeat as long as those requests come in turn.</summary>
    public Random Chance { get; }

    public DateTime Now => Options.Clock.GetUtcNow().UtcDateTime;

    public void Dispose()
    {
        Task.WaitAny(warmUp);
        Database.Dispose();
    }
}
