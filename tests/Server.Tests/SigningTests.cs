namespace Morwick.Server.Tests;

public sealed class SigningTests : ServerTest
{
    [Fact]
    public async Task A_request_without_the_right_credentials_is_refused_and_changes_nothing()
    {
        var before = Server.Dump();
        var secret = RequestSigning.Sign(1, Server.Settings.NetworkCode);

        await Server.Post("users/watchAds", ("session_key", "unknown"), ("secret", secret), ("code", 1), ("type", 0)).Is(401);
        await Server.Post("users/watchAds", ("session_key", Player.SessionKey), ("secret", secret), ("code", 2), ("type", 0)).Is(476);
        await Server.Post("users/watchAds", ("type", 0)).Is(422);
        await Player.Send("POST", "users/watchAds", long.MaxValue, ("type", 0)).Is(422);
        await Player.Get("users/watchAds", ("type", 0)).Is(404);
        using var wrongKey = await Server.Http.PostAsync(Server.Settings.ApiUrl + "users/create?api_key=wrong", null);

        Assert.Equal(403, (int)wrongKey.StatusCode);
        Assert.Equal(Server.Clock.GetUtcNow(), wrongKey.Headers.Date);
        Assert.Equal(before, Server.Dump());
    }

    [Fact]
    public async Task Counters_are_accepted_in_any_order_once_each_and_survive_a_restart()
    {
        foreach (var code in new[] { 500, 2, 499, 1 })
            await Use(code).Ok();
        Server.Restart();

        foreach (var code in new[] { 1, 2, 499, 500 })
            await Use(code).Is(476);
        await Use(3).Ok();
        Assert.Equal(500, (await Server.Get("users/getSecret", ("session_key", Player.SessionKey)).Data<Response.UserCode>()).secret);

        await Use(500 + Session.CounterWindow).Ok();
        await Use(500).Is(476);
        await Use(501).Ok();
    }

    [Fact]
    public async Task The_same_request_sent_many_times_at_once_pays_once()
    {
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Player.Send("POST", "users/watchAds", 1, ("type", 0))));

        Assert.Equal([200, .. Enumerable.Repeat(476, 7)], replies.Select(reply => reply.Status).Order());
        Assert.Equal(Server.Data.RobotEffects[RobotEffect.Crystals].adsValue, await Player.Amount(Item.Crystals));
    }

    // It walks the server's own list, so every new endpoint is tried without being named here.
    [Fact]
    public async Task No_value_of_any_field_breaks_a_request_wipes_a_player_or_is_half_applied()
    {
        object[] malformed = ["", "NaN", "Infinity", "1e999", "{", "null", "1,5", "'; DROP TABLE Player; --"];
        object[] extreme =
            [0, 1, -1, int.MaxValue, int.MinValue, long.MaxValue, 1e300, "{}", "[null]", "9999-12-31T23:59:59", "\0", new string('x', 3000)];
        Server.Options.AllowMinting = true;
        await Player.Give(Item.Crystals, 1000);
        await Player.Save(TestPlayer.Game(100)).Ok();

        // Any text is a possible key there, and an unknown one is rightly a 400.
        foreach (var endpoint in Server.Endpoints.Where(endpoint => endpoint.Path != "users/getSecret"))
        {
            foreach (var field in endpoint.Fields)
            {
                foreach (var value in malformed.Concat(extreme).Append(null))
                {
                    var before = Server.Dump();
                    var fields = endpoint.Fields.Select(other => (other.Name, Value: other == field ? value! : Plausible(other.Type)))
                        .Where(pair => pair.Value is not null).ToArray();
                    var reply = await (endpoint.IsSigned
                        ? Player.Send(endpoint.Method, endpoint.Path, Player.NextCounter(), fields)
                        : Server.Send(endpoint.Method, endpoint.Path, fields));

                    var mayPass = field.Type == typeof(string) || !malformed.Contains(value);
                    var isSound = reply.Status == 200 ? mayPass : reply.Status is > 400 and < 500 && Server.Dump() == before;
                    Assert.True(isSound, $"{endpoint.Path} with {field.Name}={value} gave {reply.Status}. {Server.TakeLog()}");
                }
            }
        }
    }

    private Task<Reply> Use(long code) => Player.Send("POST", "users/setInfo", code, ("platform", "LinuxPlayer"));

    private object Plausible(Type type) => type == typeof(DateTime) ? Server.Now.AddHours(1) : type == typeof(string) ? "plausible" : 1;
}
