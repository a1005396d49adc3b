/*
 * Exercises accounts through the server's HTTP calls: creation, unknown and blocked keys,
 * nicknames, platform, minting and invitations. Tests act as the Player of the base class, check
 * the reply's status, and then read the state back through the API or straight from the database.
 * Some change Server.Options or move Server.Clock while the server runs, so the order of steps
 * within a test matters.
 */
using System.Text;

namespace Morwick.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_new_account_has_a_name_the_default_skins_and_complete_lists()
    {
        var user = await Player.User();
        var currencies = await Player.Currencies();

        Assert.Equal($"Hero{Player.Id}", user.name);
        // The whole shipped list comes back, with a count of 0 for skins not owned, rather than
        // the owned ones alone.
        Assert.Equal(Server.Data.Skins.Select(skin => (skin.id, skin.id < 5 ? 1 : 0)), user.skins.Select(skin => (skin.id, skin.count)));
        Assert.Equal((0, 4), (user.equipped_skins.head_id, user.equipped_skins.leg_id));
        Assert.Equal(Server.Data.Achievements.Count, user.achievements.Length);
        Assert.Equal(Server.Data.Artifacts.Count, currencies.scrolls.normal.Length);
        Assert.Equal(Server.Data.Resources.Select(resource => resource.id), currencies.resources.Select(resource => resource.id));
        Assert.False((await Player.Load()).CheckProgress());
        // The raw session key must not turn up in the dump in any letter case.
        Assert.DoesNotContain(Player.SessionKey, Server.Dump(), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public async Task Only_a_really_unknown_key_gets_the_answer_that_wipes()
    {
        var unknown = await Server.Get("users/getSecret", ("session_key", Secrets.Make())).Is(400);
        Assert.True(StatusCode.IsUnknownAccount(Encoding.UTF8.GetBytes(unknown.Text)));
        // A plain 400 with an empty message must not pass for the unknown-account answer, or
        // another bad request could trigger the wipe.
        Assert.False(StatusCode.IsUnknownAccount("{\"code\":400,\"message\":\"\"}"u8));
        await Server.Get("users/getSecret", ("session_key", "")).Is(422);
        await Server.Get("users/getSecret").Is(422);

        // A blocked player's key is still known, so it gets 483 and not the answer that wipes.
        await Server.InDatabase(db => db.Find<Player>(Player.Id)!.IsBlocked = true);
        await Server.Get("users/getSecret", ("session_key", Player.SessionKey)).Is(483);
        await Player.Get("users/get").Is(483);
    }

    [Fact]
    public async Task A_nickname_is_valid_and_nobody_elses()
    {
        var other = await Server.NewPlayer();
        // Taken first, so that "бран & co " further down collides although its case and trailing
        // space differ.
        await other.Post("users/setName", ("name", "Бран & Co")).Ok();
        (string Name, int Status)[] cases =
        [
            ("x", 422), ("   ", 422), ("two\nlines", 422), (new string('x', Server.Data.Config.nicknameCharactersLimit + 1), 422),
            ("Ash\u202Ehsa", 422), ("\u2067Ash\u2069", 422), ("Ash\u200F", 422), ("Ash\u2028Birch", 422), ("Ash\u0085", 422),
            ("A\u200Bsh", 422), ("Ash\u200D", 422), ("A\u2060sh", 422), ("Ash\u2064", 422), ("\uFEFFAsh", 422), ("A\u00ADsh", 422),
            ("Ash\U000E0041", 422),
            ("бран & co ", 409), ("hero999", 409), ($"Hero{Player.Id}", 200), ("Ash", 200), ("ASH", 200),
        ];

        // Order matters, because the accepted names build on one another: ASH follows Ash to show
        // that a player's own name in another case is not taken. The player's own default name is
        // allowed, while hero999, shaped like somebody else's default, is a conflict.
        foreach (var (name, status) in cases)
            await Player.Post("users/setName", ("name", name)).Is(status);
        await Player.Post("users/setPmStatus", ("status", true)).Ok();

        Assert.True(await Player.User() is { name: "ASH", block_pm: true });
        Assert.True(await other.User() is { name: "Бран & Co", block_pm: false });
    }

    [Fact]
    public async Task An_address_makes_a_few_accounts_a_day()
    {
        Server.Options.AccountsPerAddress = 3;
        for (var made = 0; made < 3; made++)
            await Server.PostFrom(5, "users/create").Ok();
        // The fourth creation from address 5 is refused, while address 6 has a count of its own.
        await Server.PostFrom(5, "users/create").Is(429);
        await Server.PostFrom(6, "users/create").Ok();

        Server.Clock.Advance(TimeSpan.FromDays(1));
        await Server.PostFrom(5, "users/create").Ok();
    }

    [Fact]
    public async Task The_platform_is_kept_only_as_one_line()
    {
        // A line break would let the value pose as a further field, here IsBlocked, in any text
        // that prints it line by line.
        await Player.Post("users/setInfo", ("platform", "LinuxPlayer\r\nIsBlocked: 1")).Is(422);
        await Player.Post("users/setInfo", ("platform", "LinuxPlayer\u2028")).Is(422);
        await Player.Post("users/setInfo", ("platform", "LinuxPlayer")).Ok();

        Assert.Equal("LinuxPlayer", await Server.InDatabase(db => db.Find<Player>(Player.Id)!.Platform));
    }

    [Fact]
    public async Task Minting_needs_the_development_setting_and_is_all_or_nothing()
    {
        Task<Reply> Change(double value) =>
            Player.Post("users/changeCurrency", ("currency_type", 0), ("value", value), ("change_type", -3));
        Task<Reply> Update(int points) => Player.Post("users/updateCurrencies", ("currencies", new UpdatedCurrencies(250, 1.5, points)));

        await Change(10).Is(403);
        await Update(3).Is(403);
        Server.Options.AllowMinting = true;
        await Update(3).Ok();
        // The balance is 250, so taking 251 fails whole and the next change still finds 250 to
        // take 50 from.
        await Change(-251).Is(482);
        await Change(-50).Ok();
        // Had this refused update been applied in part, crystals would read 250 again instead of
        // 200 below. The fragments sent as 1.5 read back as 1.
        await Update(-1).Is(422);

        Assert.True(await Player.Currencies() is { crystals: 200, fragments: 1, medals: 3 });
    }

    [Fact]
    public async Task An_invitation_pays_both_once_when_the_invitee_is_linked()
    {
        var inviter = await Server.NewPlayer();
        var latecomer = await Server.NewPlayer();
        // Sorted by player id first, so the expected list below relies on Player having been
        // created before the inviter.
        Task<(int, E_GiftType, long)[]> Gifts() => Server.InDatabase(db =>
            db.Set<QueuedGift>().AsEnumerable().Select(gift => (gift.PlayerId, gift.Type, gift.Amount)).Order().ToArray());

        // Unusable codes are answered with success too. The inviter's code is the first usable one
        // and stays: the latecomer's, sent after it, earns nothing below.
        foreach (var code in new[] { "", "junk", "user_999", $"user_{Player.Id}", $"user_{inviter.Id}", $"user_{latecomer.Id}" })
            await Player.Post("users/setInviteCode", ("invite_code", code)).Ok();
        Assert.Empty(await Gifts());

        var identity = await Server.Register("Ash");
        await Player.Link(identity).Ok();
        // Linking again and sending the code again must add no second pair of gifts.
        await Player.Link(identity).Ok();
        await Player.Post("users/setInviteCode", ("invite_code", $"user_{inviter.Id}")).Ok();
        Assert.Equal([(Player.Id, E_GiftType.InvitationFriend, 50L), (inviter.Id, E_GiftType.InvitedFriend, 50L)], await Gifts());
    }
}
