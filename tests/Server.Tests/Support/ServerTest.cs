namespace Morwick.Server.Tests;

/// <summary>Gives each test a server of its own, and a player on it.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    internal TestServer Server { get; } = new();

    internal TestPlayer Player { get; private set; } = null!;

    public async Task InitializeAsync() => Player = await Server.NewPlayer();

    public Task DisposeAsync() => Task.Run(Server.Dispose);
}
