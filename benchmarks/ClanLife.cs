using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>
/// What a clan adds to the soak's day: the player founds one and leads it, registers it for each siege that waits, talks in its
/// chat, hears another member, and goes to the clan's dungeon and to the siege's attacks in turn with the plain dungeons.
/// </summary>
internal sealed class ClanLife
{
    private const int MinutesBetweenOwnMessages = 15;
    private const int MinutesBetweenSiegeChecks = 30;
    private const double MostSecondsToLeave = 120;
    private const int MostHoursToRegistration = 12;

    private readonly TestGame game;
    private readonly TestPlayer member;
    private readonly int clanId;

    public ClanLife(TestGame game)
    {
        this.game = game;
        clanId = game.FoundClan("Ada", "Oak");
        game.Server.InDatabase(db => db.Find<Morwick.Server.Treasury>(clanId)!.Crystals += 1_000_000);
        member = ((ITestServer)game.Server).NewPlayer().GetAwaiter().GetResult();
        game.Server.InDatabase(db => db.Add(new Morwick.Server.Membership
        {
            PlayerId = member.Id,
            ClanId = clanId,
            Role = Morwick.Server.ClanRole.Member,
        }));
        game.Click("HomeButton");
        game.WaitForScene(Config.SCENE_GAME_PATH);

        // A day that begins in a siege's fight would end before the next one's, so it begins at the next registration instead. A clan
        // hears of no siege whose fight it isn't in, and the next one's registration opens within the hour after the fight.
        for (var hour = 0; hour < MostHoursToRegistration && CurrentSiege() is not { id: > 0 }; hour++)
            game.PassTime(TimeSpan.FromHours(1));
        game.Restart();
        game.Run(1);
        if (TestGame.IsShown("OfflineBonusWindow/OkButton"))
            game.TakeOfflineBonus();
    }

    public int Said { get; private set; }
    public int Heard { get; private set; }
    public int SiegesJoined { get; private set; }

    /// <summary>What the clan has earned, in its treasury: the other member only chats, so it is the player's own.</summary>
    public long ClanPoints => game.ClanPointsOf(clanId);

    /// <summary>The other member writes every minute, and the player every quarter of an hour.</summary>
    public void Minute(int minute)
    {
        member.Post("messages/send", ("type", (int)E_ChatType.Clan), ("to_user_id", 0), ("text", $"Minute {minute}: who takes the gate?"))
            .GetAwaiter().GetResult();
        Heard++;
        if (minute % MinutesBetweenOwnMessages == 0
            && game.Request((ok, fail) => NetworkController.Instance.MessagesSend(E_ChatType.Clan, 0, $"Here at {minute}", ok, fail))
            == 200)
            Said++;
        if (minute % MinutesBetweenSiegeChecks == 1)
            JoinWaitingSiege();
    }

    /// <summary>A dungeon, the clan's dungeon and, while the siege runs, its attack, in turn.</summary>
    public string Visit(AttentivePlayer player, int trip)
    {
        if (trip % 3 == 2 && SiegeManager.Siege is { Status: E_SiegeStatus.Start, RemainsAttack: > 0 } && SiegeManager.CheckIsJoin())
        {
            GameController.Instance.AttackSiege();
            Attack(Config.SCENE_SIEGE_PATH);
            return "siege";
        }

        if (trip % 3 == 0)
            return SoakBenchmark.VisitDungeon(game, player, trip);

        SceneController.Instance.LoadSceneWhenFree(Config.SCENE_DUNGEON_MENU_PATH);
        game.WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);
        DungeonMenuController.StartClanDungeon();
        Attack(Config.SCENE_CLAN_DUNGEON_PATH);
        if (game.Scene == Config.SCENE_DUNGEON_MENU_PATH)
        {
            game.Settle();
            DungeonMenuController.OnClickHomeButton();
            game.WaitForScene(Config.SCENE_GAME_PATH);
        }

        return "clan dungeon";
    }

    /// <summary>Taps through the attack, then takes its reward and answers what it says, until a scene without an attack shows.</summary>
    private void Attack(string scene)
    {
        game.WaitForScene(scene);
        game.RunUntil(() => TestGame.All<TimedAttackController>().Single().IsEnded, 60,
            () => game.Tap(GameConfig.Instance.enemyPosition));
        var giveUpAt = game.SecondsRun + MostSecondsToLeave;
        while (game.Scene is not (Config.SCENE_GAME_PATH or Config.SCENE_DUNGEON_MENU_PATH) && game.SecondsRun < giveUpAt)
        {
            if (TestGame.Message is not null)
                game.AnswerMessage();
            else if (TestGame.IsOpen<ClanDungeonRewardWindow>() && TestGame.IsShown("ClanDungeonRewardWindow/GetButton"))
                game.Click("ClanDungeonRewardWindow/GetButton");
            else
                game.Run(0.2);
        }
    }

    /// <summary>As the clan's owner, registers for the siege that waits, for the first building.</summary>
    private void JoinWaitingSiege()
    {
        if (CurrentSiege() is not { } siege)
            return;
        if (siege is not { id: > 0, is_join: false, status: (int)E_SiegeStatus.Wait })
            return;
        var id = siege.id;
        if (game.Request((ok, fail) => NetworkController.Instance.ClansOwnerSiegeJoin(id, 1, 0, ok, fail)) == 200)
            SiegesJoined++;
    }

    private Response.Siege? CurrentSiege()
    {
        Response.Siege? siege = null;
        game.Request<Response.Siege>(NetworkController.Instance.ClansMembersSiegeGetCurrent, reply => siege = reply);
        return siege;
    }
}
