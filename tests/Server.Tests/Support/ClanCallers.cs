namespace Morwick.Server.Tests;

/// <summary>A clan that a player owns, with a co-owner and a plain member; the owner of another clan; and a player of no clan.</summary>
internal sealed record ClanCallers(int ClanId, int OtherClanId, TestPlayer Owner, TestPlayer CoOwner, TestPlayer Member,
    TestPlayer OtherOwner, TestPlayer Stranger)
{
    public static async Task<ClanCallers> Around(TestServer server, TestPlayer owner)
    {
        var (coOwner, member, otherOwner, stranger) =
            (await server.NewPlayer(), await server.NewPlayer(), await server.NewPlayer(), await server.NewPlayer());
        var clanId = await Found(server, (owner, ClanRole.Owner), (coOwner, ClanRole.CoOwner), (member, ClanRole.Member));
        var otherClanId = await Found(server, (otherOwner, ClanRole.Owner));
        return new ClanCallers(clanId, otherClanId, owner, coOwner, member, otherOwner, stranger);
    }

    /// <summary>Those who must be refused what needs that role in the owner's clan.</summary>
    public IEnumerable<(string Who, TestPlayer Player)> RefusedFor(ClanRole least) =>
    [
        ("a stranger", Stranger),
        ("the owner of another clan", OtherOwner),
        .. least > ClanRole.Member ? [("a plain member", Member)] : Array.Empty<(string, TestPlayer)>(),
        .. least > ClanRole.CoOwner ? [("the co-owner", CoOwner)] : Array.Empty<(string, TestPlayer)>(),
    ];

    private static Task<int> Found(TestServer server, params (TestPlayer Player, ClanRole Role)[] members) => server.InDatabase(db =>
    {
        var name = "Clan of " + members[0].Player.Id;
        var clan = db.Add(new Clan { Name = name, NameKey = Clan.KeyOf(name), CreatedAt = server.Now }).Entity;
        db.SaveChanges();
        db.Add(new Treasury { ClanId = clan.Id });
        foreach (var (player, role) in members)
            db.Add(new Membership { PlayerId = player.Id, ClanId = clan.Id, Role = role });
        return clan.Id;
    });
}
