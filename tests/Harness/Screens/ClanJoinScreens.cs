/*
 * Provides the screens of a player who has no clan yet, and of one who has just become an owner.
 * Visit opens the clan scene and the other helpers build on it: OpenTop goes on to the ranking,
 * and Join turns the player into the owner of the first ranked clan. Both work from the same
 * Ranking rows, and they hand data straight to the manager or the tab instead of waiting for a
 * server reply.
 */
namespace Morwick.Tests;

/// <summary>The clan tab of a player without a clan, the ranking, and the windows of founding, colours and the treasury.</summary>
internal sealed class ClanJoinScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("clan-search", game => Visit(game)),
        new("clan-search-locked", game =>
        {
            Visit(game);
            // The penalty is set after the visit, when the tab has already been drawn, so
            // UpdateContent is called to show it. The end lies 47 minutes and 12 seconds ahead.
            ClanManager.Instance.Penalty = TimeManager.Now.AddMinutes(47).AddSeconds(12);
            TestGame.All<UiWithoutClanContent>().Single().UpdateContent();
        }),
        new("clan-top", game => OpenTop(game)),
        new("clan-info", game =>
        {
            // Index 1 is the clan with id 102, the same one OpenTop marks as applied to, so this
            // shows a pending application.
            OpenTop(game).OnClickClanInfoButton(Ranking[1].id);
            game.Settle();
        }),
        new("clan-info-closed", game =>
        {
            // Index 3 is the one row that is not open to applicants, and it is also full at 10 of
            // 10.
            OpenTop(game).OnClickClanInfoButton(Ranking[3].id);
            game.Settle();
        }),
        new("clan-create", game =>
        {
            Visit(game);
            game.Click("CreateClanButton");
            game.Type("Oak");
        }),
        new("clan-create-purchased", game =>
        {
            // Set before the visit, so the scene is built with the purchase already known.
            TestGame.Data.IsClanCreationPurchased = true;
            Visit(game);
            game.Click("CreateClanButton");
        }),
        new("clan-colors", game =>
        {
            Join(game, treasury: 1200);
            (ClanManager.Instance.AvailableClanColorIds, ClanManager.Instance.ClanColorPrice) = ([0, 3, 5], 1000);
            var window = WindowManager.Get<ClanColorsWindow>();
            window.Show(true);
            // Colour 7 is not among the available 0, 3 and 5, so it is one that has a price. The
            // treasury of 1200 covers the 1000 asked.
            window.OnClickClanColorButton(7);
        }),
        new("clan-contribute", game =>
        {
            Join(game, treasury: 1200);
            // The amount typed below, 150, lies well within these crystals. The field is clicked
            // first so that the typing goes to it.
            TestGame.Data.Crystals = 2750;
            ClanContribution.OnClickContributionButton();
            game.Click("AmountField");
            game.Type("150");
        }),
    ];

    /// <summary>
    /// Each read builds new objects, so compare rows by id and not by reference. The rows follow
    /// their rating from 1 to 6, and entries elsewhere rely on the positions. Among them are names
    /// with markup, missing tags, a full closed clan and a colour id of 99, far from the others.
    /// </summary>
    private static Response.Clan[] Ranking =>
    [
        Clan(1, "Iron Owls", "OWL", level: 4, members: 18, places: 20, color: 5, stage: 900),
        Clan(2, "The Clockwork Guild", "GEAR", level: 3, members: 11, places: 15, color: 2, stage: 300),
        Clan(3, "<color=#ff0000>Red</color> Lanterns", "", level: 3, members: 9, places: 15, color: 0, stage: 150),
        Clan(4, "Moss and Mortar", "MM", level: 2, members: 10, places: 10, color: 3, stage: 0, isOpen: false),
        Clan(5, "Sleepy Barrels", "", level: 1, members: 3, places: 5, color: 99, stage: 0),
        Clan(6, "Night Shift", "ZZZ", level: 1, members: 1, places: 5, color: 6, stage: 40),
    ];

    private static void Visit(TestGame game)
    {
        // This is the same refusal ClanScreens gives for a clan without an alliance. It is queued
        // before the visit so that it meets the scene's first request.
        game.Network.Fail("clans/alliance/getCurrent", 446);
        game.VisitClans();
    }

    /// <summary>The player as the owner of the clan at the top, with the clan screen behind the windows.</summary>
    private static void Join(TestGame game, long treasury)
    {
        Visit(game);
        var clan = Ranking[0];
        // The clan takes its id, name, tag, level and places from the first row, but is given a
        // single member and the player as owner. The treasury comes from the caller, since the
        // windows behind it depend on what the clan can afford.
        ClanManager.Instance.SetClanData(new Response.ClansMembersGetClanData
        {
            clan = new Response.SelfClan
            {
                id = clan.id,
                name = clan.name,
                short_name = clan.short_name,
                level = clan.level,
                color_id = 5,
                rating = 1,
                members_count = 1,
                place_max = clan.place_max,
                total_rubies = treasury,
                owner = User.Nickname,
                is_active = true,
            },
            is_owner = true,
        });
        // The controller exists only because Visit has opened the clan scene, so this line cannot
        // come before that call.
        ClanController.Existing!.PageUiTabs.SetActiveTabIndex(UiClanScene.ClanTab);
        game.Settle();
    }

    private static UiTopClanTabContent OpenTop(TestGame game)
    {
        Visit(game);
        // The application is recorded before the tab is opened, so the rows are drawn with it.
        ClanManager.Instance.SetClanPretender(Ranking[1]);
        // The list request is made to fail, which raises a message that AnswerMessage then closes.
        // Only after that is the list set by hand, so no later reply replaces the rows. The total
        // of 43 is larger than the six rows given, as for a list with more to load.
        game.Network.Fail("clans/getList", StatusCode.NotFound);
        game.Click("TabButton_1");
        game.AnswerMessage();
        var top = TestGame.All<UiTopClanTabContent>().Single();
        top.SetData(new Response.ClansListData { clans = Ranking, total_count = 43 });
        game.Settle();
        return top;
    }

    /// <summary>
    /// Ids are derived from the rating, so rating 2 gives id 102. The smallest stage is also
    /// written into the description, which keeps the two in step.
    /// </summary>
    private static Response.Clan Clan(
        int rating, string name, string tag, int level, int members, int places, int color, int stage, bool isOpen = true) => new()
        {
            id = 100 + rating,
            rating = rating,
            name = name,
            short_name = tag,
            level = level,
            members_count = members,
            place_max = places,
            color_id = color,
            pretender_min_stage = stage,
            is_open = isOpen,
            owner = "Ada <b>the Bold</b>",
            description = "We tap at dawn and rest at dusk. Stage " + stage + " or more, and a cheerful word now and then.",
        };
}
