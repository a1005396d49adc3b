/*
 * Checks that a signed request needs a known session key, a matching signature and a counter not
 * used before. TestPlayer signs with the counter it is given, while the first test also builds
 * requests by hand to get single parts wrong. Refusals are checked by their status and by what is
 * left in the database.
 */
namespace Morwick.Server.Tests;

public sealed class SigningTests : ServerTest
{
    [Fact]
    public async Task A_request_without_the_right_credentials_is_refused_and_changes_nothing()
    {
        var before = Server.Dump();
        var secret = RequestSigning.Sign(1, Server.Settings.NetworkCode);

        await Server.Post("users/watchAds", ("session_key", "unknown"), ("secret", secret), ("code", 1), ("type", 0)).Is(401);
        // The signature was made for counter 1 but is sent with 2, so it does not match.
        await Server.Post("users/watchAds", ("session_key", Player.SessionKey), ("secret", secret), ("code", 2), ("type", 0)).Is(476);
        await Server.Post("users/watchAds", ("type", 0)).Is(422);
        await Player.Send("POST", "users/watchAds", long.MaxValue, ("type", 0)).Is(422);
        await Player.Get("users/watchAds", ("type", 0)).Is(404);
        using var wrongKey = await Server.Http.PostAsync(Server.Settings.ApiUrl + "users/create?api_key=wrong", null);

        Assert.Equal(403, (int)wrongKey.StatusCode);
        // An HTTP date holds whole seconds, so this equality needs a server clock without
        // fractions.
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
        // The server reports the highest counter used, not the latest, which was 3.
        Assert.Equal(500, (await Server.Get("users/getSecret", ("session_key", Player.SessionKey)).Data<Response.UserCode>()).secret);

        // The window now ends at 500 + CounterWindow. 501 is the oldest counter it still covers
        // and is unused, so it passes, while 500 stays refused.
        await Use(500 + Session.CounterWindow).Ok();
        await Use(500).Is(476);
        await Use(501).Ok();
    }

    [Fact]
    public async Task The_same_request_sent_many_times_at_once_pays_once()
    {
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Player.Send("POST", "users/watchAds", 1, ("type", 0))));

        // Eight copies share counter 1, so one is paid and seven are refused as repeats.
        Assert.Equal([200, .. Enumerable.Repeat(476, 7)], replies.Select(reply => reply.Status).Order());
        Assert.Equal(Server.Data.RobotEffects[RobotEffect.Crystals].adsValue, await Player.Amount(Item.Crystals));
    }

    private Task<Reply> Use(long code) => Player.Send("POST", "users/setInfo", code, ("platform", "LinuxPlayer"));
}
