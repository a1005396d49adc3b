using Microsoft.EntityFrameworkCore;
using Morwick.Server;

namespace Morwick.Benchmarks;

/// <summary>
/// A server's database for the social mix: resting accounts with a save, a session and a full ledger, 100 clans whose members and
/// owners play, a few players who look for a clan, and a long history in every channel of the chat.
/// </summary>
internal static class MixPopulation
{
    public const int Clans = 100;
    public const int ClanSize = 50;
    private const int History = 200_000;
    private const long ClanCrystals = 1_000_000;

    /// <summary>The players, evenly spread among the resting accounts; every 20th looks for a clan and belongs to none.</summary>
    public static MixAccount[] Write(ServerOptions options, int resting, int playing, string save)
    {
        using var world = new World(options);
        var total = resting + playing;
        var isPostgres = options.Postgres is { Length: > 0 };
        var (randomKey, noBits) = isPostgres ? ("decode(md5(random()::text || Id), 'hex')", "'\\x'::bytea") : ("randomblob(32)", "x''");
        return world.Database.Write(db =>
        {
            var first = db.Add(new Player { CreatedAt = world.Now, HighStage = 500 }).Entity;
            db.SaveChanges();
            Endow(db, first.Id, world.Data);
            db.SaveChanges();

            // Written by hand, as the mapper would take minutes for 100,000 accounts; the names read the same on both databases.
            var accountsSql = $$"""
                WITH RECURSIVE Ids (Id) AS (SELECT 2 UNION ALL SELECT Id + 1 FROM Ids WHERE Id < {{total}})
                INSERT INTO Player (Id, CreatedAt, Platform, HighStage, Run, PremiumUntil, BlocksPrivateMessages, IsChatBanned, IsBlocked)
                SELECT Ids.Id, CreatedAt, Platform, HighStage, Run, PremiumUntil, FALSE, FALSE, FALSE FROM Ids, Player WHERE Player.Id = 1;
                INSERT INTO Holding (PlayerId, Kind, ItemId, Amount)
                SELECT Id, Kind, ItemId, Amount FROM Player CROSS JOIN Holding WHERE Id > 1 AND PlayerId = 1;
                INSERT INTO SavedGame (PlayerId, Json, IsTravelled, SavedAt) SELECT Id, {0}, FALSE, {1} FROM Player;
                INSERT INTO Session (PlayerId, KeyHash, HighestCounter, UsedCounters, LastSaveCounter)
                SELECT Id, {{randomKey}}, 0, {{noBits}}, 0 FROM Player
                """;
            db.Database.ExecuteSqlRaw(accountsSql, save, world.Now);
            if (isPostgres)
                db.Database.ExecuteSql($"SELECT setval(pg_get_serial_sequence('player', 'id'), {total})");

            var ids = Enumerable.Range(0, playing).Select(i => 1 + (int)((long)i * total / playing)).ToArray();
            var clans = Enumerable.Range(0, Clans)
                .Select(i => db.Add(new Clan
                {
                    Name = $"Clan {i}",
                    NameKey = $"CLAN {i}",
                    ShortName = $"C{i}",
                    ColorId = i % 12,
                    CreatedAt = world.Now,
                }).Entity)
                .ToList();
            db.SaveChanges();
            foreach (var clan in clans)
                db.Add(new Treasury { ClanId = clan.Id, Crystals = ClanCrystals });

            var accounts = new MixAccount[playing];
            var seats = 0;
            for (var i = 0; i < playing; i++)
            {
                var player = db.Find<Player>(ids[i])!;
                var identity = db.Add(new Identity { Id = $"mix-{player.Id}", Name = $"Mixer{player.Id}", NameKey = $"MIXER{player.Id}" })
                    .Entity;
                player.IdentityId = identity.Id;

                // Clans fill up to a few seats short of full, so that the owners have room to accept those who apply.
                var clanIndex = i % 20 == 19 || seats >= Clans * (ClanSize - 2) ? -1 : seats++ % Clans;
                var role = clanIndex >= 0 && seats <= Clans ? ClanRole.Owner : ClanRole.Member;
                if (clanIndex >= 0)
                    db.Add(new Membership { PlayerId = player.Id, ClanId = clans[clanIndex].Id, Role = role });
                accounts[i] = new MixAccount(Session.Open(db, player), player.Id, clanIndex < 0 ? 0 : clans[clanIndex].Id,
                    clanIndex >= 0 && role == ClanRole.Owner);
            }

            db.SaveChanges();
            db.Database.ExecuteSql($"""
                WITH RECURSIVE Ids (N) AS (SELECT 1 UNION ALL SELECT N + 1 FROM Ids WHERE N < {History})
                INSERT INTO ChatMessage (Type, ClanId, AllianceId, FromPlayerId, FromName, ToPlayerId, ToName, ShortName, ColorId,
                    IsPremium, IsService, Text, At)
                SELECT N % 3, CASE N % 3 WHEN 1 THEN {clans[0].Id} + N % {Clans} ELSE 0 END, 0, 1 + N % {total}, 'Someone',
                    CASE N % 3 WHEN 2 THEN 1 + (N * 7) % {total} ELSE 0 END, 'Someone else', '', 0, FALSE, FALSE,
                    'A message of the long history of the chat, number ' || N, {world.Now}
                FROM Ids
                """);
            return accounts;
        }).Result;
    }

    // Rows rather than the ledger, whose compiled queries belong to the model they first ran with: the save's game ran on a file.
    private static void Endow(GameDb db, int playerId, GameData data)
    {
        Item[] items =
        [
            Item.Crystals, Item.Fragments,
            .. data.Artifacts.Take(data.Artifacts.Count / 2).Select(artifact => Item.Artifact(artifact.id)),
            .. data.Resources.Take(data.Resources.Count / 2).Select(resource => Item.Resource(resource.id)),
        ];
        foreach (var item in items)
        {
            var amount = item == Item.Crystals ? 1_000_000_000
                : item == Item.Fragments ? 1_000_000
                : item.Kind == ItemKind.Resource ? 3 : 1;
            db.Add(new Holding { PlayerId = playerId, Kind = item.Kind, ItemId = item.Id, Amount = amount });
        }
    }
}

/// <summary>A playing account: its session, and its clan (0 for none).</summary>
internal sealed record MixAccount(string SessionKey, int PlayerId, int ClanId, bool IsOwner);
