/*
 * Supplies screens of the clan hall's alliance tab by queuing made-up replies and then clicking
 * through the interface. Every entry goes through Open, which hands the alliance, or null for
 * none, to ClanScreens.Open and then clicks over to the alliance tab. Further clicks lead on to
 * kicking, invitations and founding.
 */
namespace Morwick.Tests;

/// <summary>The alliance tab of the clan hall, with and without an alliance, answered in place of the harness's server.</summary>
public sealed class AllianceScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("alliance", game => Open(game, Alliance(User.Id))),
        new("alliance-member-clan", game => Open(game, Alliance(501))),
        new("alliance-kick", game =>
        {
            Open(game, Alliance(User.Id));
            game.Click("Alliance/KickModeButton");
        }),
        new("alliance-none", game => Open(game, null)),
        new("alliance-invites", game =>
        {
            Open(game, null);
            game.Click("WithoutAlliance/InvitesButton");
        }),
        new("alliance-create", game =>
        {
            Open(game, null);
            game.Click("WithoutAlliance/CreateAllianceButton");
        }),
        new("alliance-invite-clans", game =>
        {
            // The player's own id as owner makes this the owner's view, which is where the invite
            // button is clicked below.
            Open(game, Alliance(User.Id));
            game.Network.Answer("clans/alliance/owner/getSentInvites", new Response.AllianceSendedInvite
            {
                invites = [new Response.AllianceClan { id = 13, name = "Birch" }],
            });
            // The three clans cover three cases: Oak carries alliance 5, the id of the alliance on
            // show, Birch is the clan 13 already named in the sent invites, and Rowan has neither.
            // Both replies are queued before the click, so they are ready when the list is asked
            // for.
            game.Network.Answer("clans/getList", new Response.ClansListData
            {
                total_count = 3,
                clans =
                [
                    Clan(7, "Oak", 1, 3, alliance: 5), Clan(13, "Birch", 2, 3), Clan(14, "Rowan and the Long Name of the North", 3, 2),
                ],
            });
            game.Click("Alliance/InviteButton");
            game.Settle();
        }),
    ];

    public static void Open(TestGame game, Response.Alliance? alliance)
    {
        // The clan opens with the player as its owner in every case. A null alliance makes
        // ClanScreens.Open refuse the alliance request, and the two invitations are queued whether
        // or not there is an alliance.
        ClanScreens.Open(game, isOwner: true, alliance: alliance, invites: new Response.AllianceInvites
        {
            invites =
            [
                new Response.Invite { id = 8, name = "The Evergreen Pact", owner = new Response.AllianceClan { id = 30, name = "Pine" } },
                new Response.Invite { id = 9, name = "Stone", owner = new Response.AllianceClan { id = 31, name = "Granite <3" } },
            ],
        });
        game.Click("AllianceButton");
        game.Settle();
    }

    /// <summary>
    /// Pass User.Id to make the player the alliance's owner, or another id such as 501 to make the
    /// player's clan a plain member. Member 7 has the id and name of the clan in ClanScreens, so
    /// the two sets of replies must keep agreeing.
    /// </summary>
    private static Response.Alliance Alliance(int ownerId) => new()
    {
        id = 5,
        name = "The Northern Watch",
        owner_id = ownerId,
        members =
        [
            new Response.AllianceMember { id = 7, name = "Oak", level = 3, members_count = 4, place_max = 5 },
            new Response.AllianceMember { id = 11, name = "Willow", level = 5, members_count = 22, place_max = 25 },
            new Response.AllianceMember { id = 12, name = "Elm", level = 2, members_count = 9, place_max = 15 },
        ],
    };

    /// <summary>
    /// An alliance of 0, the default, stands for a clan that belongs to none.
    /// </summary>
    private static Response.Clan Clan(int id, string name, int rating, int level, int alliance = 0) => new()
    {
        id = id,
        name = name,
        rating = rating,
        level = level,
        members_count = 6,
        place_max = 20,
        alliance_id = alliance,
        is_open = true,
    };
}
