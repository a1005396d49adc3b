/*
 * Puts a siege before the player by registering canned network replies and then driving the game's
 * own windows. OpenMap enters through the clan window, while ArrangeSiege and ArrangeResult
 * restart the network process so that the game fetches a running or a finished siege. In each case
 * the replies are registered before the step that makes the game ask for them. Siege, Building,
 * Leaderboard and History make the records, and the times in them count from the harness server's
 * clock through Now.
 */
namespace Morwick.Tests;

/// <summary>
/// The siege of Oak, a clan of level 3: the map, a building and the ways to pay for it, the siege window's tables, the attack and the
/// end of a siege. The server's replies are the wire's records, answered in place of the harness's server.
/// </summary>
public sealed class SiegeScreens : IScreens
{
    /// <summary>
    /// The records below write Oak's id as a plain 7, in Leaderboard and in OpenMap, so a change
    /// here has to be made there too.
    /// </summary>
    public const int OwnClanId = 7;

    public IEnumerable<Screen> Screens =>
    [
        new("siege-map", game => OpenMap(game)),
        new("siege-building", game =>
        {
            OpenMap(game);
            OpenBuilding(game, 3);
        }),
        new("siege-building-history", game =>
        {
            OpenMap(game);
            OpenBuilding(game, 3);
            game.Click("BuildingInfoWindow/Lists/TabButtons/TabButton_1");
        }),
        new("siege-join", game =>
        {
            OpenMap(game);
            OpenBuilding(game, 3);
            game.Click("BuildingInfoWindow/JoinButton");
        }),
        new("siege-window-clans", game => OpenWindow(game, tab: 0)),
        new("siege-window-members", game => OpenWindow(game, tab: 1)),
        new("siege-window-allies", game => OpenWindow(game, tab: 2)),
        new("siege-window-waiting", game =>
        {
            // OpenWindow doesn't serve here: it arranges a siege that has started and waits for
            // the tables to be shown.
            ArrangeSiege(game, E_SiegeStatus.Wait, remains: 3);
            game.Click("SiegeButton");
            game.Settle();
        }),
        new("siege-attack", game =>
        {
            ArrangeSiege(game, E_SiegeStatus.Start, remains: 2);
            game.Click("SiegeButton");
            game.Click("SiegeInfoWindow/AttackButton");
            game.WaitForScene(Config.SCENE_SIEGE_PATH);
            game.Run(3);
            WaitForEnemy(game);
        }),
        new("siege-attack-reward", game =>
        {
            ArrangeSiege(game, E_SiegeStatus.Start, remains: 2);
            // Registered before the attack begins, so that the reward of 15 crystals is ready when
            // the game reports the attack.
            game.Network.Answer("clans/members/siege/attack", new Response.DropReward
            {
                reward_type = Response.DropReward.CurrencyType, reward_id = (int)E_CurrencyType.Crystals, reward_value = 15,
            });
            game.Click("SiegeButton");
            game.RunUntil(() => TestGame.IsShown("SiegeInfoWindow/Tables"));
            game.Click("SiegeInfoWindow/AttackButton");
            game.WaitForScene(Config.SCENE_SIEGE_PATH);
            game.RunUntil(() => TestGame.IsShown("AbortButton"));
            game.Run(2);
            game.Click("AbortButton");
            game.AnswerMessage();
            // The open check stands first so that Find looks for the window only once it is open;
            // the wait then lasts until its animation ends.
            game.RunUntil(() => TestGame.IsOpen<ClanDungeonRewardWindow>() && !TestGame.Find<Window>("ClanDungeonRewardWindow").IsAnimating);
        }),
        new("siege-attack-chat", game =>
        {
            ArrangeSiege(game, E_SiegeStatus.Start, remains: 2);
            ChatScreens.Fill(game);
            game.Click("SiegeButton");
            game.Click("SiegeInfoWindow/AttackButton");
            game.WaitForScene(Config.SCENE_SIEGE_PATH);
            game.Run(3);
            game.Click("ChatButton");
            game.Settle();
            // Comes after the chat has settled, since an enemy that stood earlier could have
            // fallen while the chat was opening.
            WaitForEnemy(game);
        }),
        new("siege-victory", game =>
        {
            ArrangeResult(game, E_SiegeRewardType.Winner, loserBuff: 0);
            game.RunUntil(TestGame.IsOpen<SiegeVictoryWindow>);
        }),
        new("siege-defeat", game =>
        {
            // The same window type shows both outcomes; the Member reward with a loser buff of 2
            // makes this one the defeat.
            ArrangeResult(game, E_SiegeRewardType.Member, loserBuff: 2);
            game.RunUntil(TestGame.IsOpen<SiegeVictoryWindow>);
        }),
        new("siege-history", game =>
        {
            // One day, in seconds, before the harness server's present time.
            var date = Now(game) - 86400;
            game.Network.Answer("clans/owner/getSiegeHistory", new Response.SiegeHistory
            {
                building_id = 3, date = date, result_type = (int)E_SiegeResultType.Lose, max_attack_clan = 3, max_attack_alliance = 1,
                attacks =
                [
                    History(41, "Ada", 3, 4200, [new() { clan_name = "Birch", total_attacks = 1, total_damage = 900 }]),
                    History(42, "Bramble", 2, 2640, []),
                    History(77, "Quill <the Swift>", 1, 700, [new() { clan_name = "Birch", total_attacks = 1, total_damage = 700 }], own: false),
                ],
            });
            ClanScreens.Open(game, isOwner: true);
            SiegeHistoryWindow.Open();
            game.RunUntil(() => TestGame.IsShown("SiegeHistoryWindow/Group_0"));
        }),
        new("siege-chest", game =>
        {
            // Differs from siege-defeat just in the loser buff: with 0 instead of 2, the window to
            // wait for is the gift chest.
            ArrangeResult(game, E_SiegeRewardType.Member, loserBuff: 0);
            game.RunUntil(TestGame.IsOpen<GiftChestWindow>);
            game.Run(3);
        }),
    ];

    /// <summary>Enemies of the first stage fall every few seconds; the picture waits for one that stands with its name and health.</summary>
    private static void WaitForEnemy(TestGame game)
    {
        // While there is no controller the comparison is null == true, which is false, so the wait
        // goes on instead of failing.
        game.RunUntil(() => SiegeController.Existing?.uiEnemyInfoView.IsShown == true);
        game.Run(0.5);
    }

    /// <summary>
    /// Read from the server's clock and not the machine's, so that the start, end and cooldown
    /// times agree with the time the harness keeps.
    /// </summary>
    public static int Now(TestGame game) => (int)game.Server.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The help attacks that the server gives a member of Oak: one, and those of Oak's skill.</summary>
    public static int HelpAttacks => 1 + (int)GameData.Instance.ClanSkills
        .Where(skill => skill.effectType == E_EffectType.SiegeAttackAllianceHelp)
        .Select(skill => skill.EffectAt(ClanScreens.SkillLevel(skill))).LastOrDefault();

    /// <summary>The siege of the third building, which the clan has joined, as the server reports it to a member.</summary>
    public static Response.Siege Siege(TestGame game, E_SiegeStatus status, int remains, int cooldown = 0) => new()
    {
        id = 12,
        building = Building(3, owner: null),
        is_join = true,
        status = (int)status,
        start_time = Now(game) + (status == E_SiegeStatus.Wait ? 3600 : -600),
        end_time = Now(game) + 3 * 3600,
        remains_attack = remains,
        attack_next = cooldown > 0 ? Now(game) + cooldown : 0,
        alliance_remains_attack = HelpAttacks,
        alliance_help_available = true,
        alliance_siege = [new Response.AllianceSiege { clan_id = 31, clan_name = "Birch", building = Building(5, owner: null) }],
    };

    /// <summary>
    /// Ids count from 1 and the list from 0, so building 3 takes its cost from buildings[2]; an id
    /// outside the list throws. A building without an owner carries an empty clan record, not null.
    /// </summary>
    public static Response.Building Building(int id, Response.ClanShort? owner) => new()
    {
        id = id,
        is_active = true,
        cost = GameData.Instance.Siege.buildings[id - 1].cost,
        owner_clan = owner ?? new Response.ClanShort(),
    };

    /// <summary>
    /// The figures agree with one another and should be changed together. The members' 3480 +
    /// 2640.5 + 0 make Oak's 6120.5, and their 2 + 1 + 0 attacks its 3; Sorrel's 1150 is the whole
    /// of Birch's, and both clans make the total of 7270.5. The alliance_damage entries are clans
    /// held in member records.
    /// </summary>
    public static Response.LeaderboardData Leaderboard() => new()
    {
        clans =
        [
            Clan(7, "Oak", 3, 3, 6120.5), Clan(12, "Juniper <3", 4, 6, 4890), Clan(19, "Ash Grove", 2, 9, 1203.4),
        ],
        members =
        [
            Member(41, "Ada", 3480, 2), Member(42, "Bramble", 2640.5, 1), Member(77, "Quill <the Swift>", 0, 0),
        ],
        alliance_help = [new Response.AllianceHelpDamage { clan_name = "Birch", members = [Member(88, "Sorrel", 1150, 1)] }],
        clan_damage = new Response.ClanDamageInfo
        {
            total_damage = 7270.5,
            alliance_damage = [Member(7, "Oak", 6120.5, 3), Member(31, "Birch", 1150, 1)],
        },
    };

    /// <summary>
    /// The attacks and damage passed in are totals that include the help given to allies, and the
    /// clan's part is what remains. Ada's 3 attacks and 4200 damage, less one help attack of 900,
    /// leave Oak 2 attacks and 3300. Attacks are reduced by the number of help entries, so each
    /// entry has to stand for one attack. With own false, the clan's part has a name and no
    /// figures.
    /// </summary>
    private static Response.SiegeAttackHistory History(
        int id, string name, int attacks, float damage, Response.SiegeAttack[] help, bool own = true) => new()
        {
            id = id,
            name = name,
            total_attack = attacks,
            total_damage = damage,
            alliance_attacks = help,
            clan_attack = own ? new() { clan_name = "Oak", total_attacks = attacks - help.Length, total_damage = damage - help.Sum(h => h.total_damage) }
            : new() { clan_name = "Oak" },
        };

    private static Response.ClanShort Clan(int id, string name, int level, int color, double damage) =>
        new() { id = id, name = name, level = level, color_id = color, damage = damage };

    private static Response.ClanMemberShort Member(int id, string name, double damage, int attacks) =>
        new() { id = id, name = name, damage = damage, attack_count = attacks };

    /// <summary>The owner of Oak on the map, in a siege that waits and that the clan hasn't joined.</summary>
    private static void OpenMap(TestGame game)
    {
        // Starts from the joined siege that Siege makes, then clears the joined flag and replaces
        // building 3 with an empty record.
        var waiting = Siege(game, E_SiegeStatus.Wait, remains: 3);
        waiting.is_join = false;
        waiting.building = new Response.Building();
        game.Network.Answer("clans/members/siege/getCurrent", new Response.SiegeData { siege = waiting });
        Response.Building[] buildings = [.. GameData.Instance.Siege.buildings.Select(building => Building(building.id, null))];
        // These are list positions, so the game data needs at least seven buildings. Juniper's
        // position 2 is the place that OpenBuilding clicks for id 3, and its reply names the same
        // owner.
        buildings[2].owner_clan = Clan(12, "Juniper <3", 4, 6, 0);
        buildings[6].owner_clan = Clan(7, "Oak", 3, 3, 0);
        game.Network.Answer("clans/buildings/getList", new Response.ClansBuildingsListData { buildings = buildings });
        ClanScreens.Open(game, isOwner: true);
        game.Click("Pages/TabButton_2");
        game.Settle();
    }

    /// <summary>
    /// Needs the map that OpenMap leaves open. The reply names Juniper as the owner whatever the
    /// id, which matches the map for building 3.
    /// </summary>
    private static void OpenBuilding(TestGame game, int id)
    {
        game.Network.Answer("clans/buildings/get", new Response.ClansBuildingsData
        {
            building = Building(id, Clan(12, "Juniper <3", 4, 6, 0)),
            join_clans = [Clan(12, "Juniper <3", 4, 6, 0), Clan(19, "Ash Grove", 2, 9, 0), Clan(23, "Elm", 5, 1, 0)],
            history_clans = [Clan(12, "Juniper <3", 4, 6, 4100), Clan(19, "Ash Grove", 2, 9, 1800)],
        });
        // Map items count from 0, so building 3 is MapItem_2.
        game.Click($"MapItem_{id - 1}");
        game.RunUntil(TestGame.IsOpen<BuildingInfoWindow>);
    }

    /// <summary>From the open siege window into the attack, once its clock runs.</summary>
    public static SiegeController StartAttack(TestGame game)
    {
        game.Click("SiegeInfoWindow/AttackButton");
        game.WaitForScene(Config.SCENE_SIEGE_PATH);
        // Read after the scene has loaded, because the controller belongs to the attack; the
        // caller gets it with its clock already running.
        var attack = SiegeController.Existing!;
        game.RunUntil(() => attack.IsRunning);
        return attack;
    }

    /// <summary>A member of Oak in the game scene, whose sync has brought the siege in.</summary>
    public static void ArrangeSiege(TestGame game, E_SiegeStatus status, int remains, int cooldown = 0)
    {
        // The token, the clan and the replies must all be in place before the network process
        // restarts below, as that is when the game asks for them. The method returns once the
        // siege button is active, so callers can click it at once.
        User.SocialToken = "ada";
        ClanScreens.AnswerOwnClan(game, isOwner: true);
        game.Network.Answer("clans/members/siege/getCurrent", new Response.SiegeData { siege = Siege(game, status, remains, cooldown) });
        // An empty result, so that the siege in progress is the one the game has to show.
        game.Network.Answer("clans/members/siege/getResult", new Response.SiegeResultData());
        game.Network.Answer("clans/members/siege/getLeaderboard", Leaderboard());
        game.Network.Answer("clans/members/siege/getBuildingLeaderboard", new Response.BuildingLeaderboard
        {
            clans = [Clan(31, "Birch", 4, 5, 9800), Clan(12, "Juniper <3", 4, 6, 2100)],
        });
        GameController.Instance.RestartNetworkProcess();
        game.RunUntil(() => InterfaceController.Instance.SiegeButton.Active);
    }

    private static void OpenWindow(TestGame game, int tab)
    {
        ArrangeSiege(game, E_SiegeStatus.Start, remains: 2, cooldown: 0);
        game.Click("SiegeButton");
        game.RunUntil(() => TestGame.IsOpen<SiegeInfoWindow>() && TestGame.IsShown("SiegeInfoWindow/Tables"));
        // Tab 0 needs no click, as the window opens on it.
        if (tab > 0)
            game.Click($"SiegeInfoWindow/TabButton_{tab}");
        game.Settle();
    }

    /// <summary>
    /// The reverse of ArrangeSiege: the current siege is empty and the result is filled. It returns
    /// without waiting, because the window that follows depends on the reward type and the loser
    /// buff; callers wait for the one they expect.
    /// </summary>
    private static void ArrangeResult(TestGame game, E_SiegeRewardType type, int loserBuff)
    {
        User.SocialToken = "ada";
        ClanScreens.AnswerOwnClan(game, isOwner: false);
        game.Network.Answer("clans/members/siege/getCurrent", new Response.SiegeData());
        game.Network.Answer("clans/members/siege/getResult", new Response.SiegeResultData
        {
            siege_id = 11,
            building_id = 3,
            reward_type = (int)type,
            loser_buff = loserBuff,
        });
        GameController.Instance.RestartNetworkProcess();
    }
}
