namespace Morwick.Server.Tests;

public sealed class SignInTests : ServerTest
{
    [Fact]
    public async Task A_second_device_signs_in_and_finds_the_same_game_under_a_key_of_its_own()
    {
        var identity = await Server.Register("Ash");
        await Find(identity.id, identity.ticket).Is(400);
        await Player.Link(identity).Ok();
        await Player.Save(TestPlayer.Game(77)).Ok();

        var again = await SignIn("ASH", "a long password").Data<Response.SignIn>();
        var second = new TestPlayer(Server, await Find(again.id, again.ticket).Data<Response.User>());

        Assert.Equal(77, (await second.Load()).stage.currentStage);
        Assert.NotEqual(Player.SessionKey, second.SessionKey);
        Assert.Equal("Ash", (await Player.User()).social_name);
        Assert.All(new[] { identity.ticket, "a long password" }, secret => Assert.DoesNotContain(secret, Server.Dump()));
    }

    [Fact]
    public async Task Without_its_ticket_an_identity_can_be_neither_entered_nor_claimed()
    {
        var linked = await Server.Register("Ash");
        var unlinked = await Server.Register("Birch");
        await Player.Link(linked).Ok();
        var thief = await Server.NewPlayer();

        foreach (var ticket in new[] { null, "guess", (await Server.Register("Thief")).ticket })
        {
            thief.Ticket = ticket;
            await Find(linked.id, ticket).Is(401);
            await thief.Post("users/addSocial", ("social_type", 3), ("social_token", unlinked.id)).Is(401);
            await thief.Post("users/setSocialToken", ("social_type", 3), ("social_token", unlinked.id)).Is(401);
        }
    }

    [Fact]
    public async Task A_link_is_one_to_one_and_the_refusal_names_the_present_one()
    {
        var identity = await Server.Register("Ясень:1");
        await Player.Link(identity).Ok();

        await (await Server.NewPlayer()).Link(identity).Is(411);
        var refusal = await Player.Link(await Server.Register("Birch")).Is(471);

        Assert.Equal("\"Ясень 1\"", refusal.Text.Split(',')[1].Split(':')[1]);
    }

    [Fact]
    public async Task Passwords_are_checked_and_guessing_is_throttled()
    {
        await Server.Register("Ash");
        await Server.Post("auth/register", ("name", "ash"), ("password", "another password")).Is(409);
        await Server.Post("auth/register", ("name", "Birch"), ("password", "short")).Is(422);
        await SignIn("Nobody", "a long password").Is(423);

        Server.Clock.Advance(SignInEndpoints.ThrottleWindow);
        for (var guess = 0; guess < SignInEndpoints.AttemptsPerName; guess++)
            await SignIn("Ash", $"guess {guess}").Is(423);
        await SignIn("Ash", "a long password").Is(429);

        Server.Clock.Advance(SignInEndpoints.ThrottleWindow);
        await SignIn("Ash", "a long password").Ok();
    }

    private Task<Reply> SignIn(string name, string password) => Server.Post("auth/signIn", ("name", name), ("password", password));

    private Task<Reply> Find(string id, string? ticket) =>
        Server.Send("GET", "users/getBySocial", [("social_type", 3), ("social_token", id)], ticket);
}
