/*
 * Checks clan roles at two levels: the ClanRights queries, which give a caller the rows of their
 * clan if they hold at least the role asked for, and the database's own limits on memberships.
 * Both tests start from ClanCallers.Around, which sets up a clan with an owner, a co-owner and a
 * member, a second clan's owner, and a stranger without a clan.
 */
using Microsoft.EntityFrameworkCore;

namespace Morwick.Server.Tests;

public sealed class ClanRightsTests : ServerTest
{
    [Theory]
    [InlineData((int)ClanRole.Owner, "owner")]
    [InlineData((int)ClanRole.CoOwner, "owner, co-owner")]
    [InlineData((int)ClanRole.Member, "owner, co-owner, member")]
    public async Task Only_a_caller_with_the_role_finds_the_clan_and_its_rows(int role, string entitled)
    {
        var least = (ClanRole)role;
        var clans = await ClanCallers.Around(Server, Player);
        (string Who, TestPlayer Caller)[] callers =
        [
            ("owner", clans.Owner), ("co-owner", clans.CoOwner), ("member", clans.Member), ("other", clans.OtherOwner),
            ("stranger", clans.Stranger),
        ];

        foreach (var (who, caller) in callers)
        {
            var isEntitled = entitled.Split(", ").Contains(who);
            var found = await Server.InDatabase(db => (
                Clans: ClanRights.ClanOf(db, caller.Id, least).Select(clan => clan.Id).ToList(),
                Members: ClanRights.RowsOf<Membership>(db, caller.Id, least).Select(member => member.PlayerId).Order().ToList()));

            // The second clan's owner passes for any role, but reaches that clan and not the
            // first. A caller below the role gets nothing: when CoOwner is asked for, the member's
            // list is empty.
            Assert.Equal(isEntitled ? [clans.ClanId] : who == "other" ? [clans.OtherClanId] : [], found.Clans);
            Assert.Equal(
                isEntitled ? [.. new[] { clans.Owner.Id, clans.CoOwner.Id, clans.Member.Id }.Order()] : who == "other" ? [caller.Id] : [],
                found.Members);
            // RefusedFor must name the same callers that the queries turn away, the second clan's
            // owner included.
            Assert.Equal(!isEntitled, clans.RefusedFor(least).Any(refused => refused.Player == caller));
        }
    }

    [Fact]
    public async Task The_database_keeps_a_player_to_one_clan_and_a_clan_to_one_owner_and_one_co_owner()
    {
        var clans = await ClanCallers.Around(Server, Player);
        (TestPlayer Player, int ClanId, ClanRole Role)[] refused =
        [
            (clans.Member, clans.OtherClanId, ClanRole.Member),
            (clans.Stranger, clans.ClanId, ClanRole.Owner),
            (clans.Stranger, clans.ClanId, ClanRole.CoOwner),
        ];

        foreach (var (player, clanId, role) in refused)
        {
            // The rows break one limit each: a second clan for a player, a second owner, a second
            // co-owner. The error is raised when the added row is saved.
            await Assert.ThrowsAnyAsync<DbUpdateException>(() =>
                Server.InDatabase(db => db.Add(new Membership { PlayerId = player.Id, ClanId = clanId, Role = role })));
        }

        // The same stranger may join the same clan as a plain member, so the refusals above were
        // due to the role.
        var joined = new Membership { PlayerId = clans.Stranger.Id, ClanId = clans.ClanId, Role = ClanRole.Member };
        await Server.InDatabase(db => db.Add(joined));
    }
}
