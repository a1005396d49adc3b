/*
 * Plays whole chat stories through the screen against a harness server, from private messages and
 * clan tags to invitations, outages, premium chat and the ages of messages. Player launches a game
 * that is signed in and renamed, while Owner and server.NewPlayer give players who act by requests
 * alone. What others send reaches the screen with a poll, so the tests post, call AwaitPoll and
 * only then read the cells. User, Data and the controllers are statics that speak for the game
 * being played, so values such as User.Id are kept in locals before another player starts.
 */
namespace Morwick.Tests;

/// <summary>
/// Players on one server talk through the chat. One game runs at a time, so each player quits before the next one plays; a player
/// scripted over the wire writes while a game is running.
/// </summary>
public sealed class ChatJourneyTests : IDisposable
{
    private readonly HarnessServer server = new();
    /// <summary>
    /// Every game that Player makes is kept here, also after it has quit, since a test can give it
    /// another turn and Dispose must reach them all.
    /// </summary>
    private readonly List<TestGame> games = [];

    public void Dispose()
    {
        // The games go first because each was built on the server, which must outlast them.
        games.ForEach(game => game.Dispose());
        server.Dispose();
    }

    [Fact]
    public async Task A_world_message_leads_to_its_senders_profile_and_a_private_message_reaches_both_ends_until_the_senders_lock()
    {
        var bo = Player("Bo");
        var boId = User.Id;
        var boHead = Data.HeroData.HeadSkinId;
        bo.OpenChat();
        bo.Say("Hello from Bo");
        Assert.Contains("Hello from Bo", ChatTexts(UiChatTabs.WorldTab));

        var ada = Player("Ada");
        ada.OpenChat();
        var cell = All<UiChatCell>().Single(each => each.message.text == "Hello from Bo");
        ada.Click(cell);
        var profile = WindowManager.Get<ProfileWindow>();
        ada.RunUntil(() => profile.IsShow() && !profile.IsLoading);
        // The name and head were noted in Bo's own game, so this compares what Bo wears with what
        // Ada's game was told about him.
        Assert.Equal(("Bo", boHead), (profile.userInfo!.name, profile.userInfo.skin_id_head));
        Assert.True(Find<Button>("ProfileWindow/MessageButton").Interactable);
        ada.Click("ProfileWindow/MessageButton");
        ada.Settle();
        Assert.False(IsOpen<ProfileWindow>());
        // The profile's button leaves the address in the input, so the text typed next completes
        // it: "#5 " and "hi Bo" would make "#5 hi Bo" for a player with id 5. The address must be
        // gone from the message as it is shown.
        Assert.Equal((UiChatTabs.PrivateTab, $"#{boId} "), (ChatTabs.ActiveTabIndex, ChatTabs.inputField.Text));
        ada.Type("hi Bo");
        ada.PressKey(Key.Enter);
        ada.Settle();
        ada.AwaitPoll();
        Assert.Equal(["hi Bo"], ChatTexts(UiChatTabs.PrivateTab));

        // A message that arrives while its page is hidden lights the page's mark and the menu's badge.
        bo.TakeTurn().OpenChat();
        var cy = await server.NewPlayer();
        // Cy has no game of his own, so Bo's keeps running and has the world page open when the
        // private message comes in.
        await cy.Post("messages/send", ("type", (int)E_ChatType.Private), ("to_user_id", boId), ("text", "psst")).Ok();
        bo.AwaitPoll();
        Assert.True(ChatTabs.IsNoticeShown(UiChatTabs.PrivateTab));
        Assert.True(ChatController.Instance.ContainsBufferMessage());
        bo.Click((Element)ChatTabs.TabButtons[UiChatTabs.PrivateTab]);
        // Opening the page shows the message that came while it was hidden, after the older one,
        // and takes it out of the buffer. That puts out both the page's mark and the menu's badge,
        // which the next two lines check.
        Assert.Equal(["hi Bo", "psst"], ChatTexts(UiChatTabs.PrivateTab));
        Assert.False(ChatTabs.IsNoticeShown(UiChatTabs.PrivateTab));
        Assert.False(ChatController.Instance.ContainsBufferMessage());

        bo.Click("UiMenuTabs/TabButton_" + UiMenuTabs.SettingsTab);
        bo.Click("LetterButton");
        bo.Settle();
        Assert.True(GameSettings.LockPrivateMessages);

        ada.TakeTurn().OpenChat(UiChatTabs.PrivateTab);
        // The window is fetched anew because Bo's game has been played since the last look at it.
        profile = WindowManager.Get<ProfileWindow>();
        Assert.Equal(["hi Bo"], ChatTexts(UiChatTabs.PrivateTab));
        ada.Click(All<UiChatCell>().Single(each => each.message.text == "hi Bo"));
        ada.RunUntil(() => profile.IsShow() && !profile.IsLoading);
        Assert.Equal("Bo", profile.userInfo!.name);
        // The same button was usable in Ada's first visit to this profile, so Bo's lock is what
        // has changed.
        Assert.False(Find<Button>("ProfileWindow/MessageButton").Interactable);
        ada.Click("ProfileWindow/CloseButton");
        ada.Settle();
        ada.Click(ChatTabs.inputField);
        // With the button shut, the address is typed by hand. This takes the message past the
        // profile and shows that sending is refused too, not only the button.
        ada.Type($"#{boId} still there?");
        ada.PressKey(Key.Enter);
        Assert.Equal(Messages.ErrorText(StatusCode.NoPrivateMessages), ada.AnswerMessage());
        ada.AwaitPoll();
        // The refused text must not appear even after a poll; the message from before the lock
        // stays readable.
        Assert.Equal(["hi Bo"], ChatTexts(UiChatTabs.PrivateTab));
    }

    [Fact]
    public void A_clan_members_name_carries_the_tag_in_the_clans_colour_and_the_clan_page_shows_the_clan_message()
    {
        var ada = Player("Ada");
        // The grant is exactly the price of a clan, so the creation below has what it costs.
        ada.Grant(Item.Crystals, GameConfig.Instance.clanCreatePrice);
        ada.Restart();
        // The clan has to exist before it can be given a tag and a message, so these three
        // requests keep their order, and each must answer 200 before the next is made.
        Assert.Equal(200, ada.Request((ok, fail) => NetworkController.Instance.ClansCreate("Oak", "", false, ok, fail)));
        Assert.Equal(200, ada.Request((ok, fail) => NetworkController.Instance.ClansShortName("OAK", ok, fail)));
        Assert.Equal(200, ada.Request((ok, fail) => NetworkController.Instance.ClansOwnerSetMessage("Boss at 20:00", ok, fail)));
        // An assignment is an expression with a value, so the lambda both stores 4 and hands it
        // back as color. Single holds because this test makes just one clan. The row is changed
        // behind the game's back, hence the restart that follows.
        var color = server.InDatabase(db => db.Set<Clan>().Single().ColorId = 4);
        ada.Restart();
        ada.OpenChat(UiChatTabs.ClanTab);
        Assert.Equal(Localization.Format("clan_message", "Boss at 20:00"), ChatTabs.clanMessageText.Text);
        Assert.True(ChatTabs.clanMessageText.IsActiveInHierarchy);
        ada.Say("Clan first");
        Assert.Equal(["Clan first"], ChatTexts(UiChatTabs.ClanTab));
        ada.Click((Element)ChatTabs.TabButtons[UiChatTabs.WorldTab]);
        ada.Say("Hello world");

        var bo = Player("Bo");
        bo.OpenChat();
        // Bo belongs to no clan, so that page is closed to him, yet he must still see Ada's tag
        // and colour on the world page.
        Assert.False(ChatTabs.TabButtons[UiChatTabs.ClanTab].Interactable);
        var name = (Label)All<UiChatCell>().Single(cell => cell.message.text == "Hello world").Find("Name")!;
        Assert.Equal(("[OAK] Ada", ClanLooks.ColorOf(color)), (name.Text, name.Color));
    }

    [Fact]
    public async Task Two_invitations_are_asked_in_turn_and_esc_declines_the_first_while_ok_joins_the_second()
    {
        var bo = Player("Bo");
        var boId = User.Id;
        // The owners are made one after the other and invite in the same order, Oak and then Elm,
        // which is the order that the questions are expected in.
        var (oak, elm) = (await Owner("Oak"), await Owner("Elm"));
        foreach (var owner in (TestPlayer[])[oak, elm])
            await owner.Post("clans/owner/invite", ("user_id", boId)).Ok();

        bo.Restart();
        // The text is only searched for the clan's name, so the test does not hang on the wording
        // around it. Message is null while no message is shown, and comparing with true covers
        // that.
        bo.RunUntil(() => Message?.Contains("Oak", StringComparison.Ordinal) == true);
        bo.PressKey(Key.Back);
        bo.RunUntil(() => Message?.Contains("Elm", StringComparison.Ordinal) == true);
        // Counted once the second question is up: the first has been declined by a request of its
        // own, and the second has not been answered yet.
        Assert.Equal(1, bo.Network.Count("clans/pretenders/declineInvite"));
        bo.Click("MessageWindow/OkButton");
        // Two waits are needed because the game is already in the game scene. The second condition
        // alone would be true at once, before the reload that follows joining had even begun.
        bo.RunUntil(() => SceneController.Instance.IsLoad);
        bo.RunUntil(() => !SceneController.Instance.IsLoad && bo.Scene == Config.SCENE_GAME_PATH);
        bo.Settle();
        Assert.Equal("Elm", ClanManager.Instance.ClanMember?.name);
        Assert.Null(Message);
    }

    [Fact]
    public void An_outage_freezes_the_game_behind_its_message_only_while_that_message_is_shown()
    {
        var ada = Player("Ada");
        ada.OpenChat();
        // The number of lines before the outage, compared again after it to show that the failed
        // poll and the recovery neither lost a line nor added one.
        var greetings = ChatTexts(UiChatTabs.WorldTab).Length;

        ada.Network.IsDown = true;
        ada.AwaitPoll();
        Assert.Equal(Messages.ErrorText(StatusCode.NoReply), Message);
        Assert.True(ChatController.Instance.IsFrozen);
        Assert.Equal((0f, true), (Time.Scale, TimeManager.Instance.IsPause));

        // The network is back before OK is pressed, so that the poll can come to its end instead
        // of failing again.
        ada.Network.IsDown = false;
        ada.Click("MessageWindow/OkButton");
        ada.RunUntil(() => !ChatController.Instance.IsPolling);
        Assert.False(ChatController.Instance.IsFrozen);
        Assert.Equal((1f, false), (Time.Scale, TimeManager.Instance.IsPause));
        ada.AwaitPoll();
        Assert.Equal(greetings, ChatTexts(UiChatTabs.WorldTab).Length);

        // Another message takes its place for a while, and the game runs meanwhile; then it comes back and holds the game again.
        ada.Network.IsDown = true;
        ada.AwaitPoll();
        Messages.Show("Another word");
        // One frame lets the chat see that its own message is no longer the one shown. The freeze
        // follows the visible window, not the state of the network, which is still down here.
        ada.Frame();
        Assert.False(ChatController.Instance.IsFrozen);
        // This OK answers "Another word" only. The failure has not been answered, so its message
        // returns in the next frame.
        ada.Click("MessageWindow/OkButton");
        ada.Frame();
        Assert.Equal(Messages.ErrorText(StatusCode.NoReply), Message);
        Assert.True(ChatController.Instance.IsFrozen);

        // A change of scene takes the window away unanswered: the game goes on, and polling with it.
        ada.Network.IsDown = false;
        SceneController.Instance.LoadScene(Config.SCENE_DUNGEON_MENU_PATH);
        ada.RunUntil(() => ada.Scene == Config.SCENE_DUNGEON_MENU_PATH && !SceneController.Instance.IsLoad);
        Assert.False(ChatController.Instance.IsFrozen);
        AssertPlaysAndPolls(ada);
    }

    [Fact]
    public void A_failure_met_on_the_way_back_from_the_background_lets_the_game_go_on_after_ok()
    {
        var ada = Player("Ada");
        ada.Network.IsDown = true;
        ada.SetMinimised(true);
        // The poll is sent while the game is minimised and the network is down, so its failure is
        // met around the return. The pause of the background and the pause of the failure meet
        // here, and OK must leave neither behind.
        ChatController.Instance.QueryMessage();
        ada.SetMinimised(false);
        ada.RunUntil(() => ChatController.Instance.IsFrozen);
        ada.Frame();
        Assert.Equal((0f, true), (Time.Scale, TimeManager.Instance.IsPause));

        ada.Network.IsDown = false;
        ada.Click("MessageWindow/OkButton");
        ada.RunUntil(() => !ChatController.Instance.IsPolling);
        AssertPlaysAndPolls(ada);
    }

    [Fact]
    public void An_outage_over_other_windows_still_holds_the_game_and_only_its_own_message_answers_for_it()
    {
        var ada = Player("Ada");
        ada.Click("StoreButton");
        ada.Settle();
        var store = WindowManager.Get<StoreWindow>();
        Assert.True(store.IsShow());

        // Over an open window the failure still shows, and holds the game once it is the top window.
        ada.Network.IsDown = true;
        ada.AwaitPoll();
        Assert.Equal(Messages.ErrorText(StatusCode.NoReply), Message);
        Assert.True(ChatController.Instance.IsFrozen);

        // A message with the same text is another message: answering it leaves the failure's own waiting, and it comes back.
        Messages.Show(Messages.ErrorText(StatusCode.NoReply));
        ada.Frame();
        // Both messages read the same, so this shows that the chat knows its own by which message
        // it is and not by its text.
        Assert.False(ChatController.Instance.IsFrozen);
        ada.Click("MessageWindow/OkButton");
        ada.Frame();
        Assert.True(ChatController.Instance.IsFrozen);
        Assert.Equal(Messages.ErrorText(StatusCode.NoReply), Message);

        ada.Network.IsDown = false;
        ada.Click("MessageWindow/OkButton");
        ada.RunUntil(() => !ChatController.Instance.IsPolling);
        Assert.Equal((false, 1f, false), (ChatController.Instance.IsFrozen, Time.Scale, TimeManager.Instance.IsPause));
        // Closing the failure must not close the store that was open beneath it.
        Assert.True(store.IsShow());
    }

    [Fact]
    public async Task A_premium_player_about_brings_the_premium_chat_button_and_a_player_without_premium_only_reads()
    {
        var ada = Player("Ada");
        Assert.False(InterfaceController.Instance.PremiumChatButton.Active);

        var vip = await server.NewPlayer();
        var bought = await vip.Post("store/purchase", ("id", Products.Premium)).Data<Response.Subscription>();
        // The purchase gives its end as seconds since 1970, which become a date here: 86400 would
        // be 2 January 1970. The premium time is thus the one that was bought, not a date made up
        // by the test.
        await vip.Post("users/setPremiumTime", ("premium_expired_time", DateTime.UnixEpoch.AddSeconds(bought.end_time))).Ok();
        await vip.Save(TestPlayer.Game(20)).Ok();
        await vip.Post("messages/send", ("type", (int)E_ChatType.Premium), ("to_user_id", 0), ("text", "Premium hello")).Ok();
        ada.AwaitPoll();
        var button = InterfaceController.Instance.PremiumChatButton;
        Assert.True(button.IsActiveInHierarchy);
        // The button holds a single Scale, which runs while there is something unread in the
        // premium chat. Opening the window must stop it, as is checked further down.
        Assert.True(button.Descendants<Scale>().Single().Active);
        Assert.True(ChatController.IsNeedPremiumUpdate);

        ada.Click("PremiumChatButton");
        var window = WindowManager.Get<PremiumChatWindow>();
        ada.RunUntil(() => window.IsShow() && !window.IsAnimating);
        Assert.False(button.Descendants<Scale>().Single().Active);
        Assert.Contains("Premium hello", window.Content.Cells.Select(cell => cell.message.text));
        // Ada has bought nothing, so she sees the messages but cannot write.
        Assert.False(window.InputField.Interactable);
    }

    [Fact]
    public async Task A_messages_time_says_how_long_ago_it_came_whenever_another_arrives()
    {
        var ada = Player("Ada");
        ada.OpenChat();
        var cy = await server.NewPlayer();
        await cy.Post("messages/send", ("type", (int)E_ChatType.World), ("to_user_id", 0), ("text", "Early")).Ok();
        ada.AwaitPoll();
        var time = (Label)All<UiChatCell>().Single(cell => cell.message.text == "Early").Find("Time")!;
        Assert.Equal(Localization.Get("chat_date_time_now"), time.Text);

        // Each new message brings the older ones' times up to date: two minutes and a half later, and a minute after that.
        foreach (var (passed, minutes) in ((double, int)[])[(2.5, 2), (1, 3)])
        {
            // Ages count whole minutes passed. After 2.5 the label says 2, and after one more, at
            // 3.5, it says 3, where rounding to the nearest would give 4. The label is the one
            // found before the loop, so it must be updated in place.
            ada.PassTime(TimeSpan.FromMinutes(passed));
            var text = $"After {minutes}";
            await cy.Post("messages/send", ("type", (int)E_ChatType.World), ("to_user_id", 0), ("text", text)).Ok();
            ada.AwaitPoll();
            Assert.Equal(Localization.Format("chat_date_time_minutes", minutes), time.Text);
            var newest = (Label)All<UiChatCell>().Single(cell => cell.message.text == text).Find("Time")!;
            Assert.Equal(Localization.Get("chat_date_time_now"), newest.Text);
        }
    }

    [Fact]
    public async Task The_ages_of_the_first_day_are_made_as_the_page_shows_and_each_reads_its_own_count()
    {
        var ada = Player("Ada");
        ada.OpenChat();
        var cy = await server.NewPlayer();
        await cy.Post("messages/send", ("type", (int)E_ChatType.World), ("to_user_id", 0), ("text", "Early")).Ok();
        ada.AwaitPoll();
        var cell = All<UiChatCell>().Single(each => each.message.text == "Early");
        var time = (Label)cell.Find("Time")!;

        // The clock moves on with polls that bring nothing, which leave the ages alone; the next message to arrive brings them up to
        // date as this does, in a frame that may change nothing on the screen where the cell is out of sight.
        foreach (var (passed, key, count) in ((TimeSpan, string, int)[])
        [
            (TimeSpan.FromMinutes(47), "chat_date_time_minutes", 47),
            (TimeSpan.FromMinutes(12), "chat_date_time_minutes", 59),
            (new TimeSpan(18, 1, 0), "chat_date_time_hours", 19),
            (TimeSpan.FromHours(4), "chat_date_time_hours", 23),
            (TimeSpan.FromDays(2), "chat_date_time_days", 2),
        ])
        {
            // The steps add up close to the edges of each unit: 47 minutes, then 59, then 59
            // minutes and 18:01 make 19 hours, 4 more make 23, and 2 days on top make 2 days and
            // 23 hours, which reads as 2 days.
            var shown = time.Text;
            ada.PassTime(passed);
            ada.AwaitPoll();
            Assert.Equal(shown, time.Text);

            // The counter belongs to the current thread, so nothing may be awaited between the two
            // readings. The poll is over by then, and only UpdateTime is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            cell.UpdateTime();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(Localization.Format(key, count), time.Text);
            // Texts for minutes and hours must be ready beforehand, so picking one may allocate
            // nothing. Ages in days are left out of that rule.
            if (key != "chat_date_time_days")
                Assert.Equal(0, allocated);
        }
    }

    [Fact]
    public async Task A_page_goes_to_its_newest_message_as_each_arrives_and_again_after_it_was_hidden_with_no_empty_rows()
    {
        var ada = Player("Ada");
        ada.OpenChat();
        var page = (UiChatTabContent)ChatTabs.TabContents[UiChatTabs.WorldTab];
        var list = (ScrollList)page.Find("Messages")!;
        var cy = await server.NewPlayer();
        // The page may hold rows before the test writes, such as the greeting, so later counts
        // start from here.
        var earlier = page.Cells.Count;

        // Enough to overflow the page, a few in each poll, then one more after the page was hidden and shown again.
        var (sent, reachedOnce) = (0, false);
        // Twelve messages in four rounds. The third round leaves the page and returns before its
        // message is sent, and the last shows that following still works afterwards.
        foreach (var (count, hidesFirst) in ((int, bool)[])[(5, false), (5, false), (1, true), (1, false)])
        {
            if (hidesFirst)
            {
                ada.Click((Element)ChatTabs.TabButtons[UiChatTabs.PrivateTab]);
                ada.Click((Element)ChatTabs.TabButtons[UiChatTabs.WorldTab]);
                ada.Settle();
            }

            for (var i = 0; i < count; i++)
                await cy.Post("messages/send", ("type", (int)E_ChatType.World), ("to_user_id", 0), ("text", $"Line {++sent}")).Ok();
            ada.AwaitPoll();
            ada.Settle();
            var rows = page.Cells.Count;
            Assert.Equal(earlier + sent, rows);
            // As many cells are active as there are messages, so a spare row left visible would
            // fail here.
            Assert.Equal(rows, page.Find("Messages")!.Descendants<UiChatCell>().Count(cell => cell.IsActiveInHierarchy));
            Assert.Equal(list.MaxPosition, list.Position);
            // On a page that does not overflow, both positions are 0 and the check above proves
            // nothing. This remembers whether the list was ever long enough to scroll, and the
            // test fails at the end if it was not.
            reachedOnce |= list.MaxPosition > 0;
        }

        Assert.True(reachedOnce);
    }

    private TestGame Player(string name)
    {
        // Playing is null for the first player of a test, and then there is nothing to quit.
        server.Playing?.Quit();
        var game = new TestGame(server);
        // Added before the launch, so that Dispose still reaches the game if a later step throws.
        games.Add(game);
        game.Launch().EnterGame();
        game.SignIn(name);
        game.Rename(name);
        game.Restart();
        return game;
    }

    /// <summary>The game runs, unpaused, and the chat's poll goes out again.</summary>
    private static void AssertPlaysAndPolls(TestGame game)
    {
        Assert.Equal((1f, false), (Time.Scale, TimeManager.Instance.IsPause));
        // Counted before the wait, so only a poll sent from now on can satisfy the check.
        var polls = game.Network.Count("messages/getList");
        game.AwaitPoll();
        Assert.True(game.Network.Count("messages/getList") > polls);
    }

    private async Task<TestPlayer> Owner(string clan)
    {
        var owner = await server.NewPlayer();
        // A new player could not pay for a clan, so the price is put in the ledger before the
        // request. The 0 is only there because the lambda has to return something; nothing reads
        // it.
        server.InLedger(owner.Id, ledger =>
        {
            ledger.Grant(Item.Crystals, GameConfig.Instance.clanCreatePrice);
            return 0;
        });
        await owner.Post("clans/create", ("name", clan), ("description", ""), ("is_donate", false)).Ok();
        return owner;
    }
}
