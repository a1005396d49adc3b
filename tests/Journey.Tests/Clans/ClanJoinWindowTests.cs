/*
 * Checks the rules the device applies itself around clans: bounds of a contribution, conditions
 * for founding, the join lock, paging of the ranking, and which buttons a row or window offers.
 * The constructor opens the clan scene for a player without a clan, and the tests then set manager
 * state directly instead of earning it. Requests are mostly made to fail, so that counting them
 * shows whether the device refused by itself or asked the server. ShowTop hands the ranking its
 * list after such a failed request, and OpenContribution opens the contribution window with a
 * chosen number of crystals.
 */
namespace Morwick.Tests;

/// <summary>What the device decides by itself on the way into a clan, before and after the server answers.</summary>
public sealed class ClanJoinWindowTests : IDisposable
{
    private const string List = "clans/getList";
    private const string Create = "clans/create";
    private readonly TestGame game = Start();

    /// <summary>
    /// xUnit creates a new instance for each test case, so every case starts with a fresh game in
    /// the clan scene. The failing alliance reply must be set before the visit that asks for it.
    /// </summary>
    public ClanJoinWindowTests()
    {
        // The server's answer for a player without a clan, who has no alliance either.
        game.Network.Fail("clans/alliance/getCurrent", 446);
        game.VisitClans();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("0", "msg_clan_donate_over_max")]
    [InlineData("-5", "msg_clan_donate_over_max")]
    [InlineData("1001", "msg_clan_donate_over_max")]
    [InlineData("ten", "msg_clan_donate_parse")]
    [InlineData("2147483648", "msg_clan_donate_parse")]
    [InlineData("-2147483649", "msg_clan_donate_parse")]
    public void A_typed_contribution_out_of_bounds_is_refused_on_the_button_and_its_ok_clears_the_field(string typed, string key)
    {
        OpenContribution(crystals: 1000);
        game.Click("AmountField");
        game.Type(typed);
        game.Run(0.1);
        // The button stays enabled for a bad amount, because the refusal and its reason are given
        // on the click.
        Assert.True(Find<Button>("ContributeButton").Interactable);

        game.Click("ContributeButton");
        Assert.Equal(Localization.Get(key), game.AnswerMessage());
        game.Settle();
        // Once the message is answered the field is empty, the button is disabled, and no request
        // has gone out.
        Assert.Equal(("", false, 0), (Find<TextField>("AmountField").Text, Find<Button>("ContributeButton").Interactable,
            game.Network.Count("clans/members/addRubies")));
    }

    [Fact]
    public void All_the_crystals_held_may_be_given_without_the_enter_key_and_the_server_decides()
    {
        OpenContribution(crystals: 1000);
        game.Click("AmountField");
        game.Type("1000");
        // The amount equals all that is held, so the device lets it through. The server's refusal
        // then closes the window but leaves all 1000 crystals in place.
        game.Network.Fail("clans/members/addRubies", 482);
        game.Click("ContributeButton");

        Assert.Equal(Messages.ErrorText(482), game.AnswerMessage());
        Assert.Equal((1, 1000), (game.Network.Count("clans/members/addRubies"), Data.Crystals));
        Assert.False(IsOpen<ContributionClanWindow>());
    }

    [Fact]
    public void The_enter_key_accepts_an_amount_and_leaves_the_window_open()
    {
        var window = OpenContribution(crystals: 300);
        game.Click("AmountField");
        game.Type("150");
        game.PressKey(Key.Enter);

        // Enter only stores the 150 as the current amount. The upper bound stays at the 300 held,
        // and nothing is sent until the button is clicked.
        Assert.Equal((150, 300, true), (window.currCrystals, window.maxCrystals, IsOpen<ContributionClanWindow>()));
        Assert.Equal(0, game.Network.Count("clans/members/addRubies"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Founding_for_crystals_is_offered_to_a_player_who_holds_the_price(int spare, bool isOffered)
    {
        Data.Crystals = GameConfig.Instance.clanCreatePrice + spare;
        game.Click("CreateClanButton");
        Assert.Equal(isOffered, Find<Button>("CreateClanWindow/CreateButton").Interactable);
        Assert.False(IsShown("CreateClanWindow/PurchasedCreationButton"));
    }

    [Fact]
    public void A_clan_needs_a_name_and_the_window_stays_for_it()
    {
        Data.Crystals = 10_000;
        game.Click("CreateClanButton");
        game.Click("CreateClanWindow/CreateButton");

        Assert.Equal(Localization.Get("msg_clan_name"), game.AnswerMessage());
        Assert.True(IsOpen<CreateClanWindow>());
        Assert.Equal(0, game.Network.Count(Create));
    }

    [Fact]
    public void A_refused_founding_sends_the_name_as_typed_takes_no_crystals_and_offers_the_window_again()
    {
        Data.Crystals = 10_000;
        game.Click("CreateClanButton");
        // The text is 5 + 30 = 35 characters, meant to run past the name limit. The outer spaces
        // are there to show that the name is cut to length but not trimmed.
        game.Type(" Oak " + new string('k', 30));
        game.Network.Fail(Create, 409);
        game.Click("CreateClanWindow/CreateButton");

        var sent = game.Network.Calls.Last(call => call.Path.EndsWith(Create, StringComparison.Ordinal)).Call.Form!;
        var name = (" Oak " + new string('k', 30))[..GameConfig.Instance.clanNameCharacterLimit];
        // Only the last three form fields are compared, in order. A founding for crystals sends
        // is_donate as 0, the paid one in the next test as 1.
        Assert.Equal([("name", name), ("description", ""), ("is_donate", "0")], sent.TakeLast(3).Select(field => (field.Key, field.Value)));
        game.AnswerMessage();
        game.Settle();
        Assert.True(IsOpen<CreateClanWindow>());
        Assert.Equal(10_000, Data.Crystals);
        Assert.Equal(Config.SCENE_CLAN_PATH, game.Scene);
    }

    [Fact]
    public void A_paid_founding_that_fails_is_offered_again_alone_even_after_a_restart()
    {
        // With the purchase flag set, the window offers the paid button in place of the crystal
        // one.
        Data.IsClanCreationPurchased = true;
        game.Click("CreateClanButton");
        Assert.False(IsShown("CreateClanWindow/CreateButton"));
        game.Type("Oak");
        game.Click("CreateClanWindow/PurchasedCreationButton");
        game.AnswerMessage();
        game.Settle();

        var sent = game.Network.Calls.Last(call => call.Path.EndsWith(Create, StringComparison.Ordinal)).Call.Form!;
        Assert.Contains(new KeyValuePair<string, string>("is_donate", "1"), sent);
        Assert.True(IsShown("CreateClanWindow/PurchasedCreationButton"));

        // The failed founding must not use up the purchase, so the flag has to be stored and still
        // be set after the restart.
        game.Restart();
        Assert.True(Data.IsClanCreationPurchased);
    }

    [Fact]
    public void The_search_counts_the_join_lock_down_in_red_and_opens_by_itself()
    {
        ClanManager.Instance.Penalty = TimeManager.Now.AddSeconds(3.5);
        ClanController.Existing!.PageUiTabs.SetActiveTabIndex(UiClanScene.ClanTab);

        var search = Find<Button>("SearchClanButton");
        Assert.False(search.Interactable);
        Assert.Equal(Palette.Shortfall, Find<Label>("SearchClanButton/Row/Text").Color);
        Assert.True(IsShown("JoinLock"));
        // The search looks again once a second, so it opens within a second of the lock's end, wherever its tick falls.
        game.Run(3.5 + 1.1);
        Assert.True(search.Interactable);
        Assert.Equal((Localization.Get("clan_search"), false), (Text("SearchClanButton/Row/Text"), IsShown("JoinLock")));
        game.Click("SearchClanButton");
        Assert.Equal(UiClanScene.TopClansTab, ClanController.Existing!.PageUiTabs.ActiveTabIndex);
    }

    [Fact]
    public void The_first_showing_opens_the_page_of_the_application_and_a_rank_below_one_opens_the_first()
    {
        // The application is set before the ranking is first shown, because its rating picks the
        // page to ask for: rating 23 lies on page 3, which starts at offset 20 with 10 rows a
        // page.
        ClanManager.Instance.SetClanPretender(Clan(id: 8, rating: 23));
        var top = ShowTop(95, Clan(id: 8, rating: 23));
        Assert.EndsWith("&start=20&count=10", LastList());
        // A total of 95 clans at 10 a page makes 10 pages, the last one half full.
        Assert.Equal((3, 10), (Find<UiPageNumbers>("RankingPages").CurrentPageNumber, Find<UiPageNumbers>("RankingPages").pageCount));
        // A later list with a total of 5 leaves the page count at 10.
        top.SetData(new Response.ClansListData { clans = [Clan(id: 8, rating: 23)], total_count = 5 });
        Assert.Equal(10, Find<UiPageNumbers>("RankingPages").pageCount);

        // Ratings 1 to 10 belong to page 1 and 21 opens page 3. Anything below 1 falls back to
        // page 1, even int.MinValue, where subtracting one would overflow.
        Assert.Equal([1, 1, 1, 3, 1], new[] { 0, -5, int.MinValue, 21, 10 }.Select(UiTopClanTabContent.PageOf));
    }

    [Fact]
    public void The_ranking_is_asked_for_again_on_each_showing_only_until_a_page_has_come()
    {
        // Each failed showing leaves the ranking without a page, so returning to the tab asks
        // again: one request after the first round, two after the second.
        for (var showing = 1; showing <= 2; showing++)
        {
            game.Network.Fail(List, 0);
            game.Click("TabButton_1");
            game.AnswerMessage();
            game.Click("TabButton_0");
            Assert.Equal(showing, game.Network.Count(List));
        }

        // This makes the third request, which fails as well, but the list is then handed over
        // directly. With a page present, leaving and returning sends nothing, so the count stays
        // at 3.
        ShowTop(Clan(1, 1));
        game.Click("TabButton_0");
        game.Click("TabButton_1");
        game.Settle();
        Assert.Equal(3, game.Network.Count(List));
    }

    [Fact]
    public void Rows_offer_to_apply_only_to_an_open_clan_while_no_application_is_open_and_to_withdraw_only_their_own()
    {
        var (open, closed, applied) = (Clan(1, 1), Clan(2, 2, isOpen: false), Clan(3, 3));
        ShowTop(open, closed, applied);
        var cells = All<UiClanCell>().ToDictionary(cell => cell.clan!.id);

        // A closed clan still shows its apply button, but disabled.
        Assert.Equal([(true, true, false), (true, false, false), (true, true, false)], cells.Values.Select(Look));

        ClanManager.Instance.SetClanPretender(applied);
        // The state was changed behind the rows, so each is told to redraw. One open application
        // disables applying everywhere, and the applicant's own row swaps the button for
        // withdrawing.
        foreach (var cell in cells.Values)
            cell.UpdateCell();
        Assert.Equal([(true, false, false), (true, false, false), (false, false, true)], cells.Values.Select(Look));

        ClanManager.Instance.SetClanPretender(null);
        // Belonging to a clan disables applying too, even with no application open and the clan
        // open to all.
        ClanManager.Instance.SetClanMember(new Response.SelfClan { id = 9 });
        cells[1].UpdateCell();
        Assert.Equal((true, false, false), Look(cells[1]));

        // Returns whether applying is shown, whether it is enabled, and whether withdrawing is
        // shown.
        static (bool, bool, bool) Look(UiClanCell cell)
        {
            var (apply, withdraw) = ((Button)cell.Find("ApplyButton")!, (Button)cell.Find("WithdrawButton")!);
            return (apply.Active, apply.Interactable, withdraw.Active);
        }
    }

    [Theory]
    [InlineData(149, 0)]
    [InlineData(150, 1)]
    public void An_application_below_the_clans_stage_is_refused_on_the_device(int highest, int sent)
    {
        Statistics.HighestStage = highest;
        var top = ShowTop(Clan(1, 1, stage: 150));
        // The server refuses as well, so both cases end in a message, and its text tells which
        // side said no.
        game.Network.Fail("clans/pretenders/create", 409);
        top.Cells[0].OnClickCreatePretenderButton();

        var message = game.AnswerMessage();
        Assert.Equal(sent, game.Network.Count("clans/pretenders/create"));
        Assert.Equal(sent == 0, message == Localization.Get("msg_clan_pretender_lvl_to_small"));
    }

    [Fact]
    public void The_info_window_writes_player_text_literally_and_offers_to_apply_beside_another_application()
    {
        var (other, applied, closed) = (Clan(1, 1), Clan(2, 2), Clan(3, 3, isOpen: false));
        (other.name, other.short_name, other.owner) = ("<color=#ff0000>Red</color>", "R", "Ada</color>");
        ClanManager.Instance.SetClanPretender(applied);
        var top = ShowTop(other, applied, closed);
        var row = (Label)top.Cells[0].Find("Name")!;
        Assert.Equal(("1. <color=#ff0000>Red</color>", true), (row.Text, row.IsLiteral));

        top.OnClickClanInfoButton(other.id);
        game.Settle();
        Assert.Equal(("[R] <color=#ff0000>Red</color>", true), (Text("ClanInfoWindow/Name"), Find<Label>("ClanInfoWindow/Name").IsLiteral));
        // The owner's name is placed inside a formatted text, so it is escaped there, whereas the
        // name label is literal as a whole.
        Assert.Equal(Localization.Format("clan_owner", RichText.Escape(other.owner)), Text("ClanInfoWindow/Owner"));
        // The window differs from the rows: with another application open, applying here stays
        // enabled.
        Assert.Equal((true, true, false), Buttons());

        top.OnClickClanInfoButton(applied.id);
        Assert.Equal((false, true, true), Buttons());
        top.OnClickClanInfoButton(closed.id);
        Assert.Equal((true, false, false), Buttons());

        static (bool, bool, bool) Buttons() => (
            IsShown("ClanInfoWindow/ApplyButton"), Find<Button>("ClanInfoWindow/ApplyButton").Interactable,
            IsShown("ClanInfoWindow/WithdrawButton"));
    }

    [Fact]
    public void The_colour_window_opens_on_the_worn_colour_and_offers_to_wear_an_owned_one_and_to_buy_the_rest()
    {
        // The treasury is one short of the price of 1000. Colours 0, 2 and 4 are owned, so among
        // the first four buttons 1 and 3 carry a lock.
        ClanManager.Instance.SetClanMember(new Response.SelfClan { id = 9, color_id = 2, total_rubies = 999 });
        (ClanManager.Instance.AvailableClanColorIds, ClanManager.Instance.ClanColorPrice) = ([0, 2, 4], 1000);
        var window = WindowManager.Get<ClanColorsWindow>();
        window.Show(true);
        game.Settle();

        Assert.Equal(2, window.currClanColorId);
        Assert.Equal([false, true, false, true], window.Buttons.Take(4).Select(button => ((Element)button.Find("Lock")!).Active));
        // The worn colour 2 shows a disabled select button, the owned colour 4 an enabled one, and
        // the unowned colour 3 a buy button that stays disabled until the treasury reaches 1000.
        Assert.Equal((false, true, false), State());
        window.OnClickClanColorButton(4);
        Assert.Equal((false, true, true), State());
        window.OnClickClanColorButton(3);
        Assert.Equal((true, false, false), State());
        ClanManager.Instance.ClanMember!.total_rubies = 1000;
        window.UpdateData();
        Assert.Equal((true, true, false), State());
        Assert.Equal(0, game.Network.Count("clans/owner/buyColor") + game.Network.Count("clans/owner/setColor"));

        // Folds both buttons into one triple. When buying is shown the middle value tells whether
        // it is affordable; otherwise it tells whether selecting is shown, and the last whether it
        // can be pressed.
        static (bool IsBuyShown, bool IsEnabled, bool IsSelectable) State()
        {
            var (buy, select) = (Find<Button>("ClanColorsWindow/BuyButton"), Find<Button>("ClanColorsWindow/SelectButton"));
            return buy.IsActiveInHierarchy
                ? (true, buy.Interactable, false)
                : (false, select.IsActiveInHierarchy, select.IsActiveInHierarchy && select.Interactable);
        }
    }

    /// <summary>
    /// The crystals are set before the window opens, since it takes its upper bound from them.
    /// </summary>
    private ContributionClanWindow OpenContribution(long crystals)
    {
        Data.Crystals = crystals;
        ClanContribution.OnClickContributionButton();
        game.Settle();
        return WindowManager.Get<ContributionClanWindow>();
    }

    /// <summary>The list as the server would send it, after the request has gone.</summary>
    private UiTopClanTabContent ShowTop(params Response.Clan[] clans) => ShowTop(clans.Length, clans);

    private UiTopClanTabContent ShowTop(int total, params Response.Clan[] clans)
    {
        // The request is made to fail so that no reply competes with the list set below. Its
        // message has to be answered first, and the request still counts in tests that count them.
        game.Network.Fail(List, StatusCode.NotFound);
        game.Click("TabButton_1");
        game.AnswerMessage();
        var top = All<UiTopClanTabContent>().Single();
        top.SetData(new Response.ClansListData { clans = clans, total_count = total });
        game.Settle();
        return top;
    }

    private string LastList() => game.Network.Calls.Last(call => call.Path.EndsWith(List, StringComparison.Ordinal)).Call.Url;

    /// <summary>
    /// The defaults describe a clan anyone may apply to: open, no stage required, and one of five
    /// places taken.
    /// </summary>
    private static Response.Clan Clan(int id, int rating, bool isOpen = true, int stage = 0) => new()
    {
        id = id,
        rating = rating,
        name = "Clan " + id,
        is_open = isOpen,
        pretender_min_stage = stage,
        level = 1,
        members_count = 1,
        place_max = 5,
    };
}
