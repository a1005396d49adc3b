/*
 * Checks signing in by name and password, linking the resulting identity to a game, and the
 * slowing down of repeated failures. Registering or signing in yields an id and a ticket; Link
 * ties them to a player, and Find exchanges them for that player's session. The throttle tests
 * send guesses from chosen host numbers and move the server's clock themselves, so the waits take
 * no real time. Their expected counts are worked out from the constants of SignInThrottle.
 */
namespace Morwick.Server.Tests;

public sealed class SignInTests : ServerTest
{
    [Fact]
    public async Task A_second_device_signs_in_and_finds_the_same_game_under_a_key_of_its_own()
    {
        var identity = await Server.Register("Ash");
        // A genuine ticket is not enough: before the identity is linked there is no game to find.
        await Find(identity.id, identity.ticket).Is(400);
        await Player.Link(identity).Ok();
        await Player.Save(TestPlayer.Game(77)).Ok();

        // The name was registered as Ash, so signing in as ASH shows that case is ignored.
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

        // The tickets tried are a missing one, an invented one and a valid one that belongs to
        // another identity. The last shows that a ticket counts only for its own id.
        foreach (var ticket in new[] { null, "guess", (await Server.Register("Thief")).ticket })
        {
            thief.Ticket = ticket;
            await Find(linked.id, ticket).Is(401);
            // The identity being claimed is one that nobody has linked, so an existing link cannot
            // be the reason for the refusal.
            await thief.Post("users/addSocial", ("social_type", 3), ("social_token", unlinked.id)).Is(401);
            await thief.Post("users/setSocialToken", ("social_type", 3), ("social_token", unlinked.id)).Is(401);
        }
    }

    [Fact]
    public async Task A_link_is_one_to_one_and_the_refusal_names_the_present_one()
    {
        var identity = await Server.Register("Ясень:1");
        await Player.Link(identity).Ok();

        // Both directions are tried: a second player with the same identity gets 411, and the same
        // player with a second identity gets 471.
        await (await Server.NewPlayer()).Link(identity).Is(411);
        var refusal = await Player.Link(await Server.Register("Birch")).Is(471);

        // The refusal is cut at commas and colons, so a colon inside the name would break it. With
        // the colon kept, this would yield only the part before it; the server puts a space there
        // instead.
        Assert.Equal("\"Ясень 1\"", refusal.Text.Split(',')[1].Split(':')[1]);
    }

    [Fact]
    public async Task Passwords_are_checked_and_a_failure_is_logged_without_the_password()
    {
        await Server.Register("Ash");
        await Server.Post("auth/register", ("name", "ash"), ("password", "another password")).Is(409);
        await Server.Post("auth/register", ("name", "Birch"), ("password", "short")).Is(422);
        // An unknown name and a wrong password get the same status, so the reply does not reveal
        // which names exist.
        await SignIn("Nobody", "the first guess").Is(423);
        await SignIn("Ash", "the second guess").Is(423);
        await SignIn("Ash", "a long password").Ok();

        var log = Server.Notices;
        Assert.Contains("\"Nobody\" from 127.0.0.1", log, StringComparison.Ordinal);
        Assert.Contains("\"Ash\" from 127.0.0.1", log, StringComparison.Ordinal);
        // Both wrong passwords contain the word guess, so this one search covers them.
        Assert.DoesNotContain("guess", log, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_name_that_nobody_can_have_is_refused_before_anything_is_counted()
    {
        var longest = Server.Data.Config.nicknameCharactersLimit;
        // The names are half a million characters, one more than the limit, a single character and
        // one with a line break. The empty Attempts table shows that none of them left a row.
        foreach (var name in new[] { new string('x', 1 << 19), new string('x', longest + 1), "x", "a\nb" })
            await SignIn(name, "a guess").Is(422);

        Assert.Equal(0, await Server.InDatabase(db => db.Set<Attempts>().Count()));
    }

    [Fact]
    public async Task The_owner_signs_in_at_home_and_elsewhere_after_slips_while_a_stranger_guesses_ever_more_slowly()
    {
        const int Stranger = 66;
        const int Home = 2;
        await Server.Register("Ash");
        // This first success makes Home a place known for the owner, which is why he is later
        // allowed more slips there than elsewhere.
        await Owner(Home, "a long password").Ok();
        var (guesses, places, end) = (0, 0, Server.Now + TimeSpan.FromDays(1));
        while (Server.Now < end)
        {
            // The stranger guesses as soon as he may, and the owner comes in while he waits: at home after more slips than a typo's
            // worth, and from a place that is new to him after one.
            var reply = await Guess(Stranger);
            if (reply.Status == 423)
            {
                // A wrong guess is followed by another at once, without moving the clock, until
                // the server answers 429.
                guesses++;
                continue;
            }

            Assert.Equal(429, reply.Status);
            // The count rises by one between refusals, so the owner comes in at one refusal in
            // eight.
            if (guesses % 8 == 0)
            {
                // The loop includes its upper bound, so it makes TyposForPair + 1 slips.
                for (var slip = 0; slip <= SignInThrottle.TyposForPair; slip++)
                    await Owner(Home, "a long pasword").Is(423);
                await Owner(Home, "a long password").Ok();
                var elsewhere = 100 + places++;
                await Owner(elsewhere, "a lnog password").Is(423);
                await Owner(elsewhere, "a long password").Ok();
            }

            Server.Clock.Advance(SignInThrottle.Wait(guesses, SignInThrottle.FreeForPair));
        }

        // Twelve doubling waits, from 1 to 2048 seconds, take 4095 seconds together. After that
        // each wait is an hour, and a day has room for at most 24 of those.
        Assert.InRange(guesses, SignInThrottle.FreeForPair, SignInThrottle.FreeForPair + 12 + 24);
    }

    [Fact]
    public async Task A_stranger_on_many_addresses_gets_a_typos_worth_of_guesses_from_each_once_the_name_is_under_attack()
    {
        const int Addresses = 30;
        await Server.Register("Ash");
        var guesses = 0;
        for (var host = 10; host < 10 + Addresses; host++)
        {
            while ((await Guess(host)).Status == 423)
                guesses++;
        }

        // The first addresses use up FreeForName with FreeForPair guesses each, and the rest get
        // TyposForPair. If the two limits were 20 and 5, four addresses would guess freely and 26
        // would be cut short. The clock stands still, so no wait runs out.
        var attacked = Addresses - (SignInThrottle.FreeForName / SignInThrottle.FreeForPair);
        Assert.Equal(SignInThrottle.FreeForName + (attacked * SignInThrottle.TyposForPair), guesses);
        await Server.PostFrom(2, "auth/signIn", ("name", "Ash"), ("password", "a long password")).Ok();

        // One address is held back on every name, known or not.
        for (var name = 0; name < SignInThrottle.FreeForAddress - SignInThrottle.FreeForPair; name++)
            await Server.PostFrom(10, "auth/signIn", ("name", $"Nobody {name}"), ("password", "a guess")).Is(423);
        // Host 10 already failed FreeForPair times on Ash, and the loop brings it up to
        // FreeForAddress. A name it has not tried before is therefore refused too.
        await Server.PostFrom(10, "auth/signIn", ("name", "Birch"), ("password", "a guess")).Is(429);
    }

    /// <summary>
    /// The wait is 2 to the power of failures minus free, in seconds, and never more than an hour:
    /// 8 - 5 = 3 gives 8, while 17 - 5 = 12 would give 4096 and is cut to 3600. The last case shows
    /// that a huge count does not overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(4, 5, 0)]
    [InlineData(5, 5, 1)]
    [InlineData(8, 5, 8)]
    [InlineData(16, 5, 2048)]
    [InlineData(17, 5, 3600)]
    [InlineData(int.MaxValue, 20, 3600)]
    public void Each_failure_past_the_free_ones_doubles_the_wait(int failures, int free, int seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), SignInThrottle.Wait(failures, free));

    private Task<Reply> Owner(int host, string password) =>
        Server.PostFrom(host, "auth/signIn", ("name", "Ash"), ("password", password));

    /// <summary>
    /// The lower-case spelling still has to count against the owner's name.
    /// </summary>
    private Task<Reply> Guess(int host) => Server.PostFrom(host, "auth/signIn", ("name", "ash"), ("password", "a guess"));

    private Task<Reply> SignIn(string name, string password) => Server.Post("auth/signIn", ("name", name), ("password", password));

    private Task<Reply> Find(string id, string? ticket) =>
        Server.Send("GET", "users/getBySocial", [("social_type", 3), ("social_token", id)], ticket);
}
