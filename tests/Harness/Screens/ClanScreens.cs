/*
 * Brings up the clan scene of one made-up clan, Oak, and gives other screens the same clan to
 * build on. Open queues every reply the scene needs, with the player cast as owner, co-owner or
 * plain member, and only then opens it; the entries go on from there by clicking. OwnClan and
 * Skills both take levels from SkillLevel, so the clan reply and the skill list agree. SkillLevel
 * finds the last skill by comparing its id with the count less one, which relies on ids running
 * from 0.
 */
namespace Morwick.Tests;

/// <summary>
/// The clan scene with a clan of four and two applicants. The server's replies are the wire's records, answered in place of the
/// harness's server, which leaves clans to their own screens.
/// </summary>
public sealed class ClanScreens : IScreens
{
    /// <summary>
    /// These ids fill the two leading roles whenever the player does not hold them.
    /// </summary>
    private const int OwnerId = 41;
    private const int CoOwnerId = 42;

    public IEnumerable<Screen> Screens =>
    [
        new("clan-owner", game => Open(game, isOwner: true)),
        new("clan-member", game => Open(game, isOwner: false)),
        new("clan-control", game =>
        {
            Open(game, isOwner: true);
            // The control panel has to be opened first, because the buttons used by the entries
            // below sit in it.
            game.OpenClanControl();
        }),
        new("clan-set-coowner", game =>
        {
            Open(game, isOwner: true);
            game.OpenClanControl();
            game.Click("UiClanControlPanel/CoOwnerButton");
        }),
        new("clan-change-owner", game =>
        {
            Open(game, isOwner: true);
            game.OpenClanControl();
            game.Click("UiClanControlPanel/ChangeOwnerButton");
        }),
        new("clan-kick-question", game =>
        {
            Open(game, isOwner: true);
            game.OpenClanControl();
            // Inactive cells are passed over, and the button is looked up inside the chosen cell,
            // so the click lands on that member's row. First throws if no cell is active.
            game.Click((Element)TestGame.All<UiClanMemberCell>().First(cell => cell.IsActiveInHierarchy).Find("CancelButton")!);
        }),
        new("clan-edit-description", game =>
        {
            Open(game, isOwner: true);
            game.OpenClanControl();
            game.Click("UiClanControlPanel/DescriptionButton");
        }),
        new("clan-skills", game =>
        {
            Open(game, isOwner: true);
            game.Click("UiClanPanel/SkillsButton");
        }),
        new("clan-skill-treasury", game =>
        {
            Open(game, isOwner: true);
            game.OpenClanControl();
            game.Click("UiClanControlPanel/UpgradeSkillsButton");
        }),
        new("clan-gift", game =>
        {
            User.SocialToken = "ada";
            // The gift appears without the clan scene being opened, so this entry queues its own
            // replies. All of them must be in place before the network process restarts, since
            // that restart sets off the requests.
            game.Network.Answer("clans/members/getClan", OwnClan(isOwner: false));
            game.Network.Fail("clans/alliance/getCurrent", 446, times: 10);
            game.Network.Answer("clans/members/getClanGift", new Response.ClansMembersGetClanGiftData { clan_gift_type = 2 });
            GameController.Instance.RestartNetworkProcess();
            game.RunUntil(TestGame.IsOpen<GiftWindow>);
        }),
    ];

    /// <summary>Opens the clan scene of Oak, a clan of four with two applicants, as its owner or as a plain member.</summary>
    /// <param name="alliance">The clan's alliance; none without.</param>
    /// <param name="invites">The alliance invitations that a clan of no alliance has received.</param>
    public static void Open(
        TestGame game, bool isOwner, bool isCoowner = false, Response.Alliance? alliance = null, Response.AllianceInvites? invites = null)
    {
        User.SocialToken = "ada";
        game.Server.Clock.Advance(TimeSpan.Zero);
        var now = (int)game.Server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // All replies from here down are queued before OpenClanScene, which is the last step
        // because the scene asks for them as it opens.
        game.Network.Answer("clans/members/getClan", OwnClan(isOwner, isCoowner));
        // Either answer is repeated ten times, so that further requests during the same screen get
        // the same result. Without an alliance the request is refused instead of being answered
        // with an empty record.
        if (alliance is null)
            game.Network.Fail("clans/alliance/getCurrent", 446, times: 10);
        else
            game.Network.Answer("clans/alliance/getCurrent", alliance, times: 10);
        game.Network.Answer("clans/owner/skill/list", Skills());
        game.Network.Answer("clans/alliance/getInvites", invites ?? new Response.AllianceInvites());
        // The player takes exactly one of the first three rows, according to role. An owner gives
        // the ids User.Id, 42, 77, 78; a co-owner gives 41, User.Id, 77, 78; a plain member gives
        // 41, 42, User.Id, 78. Set at most one of the two flags, or two rows would share the
        // player's id. The count stays at four, matching members_count in OwnClan.
        game.Network.Answer("clans/members/getList", new Response.ClanMemberListData
        {
            members =
            [
                Member(isOwner ? User.Id : OwnerId, "Ada", 4210, 1800, 46, now),
                Member(isCoowner ? User.Id : CoOwnerId, "Bramble", 3120, 950, 12, now - 600),
                Member(isOwner || isCoowner ? 77 : User.Id, "Quill <the Swift>", 870, 150, 3, now - 3 * 3600),
                Member(78, "Thistle", 2400, 410, 0, now - 5 * 86400),
            ],
        });
        // Applicants have given nothing yet, so their crystals and points are zero. They were last
        // seen two and forty minutes ago.
        game.Network.Answer("clans/owner/pretenders/getList", new Response.ClansPretendersListData
        {
            pretenders = [Member(91, "Wren", 1960, 0, 0, now - 120), Member(92, "Dunn", 655, 0, 0, now - 40 * 60)],
        });
        game.OpenClanScene();
    }

    /// <summary>Every skill, each some levels up, the last at its highest.</summary>
    private static Response.ClanSkills Skills() => new()
    {
        skills = [.. GameData.Instance.ClanSkills.Select(skill => new Response.Skill
        {
            id = skill.id,
            level = SkillLevel(skill),
            level_max = skill.levelMax,
            cost = new Response.SkillCost { rubies = skill.costCrystals, clan_points = skill.costClanPoints },
        })],
    };

    /// <summary>The level of each skill in Oak's replies.</summary>
    public static int SkillLevel(ClanSkillDefinition skill) => skill.id == GameData.Instance.ClanSkills.Count - 1 ? skill.levelMax : skill.id % 4;

    /// <summary>Oak as its own-clan reply, with no alliance.</summary>
    public static void AnswerOwnClan(TestGame game, bool isOwner, bool isCoowner = false)
    {
        // Only queues the two replies and opens nothing, so call it before the step that makes the
        // game ask for its clan.
        game.Network.Answer("clans/members/getClan", OwnClan(isOwner, isCoowner));
        game.Network.Fail("clans/alliance/getCurrent", 446, times: 10);
    }

    /// <summary>
    /// The flags describe the player, while the clan itself is the same for every role. It has 4 of
    /// 5 places taken, and its treasury of 1720 covers the level-up cost of 1500. The owner is
    /// given by name but the co-owner by id, which has to match the id in the member list.
    /// </summary>
    private static Response.ClansMembersGetClanData OwnClan(bool isOwner, bool isCoowner = false) => new()
    {
        is_owner = isOwner,
        is_co_owner = isCoowner,
        clan = new Response.SelfClan
        {
            id = 7,
            name = "Oak",
            short_name = "OAK",
            description = "Oaks grow slowly, but they grow. We tap every day <3 and help each other through the bosses.",
            message = "Boss at 20:00!",
            color_id = 3,
            level = 3,
            level_up_cost = 1500,
            rating = 12,
            members_count = 4,
            place_max = 5,
            owner = "Ada",
            is_open = true,
            total_rubies = 1720,
            points = 310,
            pretender_min_stage = 150,
            co_owner = CoOwnerId,
            is_active = true,
            skills = [.. GameData.Instance.ClanSkills.Select(skill => new Response.ClanSkill { id = skill.id, level = SkillLevel(skill) })],
        },
    };

    /// <summary>
    /// The last argument is a moment in seconds since 1970 and not an age, so callers pass now -
    /// 600 for ten minutes ago.
    /// </summary>
    private static Response.ClanMember Member(int id, string name, int stage, long crystals, long points, int seen) =>
        new() { id = id, name = name, stage_high = stage, total_rubies = crystals, total_clan_points = points, online_last_time = seen };
}
