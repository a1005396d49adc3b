using Morwick.Server;
using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>
/// The pacing player's clan of one. Once the tutorial is over it signs in; it founds a clan by clicks as soon as it holds the price
/// above what it keeps for healing, and from then on, between fights: gives its spare crystals to the treasury, levels the clan and
/// buys its skills in the clan's scene, attacks in the siege from the siege's window and in the clan's dungeon from the dungeon menu.
/// The siege's registration alone goes over the wire, as the map's building window would send it. It reads the server's books
/// freely, to choose and to record.
/// </summary>
internal sealed class ClanPlay(TestGame game, AttentivePlayer player, int seed)
{
    private const double TendSeconds = 600;
    private const double ErrandSeconds = 1800;

    /// <summary>Crystals that it never gives away: a band's healing costs about this, and it heals before each travel.</summary>
    private const long HealingReserve = 150;

    private const double MostSecondsToEnter = 30;

    private double nextTendAt;
    private double nextErrandAt;
    private int clanId;
    private bool isBackFromClanDungeon;
    private int siegesWon;

    public bool IsSignedIn { get; private set; }
    public double? FoundedAt { get; private set; }
    public long CrystalsGiven { get; private set; }
    public int SiegesJoined { get; private set; }
    public int SiegeAttacks { get; private set; }
    public int ClanDungeonAttacks { get; private set; }

    /// <summary>The clan as the server books it at the end of play, taken by <see cref="Finish"/> while the server runs.</summary>
    public ClanStanding? Final { get; private set; }

    /// <summary>Every new clan thing as it arrived: a level, a skill's level, a building won.</summary>
    public List<(double At, string What)> Arrivals { get; } = [];

    private static DataCenter Data => DataCenter.Instance;
    private static GameConfig Config => GameConfig.Instance;
    private double Now => player.Seconds;
    private DateTime ServerNow => game.Server.Clock.GetUtcNow().UtcDateTime;

    private static bool IsFree => TutorialController.IsTutorialComplete && TutorialController.IsNetworkOpen
        && TutorialController.Existing?.Overlay is null && !WindowManager.IsAnyOpen && SceneController.Instance?.IsLoad == false
        && Data.CurrentEnemy is not { EnemyType: E_EnemyType.Boss } && !Data.IsFailBoss;

    private long Spare => Data.Crystals - Math.Max(HealingReserve, HealingNeeded);

    private static long HealingNeeded => Data.SupporterManager.SupporterData.Where(ally => !ally.IsAlive)
        .Sum(ally => GameConfig.Instance.GetRecoverPrice(ally.DeadTime, discount: 0));

    /// <summary>Between two gestures of the player, in the game scene only, and not during a boss or a lesson.</summary>
    public void Tend()
    {
        // The clan's dungeon ends in the dungeon menu: it came from the fight, and goes back to it.
        if (isBackFromClanDungeon && game.Scene == Morwick.Config.SCENE_DUNGEON_MENU_PATH && !WindowManager.IsAnyOpen)
        {
            game.Settle();
            game.Click("HomeButton");
            game.WaitForScene(Morwick.Config.SCENE_GAME_PATH);
            isBackFromClanDungeon = false;
        }

        if (Now < nextTendAt || game.Scene != Morwick.Config.SCENE_GAME_PATH || !IsFree)
            return;
        nextTendAt = Now + TendSeconds;
        if (!IsSignedIn)
            SignIn();
        else if (clanId == 0 && Data.Crystals >= Config.clanCreatePrice + HealingReserve)
            Found();
        else if (clanId > 0)
            TendClan();
    }

    public void Finish()
    {
        var (level, skillLevels, held, won) = Standing();
        var (joined, taken) = EventsJoined();
        Final = new ClanStanding(ClanPointsEarned(), level, skillLevels, held, won, joined, taken);
    }

    /// <summary>Clan points earned all told, which the skills spend again.</summary>
    private Dictionary<E_DonationType, long> ClanPointsEarned() => clanId == 0 ? [] : game.Server.InDatabase(db =>
        db.Set<Donation>().Where(row => row.ClanId == clanId && row.ClanPoints > 0).AsEnumerable().GroupBy(row => row.Type)
            .ToDictionary(group => group.Key, group => group.Sum(row => row.ClanPoints)));

    private (int Level, int SkillLevels, int Held, int Won) Standing() => clanId == 0 ? (0, 0, 0, 0) : game.Server.InDatabase(db =>
    (
        db.Find<Clan>(clanId)!.Level,
        db.Set<ClanSkillLevel>().Where(row => row.ClanId == clanId).Sum(row => row.Level),
        SiegeSettling.Holders(db).Count(row => row.ClanId == clanId),
        db.Set<SiegeOutcome>().Count(row => row.ClanId == clanId && row.Won)));

    private (int Joined, int Taken) EventsJoined() => game.Server.InDatabase(db =>
    (
        db.Set<EventMember>().Count(row => row.PlayerId == User.Id),
        db.Set<EventMember>().Count(row => row.PlayerId == User.Id && row.IsRewardTaken)));

    private void SignIn()
    {
        game.SignIn($"Pace{seed}");
        while (TestGame.Message is not null)
            game.AnswerMessage();
        game.Restart();
        IsSignedIn = true;
        Tell("signed in");
    }

    private void Found()
    {
        game.OpenClanScene();
        game.Click("CreateClanButton");
        game.Type($"Pace {seed}");
        game.Click("CreateClanWindow/CreateButton");
        game.WaitForClanReload();
        clanId = ClanManager.Instance.ClanMember!.id;
        FoundedAt = Now;
        Tell("clan founded");
        Arrive("clan level 1");
        Errand();
    }

    private void TendClan()
    {
        if (Now >= nextErrandAt)
        {
            game.OpenClanScene();
            Errand();
            return;
        }

        // A siege is settled as the first of its clans asks after it, and the registration asks first.
        Register();
        var won = Standing().Won;
        for (; siegesWon < won; siegesWon++)
            Arrive("a siege won, its building held");
        _ = AttackSiege() || AttackClanDungeon();
    }

    /// <summary>In the clan's scene: gives, levels, buys skills, and goes home.</summary>
    private void Errand()
    {
        nextErrandAt = Now + ErrandSeconds;
        if (Spare > 0)
        {
            var amount = Spare;
            game.Click("ContributionButton");
            game.Click("AmountField");
            game.Type(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            game.Click("ContributeButton");
            game.AnswerMessage();
            CrystalsGiven += amount;
        }

        // A registration is paid for first, from clan points where they suffice.
        var (crystals, points, level) = Treasury();
        var keep = points >= Cheapest(level).cost * Config.clanSiegeJoinClanPointsModificator ? 0 : Cheapest(level).cost;
        if (level < Config.clanLevels.Count && crystals - keep >= Config.GetClanLevel(level).levelUpCost)
        {
            game.Click("LevelUpButton");
            game.AnswerMessage();
            game.AnswerMessage();
            game.WaitForClanReload();
            Arrive($"clan level {level + 1}");
        }

        BuySkills(keep);
        game.Click("HomeButton");
        game.WaitForScene(Morwick.Config.SCENE_GAME_PATH);
    }

    private void BuySkills(long keep)
    {
        game.Click("SkillsButton");
        while (true)
        {
            var (crystals, points, _) = Treasury();
            var levels = game.Server.InDatabase(db => ClanSkills.LevelsOf(db, GameData.Instance, clanId));
            var affordable = GameData.Instance.ClanSkills
                .Where(skill => levels[skill.id] < skill.levelMax)
                .Select(skill => (skill, Crystals: ClanSkillDefinition.Price(skill.costCrystals, levels[skill.id]),
                    Points: ClanSkillDefinition.Price(skill.costClanPoints, levels[skill.id])))
                .Where(offer => offer.Crystals <= crystals - keep && offer.Points <= points)
                .OrderBy(offer => offer.Crystals).ThenBy(offer => offer.Points).FirstOrDefault();
            var button = $"Skill_{affordable.skill?.id}/UpgradeButton";
            if (affordable.skill is null || TestGame.Find<Button>(button) is not { Interactable: true })
                return;
            game.Click(button);
            game.AnswerMessage();
            game.AnswerMessage();
            Arrive($"skill {affordable.skill.effectType} level {levels[affordable.skill.id] + 1}");
        }
    }

    /// <summary>For the cheapest building that the clan's level allows, once a siege.</summary>
    private void Register()
    {
        Response.Siege? siege = null;
        game.Request<Response.Siege>(NetworkController.Instance.ClansMembersSiegeGetCurrent, reply => siege = reply);
        if (siege is not { id: > 0, is_join: false, status: (int)E_SiegeStatus.Wait })
            return;
        var (crystals, points, level) = Treasury();
        var building = Cheapest(level);
        var currency = points >= building.cost * Config.clanSiegeJoinClanPointsModificator ? E_CurrencyType.ClanPoint
            : crystals >= building.cost ? E_CurrencyType.Crystals : (E_CurrencyType?)null;
        if (currency is null)
            return;
        var id = siege.id;
        if (game.Request((ok, fail) => NetworkController.Instance.ClansOwnerSiegeJoin(id, building.id, (int)currency, ok, fail)) != 200)
            return;
        SiegesJoined++;
        Tell($"registered for siege {id}, building {building.id}, for {currency}");
    }

    private bool AttackSiege()
    {
        if (SiegeManager.Siege is not { Status: E_SiegeStatus.Start, RemainsAttack: > 0 } siege || !SiegeManager.CheckIsJoin()
            || siege.AttackCooldown > ServerNow || !TestGame.IsShown("SiegeButton"))
            return false;
        game.Click("SiegeButton");
        game.RunUntil(() => TestGame.IsShown("SiegeInfoWindow/AttackButton"), MostSecondsToEnter);
        if (TestGame.Find<Button>("SiegeInfoWindow/AttackButton") is not { Interactable: true })
        {
            game.Click("SiegeInfoWindow/CloseButton");
            return false;
        }

        game.Click("SiegeInfoWindow/AttackButton");
        game.WaitForScene(Morwick.Config.SCENE_SIEGE_PATH);
        SiegeAttacks++;
        return true;
    }

    private bool AttackClanDungeon()
    {
        Response.ClanDungeon? dungeon = null;
        game.Request<Response.ClanDungeon>(NetworkController.Instance.GetCurrentClanDungeon, reply => dungeon = reply);
        if (dungeon is not { clan_dungeon_id: > 0, attack_remaining: > 0 } || dungeon.attack_next.UnixTimeToDateTime() > ServerNow
            || dungeon.start_time.UnixTimeToDateTime() > ServerNow)
            return false;
        game.Click("TopButtons/DungeonButton");
        game.WaitForScene(Morwick.Config.SCENE_DUNGEON_MENU_PATH);
        game.Settle();
        if (!TestGame.IsShown("ClanAttackButton"))
            game.Click("Head/TabButtons/TabButton_1");
        game.RunUntil(() => TestGame.IsShown("ClanAttackButton") && TestGame.Find<Button>("ClanAttackButton").Interactable,
            MostSecondsToEnter);
        game.EnterClanDungeon();
        (ClanDungeonAttacks, isBackFromClanDungeon) = (ClanDungeonAttacks + 1, true);
        return true;
    }

    private (long Crystals, long Points, int Level) Treasury() => game.Server.InDatabase(db =>
    {
        var treasury = db.Find<Server.Treasury>(clanId)!;
        return (treasury.Crystals, treasury.ClanPoints, db.Find<Clan>(clanId)!.Level);
    });

    private static BuildingDefinition Cheapest(int level) => GameData.Instance.Siege.buildings
        .Where(building => level - building.buildingInfo.stars <= 2).MinBy(building => building.cost)!;

    private void Arrive(string what)
    {
        Arrivals.Add((Now, what));
        Tell(what);
    }

    private void Tell(string what) => Console.WriteLine($"{(int)Now / 3600,3}:{TimeSpan.FromSeconds(Now):mm\\:ss}  clan: {what}");
}
