namespace Morwick.Server;

/// <summary>A request that has shown the API key.</summary>
internal class Call(HttpContext http, World world)
{
    public HttpContext Http { get; } = http;

    public World World { get; } = world;

    /// <summary>UTC, read once so that a request can't straddle midnight.</summary>
    public DateTime Now { get; } = world.Now;

    public DateOnly Today => DateOnly.FromDateTime(Now);

    public GameData Data => World.Data;

    public GameConfig Config => Data.Config;
}
