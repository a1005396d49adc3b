namespace Morwick.Tests;

/// <summary>A real server that scripted players reach over HTTP, and whose database a test may read and arrange directly.</summary>
internal interface ITestServer
{
    ServerSettings Settings { get; }

    GameData Data { get; }

    Task<Reply> Send(string method, string path, IEnumerable<(string Name, object Value)> fields, string? ticket = null);

    /// <summary>Reads or arranges what no request can.</summary>
    Task<T> InDatabase<T>(Func<GameDb, T> work);
}

internal static class TestServers
{
    /// <summary>A guest account, as a game makes at its first start.</summary>
    public static async Task<TestPlayer> NewPlayer(this ITestServer server) =>
        new(server, await server.Send("POST", "users/create", []).Data<Response.User>());

    /// <summary>A new name to sign in with, which a player then links to an account.</summary>
    public static Task<Response.SignIn> Register(this ITestServer server, string name, string password = "a long password") =>
        server.Send("POST", "auth/register", [("name", name), ("password", password)]).Data<Response.SignIn>();
}
