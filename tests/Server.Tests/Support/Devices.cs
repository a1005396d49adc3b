namespace Morwick.Server.Tests;

internal static class Devices
{
    /// <summary>Another device of the same account, with a session of its own.</summary>
    public static async Task<TestPlayer> NewDevice(this TestServer server, TestPlayer player) => new(server, new Response.User
    {
        user_id = player.Id,
        session_key = await server.InDatabase(db => Session.Open(db, db.Find<Player>(player.Id)!)),
    });
}
