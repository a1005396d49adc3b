/*
 * Sends each example request with one field spoiled, then unspoiled from callers who lack the
 * right to it, and expects a refusal that leaves the database as it was. Arrange builds a fresh
 * player with valid fields, Spoil replaces one of them, and IsAccepted sends the request and
 * compares dumps of the database. An accepted request uses up what was arranged, so the main test
 * arranges again before going on. Further tests cover spoiled signatures, malformed session keys
 * and saved games with absurd numbers.
 */
using Microsoft.EntityFrameworkCore;
using System.Text.RegularExpressions;

namespace Morwick.Server.Tests;

/// <summary>Spoils one field at a time of a request that would otherwise succeed, so that nothing else can be why it is refused.</summary>
public sealed class BadValueTests : ServerTest
{
    private const string? Missing = null;

    private static readonly object[] Malformed =
        ["", "NaN", "-Infinity", "1e999", "{", "null", "[null]", "1,5", "\0", "'; DROP TABLE Player; --"];

    private static readonly object[] Huge = [int.MaxValue, long.MaxValue, 1e300, "9999-12-31T23:59:59"];
    private static readonly object[] Negative = [-1000, int.MinValue, long.MinValue, -1e300, "-0001-01-01T00:00:00"];
    private static readonly string Overlong = new('x', 7000);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this list has to stay below
    /// the ones it spreads. The null stands for a field left out of the request.
    /// </summary>
    private static readonly object?[] Bad = [Missing, Overlong, .. Malformed, .. Huge, .. Negative];

    // The clan around the player of the last example that needs a role in one.
    private ClanCallers? clans;

    public BadValueTests() => Server.Options.AllowMinting = true;

    /// <summary>
    /// A path can have several examples; Distinct makes one test case of it, and the test loops
    /// over its examples.
    /// </summary>
    public static TheoryData<string> Paths => [.. Examples.All.Select(example => example.Path).Distinct()];

    [Theory]
    [MemberData(nameof(Paths))]
    public async Task Bad_values_and_another_players_are_refused_and_change_nothing(string path)
    {
        var endpoint = Server.Endpoints.Single(endpoint => endpoint.Path == path);
        foreach (var example in Examples.All.Where(example => example.Path == path))
        {
            var (player, fields) = await Arrange(example);
            // Every declared field needs a valid value in the example and no other may be sent;
            // otherwise a refusal could come from the example itself.
            Assert.Equal(endpoint.Fields.Select(field => field.Name).Order(), fields.Select(field => field.Name).Order());
            // These ids belong to real players and a real clan, so a refusal of them is about
            // ownership and not about an unknown id.
            var others = await ClanCallers.Around(Server, await Server.NewPlayer());
            foreach (var field in endpoint.Fields)
            {
                IEnumerable<(object? Value, bool IsOthers)> values =
                    [.. Bad.Select(bad => (bad, false)), .. OthersIds(field.Name, others).Select(id => ((object?)id, true))];
                foreach (var (value, isOthers) in values)
                {
                    // The throttle of sign-ins would otherwise refuse them all, whatever they held.
                    if (!endpoint.IsSigned)
                        await Server.InDatabase(db => db.Set<Attempts>().ExecuteDelete());
                    var mayPass = isOthers ? NameAnyone.Contains((path, field.Name)) : MayPass(example, field, value);
                    var spoilt = Spoil(fields, field.Name, value);
                    // A value that was allowed through may have changed the player or the clan, so
                    // the next value starts from a new arrangement.
                    if (await IsAccepted(() => example.Send(Server, player, spoilt), $"{field.Name}={value}", mayPass))
                        (player, fields) = await Arrange(example);
                }
            }

            var stranger = await Server.NewPlayer();
            // Where the request carries a social_token, the stranger gets a linked account too, so
            // that it isn't tried merely as an unlinked player.
            if (fields.Any(field => field.Name == "social_token"))
                await stranger.Link(await Server.Register("Stranger")).Ok();
            var wasAccepted = false;
            // Arrange has set clans whenever the example needs a right, hence the null-forgiving
            // operator. Without a right, one stranger is the only other caller.
            foreach (var (who, other) in example.Right is { } right ? clans!.RefusedFor(right) : [("a stranger", stranger)])
            {
                var (owned, clan) = (await player.Possessions(), await ClanState(player));
                // The owner of another clan, sending a request about the sender's own clan, acts
                // rightly on that other clan. It may pass, but the player's possessions and clan
                // must stay the same, as the two assertions below check.
                var isOtherClan = example.IsOfOwnClan && other == clans?.OtherOwner;
                var mayPass = (example.IsForAnyone && example.Right is null) || isOtherClan;
                var passed = await IsAccepted(() => example.Send(Server, other, fields), who, mayPass, changes: isOtherClan);
                wasAccepted |= passed && !isOtherClan;
                Assert.Equal(owned, await player.Possessions());
                Assert.Equal(clan, await ClanState(player));
            }

            // The untouched request must succeed for its rightful player, which proves that the
            // refusals above came from the spoiled value or the wrong caller. If another caller
            // was accepted, the arrangement may be used up, so this is skipped.
            if (!wasAccepted)
                await example.Send(Server, player, fields).Ok();
        }
    }

    [Fact]
    public async Task No_signed_request_passes_with_a_spoilt_signature()
    {
        (string Name, object Value)[] signature =
            [("session_key", Player.SessionKey), ("secret", RequestSigning.Sign(1, Server.Settings.NetworkCode)), ("code", 1)];
        // One dump before all requests and one after them suffices, since none of them may pass.
        var before = Server.Dump();
        (string, string, (string, object)[])[] requests = [("GET", "users/get", []), ("POST", "users/watchAds", [("type", 0)])];
        // A GET and a POST are both tried, with their own fields left valid so that only the
        // signature can be at fault.
        foreach (var (method, path, fields) in requests)
        {
            foreach (var (name, _) in signature)
            {
                foreach (var value in Bad)
                    Assert.InRange((await Server.Send(method, path, [.. Spoil(signature, name, value), .. fields])).Status, 401, 499);
            }

            // Sending the whole valid signature twice is refused as well, so a repeated field
            // isn't settled by picking one of the values.
            Assert.InRange((await Server.Send(method, path, [.. signature, .. signature, .. fields])).Status, 401, 499);
        }

        Assert.Equal(before, Server.Dump());
    }

    // Only a key that really is nobody's may be told to start over.
    [Fact]
    public async Task A_garbled_question_for_the_counter_never_wipes_the_player()
    {
        // A missing, empty, overlong or repeated key gets 422, which differs from the 404 that a
        // POST to this path gets below.
        await Server.Get("users/getSecret").Is(422);
        await Server.Get("users/getSecret", ("session_key", "")).Is(422);
        await Server.Get("users/getSecret", ("session_key", Player.SessionKey + Overlong)).Is(422);
        await Server.Get("users/getSecret", ("session_key", Player.SessionKey), ("session_key", Player.SessionKey)).Is(422);
        await Server.Post("users/getSecret", ("session_key", Player.SessionKey)).Is(404);
    }

    // The numbers of a saved game are the device's own and are stored as they come, but some rewards are reckoned from them.
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public async Task An_absurd_saved_game_breaks_no_other_request(int everyNumber)
    {
        // Replaces each number that directly follows a colon, so "level":12 becomes
        // "level":2147483647, while numbers inside arrays stay as they were.
        var record = Regex.Replace(WireJson.Write(TestPlayer.Game(1)), @"(?<=:)-?\d[\d.E+]*", $"{everyNumber}");
        foreach (var example in Examples.All)
        {
            // The fields are arranged while the game is still sane; the absurd save comes just
            // before the request under test. Success and a clean refusal are both fine, but a
            // server error is not, and the player must still load afterwards.
            var (player, fields) = await Arrange(example);
            await player.Post("users/setProgress", ("progress", record)).Ok();
            await IsAccepted(() => example.Send(Server, player, fields), example.Path, mayPass: true);
            await player.Load();
        }
    }

    /// <summary>The fields in which a player or a clan that isn't the caller's own is rightly named.</summary>
    private static readonly HashSet<(string Path, string Field)> NameAnyone =
    [
        ("users/getUserInfo", "user_id"), ("messages/send", "to_user_id"), ("clans/get", "clan_id"), ("clans/pretenders/create", "clan_id"),
        ("clans/owner/invite", "user_id"), ("clans/alliance/owner/sendInvite", "clan_id"),
    ];

    /// <summary>For a field that names a player or a clan, those of another clan, and a player of none.</summary>
    private static IEnumerable<object> OthersIds(string field, ClanCallers others) => field switch
    {
        "user_id" or "to_user_id" => [others.Owner.Id, others.Member.Id, others.Stranger.Id],
        "clan_id" => [others.ClanId],
        _ => [],
    };

    /// <summary>
    /// Drops every field of that name and appends the new value at the end. With null nothing is
    /// appended, so the field is missing from the request.
    /// </summary>
    private static (string, object)[] Spoil((string Name, object)[] fields, string name, object? value) =>
        [.. fields.Where(other => other.Name != name).Concat(value is null ? [] : [(name, value)])];

    /// <summary>
    /// The arms are tried from the top, so the optional nickname must stand before the rule that no
    /// field may be missing. An unbounded text field may take any bad value, an unbounded field of
    /// another type only one from Huge.
    /// </summary>
    private static bool MayPass(Example example, Field field, object? value) => (example.Path, field.Name, value) switch
    {
        ("users/addSocial", "nickname", null) => true,
        (_, _, null) => false,
        _ => example.Unbounded.Contains(field.Name) && (field.Type == typeof(string) || Huge.Contains(value)),
    };

    private async Task<(TestPlayer Player, (string Name, object Value)[] Fields)> Arrange(Example example)
    {
        // A new player each time keeps earlier accepted requests from affecting the next try.
        var player = await Server.NewPlayer();
        if (example.Right is not null)
            clans = await ClanCallers.Around(Server, player);
        return (player, await example.Arrange(Server, player));
    }

    /// <summary>
    /// A status of 200 counts only where mayPass allows it; otherwise it must lie between 401 and
    /// 499, so a plain 400 fails as a server error does. After a refusal the dumps must match,
    /// unless changes is set. The result tells the caller whether the request went through.
    /// </summary>
    private async Task<bool> IsAccepted(Func<Task<Reply>> send, string what, bool mayPass, bool changes = false)
    {
        var before = Server.Dump();
        var reply = await send();
        Assert.True(reply.Status is > 400 and < 500 || (reply.Status == 200 && mayPass), $"{reply.Status} for {what}. {Server.TakeLog()}");
        if (reply.Status != 200 && !changes)
            Assert.Equal(before, Server.Dump());
        return reply.Status == 200;
    }

    /// <summary>Everything of the clan that the player is in, as a text to compare.</summary>
    private Task<string> ClanState(TestPlayer player) => Server.InDatabase(db => string.Join(", ", [
        .. ClanRights.ClanOf(db, player.Id, ClanRole.Member).AsEnumerable().Select(clan => $"{clan.Name} [{clan.ShortName}] "
            + $"{clan.Description} {clan.Message} {clan.ColorId} {clan.Level} {clan.IsOpen} {clan.PretenderMinStage}"),
        .. ClanRights.RowsOf<Membership>(db, player.Id, ClanRole.Member).OrderBy(row => row.PlayerId).AsEnumerable()
            .Select(row => $"{row.PlayerId} {row.Role}"),
        .. ClanRights.RowsOf<Application>(db, player.Id, ClanRole.Member).OrderBy(row => row.PlayerId).AsEnumerable()
            .Select(row => $"applicant {row.PlayerId}"),
        .. ClanRights.RowsOf<ClanInvitation>(db, player.Id, ClanRole.Member).OrderBy(row => row.PlayerId).AsEnumerable()
            .Select(row => $"invited {row.PlayerId}")]));
}
