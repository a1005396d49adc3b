namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>Signs in under a name and joins a clan on the server (a new one of its own without an id), then starts again knowing it.</summary>
    internal int JoinClanOnServer(string name, int clanId = 0)
    {
        SignIn(name);
        Rename(name);
        var playerId = User.Id;
        clanId = Server.InDatabase(db =>
        {
            var role = Morwick.Server.ClanRole.Member;
            if (clanId == 0)
            {
                var clanName = "Clan of " + name;
                var clan = db.Add(new Morwick.Server.Clan { Name = clanName, NameKey = Morwick.Server.Clan.KeyOf(clanName), CreatedAt = Server.Clock.GetUtcNow().UtcDateTime })
                    .Entity;
                db.SaveChanges();
                db.Add(new Morwick.Server.Treasury { ClanId = clan.Id });
                (clanId, role) = (clan.Id, Morwick.Server.ClanRole.Owner);
            }

            db.Add(new Morwick.Server.Membership { PlayerId = playerId, ClanId = clanId, Role = role });
            return clanId;
        });
        Restart();
        return clanId;
    }

    /// <summary>The clan's points in its treasury, as the server books them.</summary>
    internal long ClanPointsOf(int clanId) => Server.InDatabase(db => db.Find<Morwick.Server.Treasury>(clanId)!.ClanPoints);

    /// <summary>From the dungeon menu's clan page, into an attack, until the preloader has uncovered it and the clock runs.</summary>
    public void EnterClanDungeon()
    {
        Click("ClanAttackButton");
        WaitForScene(Config.SCENE_CLAN_DUNGEON_PATH);
    }

    /// <summary>Taps the boss until the attack's time is up or the condition holds.</summary>
    public void AttackClanBoss(Func<bool>? until = null) =>
        RunUntil(() => until?.Invoke() ?? IsOpen<LoadingWindow>() || Message is not null || IsOpen<ClanDungeonRewardWindow>(), 60,
            () => Tap(GameConfig.Instance.enemyPosition));
}
