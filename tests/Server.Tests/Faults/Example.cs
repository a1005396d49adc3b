namespace Morwick.Server.Tests;

/// <summary>A request that succeeds. Unless it says otherwise, it books once, and only for a player who is entitled to it.</summary>
/// <param name="Arrange">Gives a new player just what the request needs, and returns its fields.</param>
internal sealed record Example(string Path, Func<TestServer, TestPlayer, Task<(string Name, object Value)[]>> Arrange)
{
    /// <summary>Needs nothing that a new player lacks.</summary>
    public Example(string path, params (string, object)[] fields)
        : this(path, (_, _) => Task.FromResult(fields)) => IsForAnyone = true;

    /// <summary>Needs these in the ledger.</summary>
    public Example(string path, Func<GameData, IEnumerable<(Item Item, long Amount)>> price, params (string, object)[] fields)
        : this(path, async (server, player) =>
        {
            foreach (var (item, amount) in price(server.Data))
                await player.Give(item, amount);
            return fields;
        })
    {
    }

    public bool IsForAnyone { get; init; }

    /// <summary>
    /// The role in a clan that it needs. The player owns a clan before it is arranged, and a stranger, the owner of another clan and
    /// each member of too low a role are refused.
    /// </summary>
    public ClanRole? Right { get; init; }

    /// <summary>It names nothing but the caller's own clan, so the owner of another clan rightly does it to theirs.</summary>
    public bool IsOfOwnClan { get; init; }

    /// <summary>It changes the player's ledger or gifts.</summary>
    public bool Books { get; init; } = true;

    /// <summary>Under a new counter value it is a new event, and rightly books again.</summary>
    public bool IsRepeatable { get; init; }

    /// <summary>Fields in which any short text, or any large number, has a meaning.</summary>
    public string[] Unbounded { get; init; } = [];

    public Task<Reply> Send(TestServer server, TestPlayer player, (string, object)[] fields, long? code = null)
    {
        var endpoint = server.Endpoints.Single(endpoint => endpoint.Path == Path);
        return endpoint.IsSigned
            ? player.Send(endpoint.Method, Path, code ?? player.NextCounter(), fields)
            : server.Send(endpoint.Method, Path, fields, player.Ticket);
    }
}
