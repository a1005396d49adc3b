/*
 * Tests the chat's rules one at a time: how polls are loaded and buffered, how typed text becomes
 * a message, and how taps lead to profiles and back to a private message. Each test scripts
 * game.Network with Answer, Fail or Delay before the step that makes the request, and then runs
 * the game until the reply has taken effect. The results are read from ChatController, from the
 * windows and from the list of calls made. The same taps are also tried from the clan scene, the
 * dungeon menu and a run.
 */
using System.Globalization;

namespace Morwick.Tests;

/// <summary>
/// The chat's poll, its sending form and the views' taps. The replies are the wire's records, answered in place of the harness's
/// server where a test needs a reply that the server would not give.
/// </summary>
public sealed class ChatServiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case, including each
    /// row of a theory, starts its own game, and Dispose ends it.
    /// </summary>
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    private static ChatController Chat => ChatController.Instance;

    [Fact]
    public void One_poll_is_out_at_a_time_and_a_wipe_forgets_the_one_in_flight()
    {
        game.OpenChat();
        var polls = game.Network.Count("messages/getList");
        // The reply takes three poll intervals and the game runs for two and a half, so the timer
        // comes round again while the first poll is still out. The count may go up by one only.
        game.Network.Delay("messages/getList", seconds: 3 * GameConfig.Instance.chatUpdateTime);
        game.Run(2.5 * GameConfig.Instance.chatUpdateTime);
        Assert.Equal(polls + 1, game.Network.Count("messages/getList"));
        Assert.True(Chat.IsPolling);

        // The late reply belonged to the account before the wipe: it is dropped, and the next poll is a first load.
        var cursor = ChatController.LastMessageId;
        Chat.Wipe();
        // The wipe ends the poll at once, without waiting for its reply; otherwise the new
        // account's first load would be held up.
        Assert.False(Chat.IsPolling);
        game.Run(GameConfig.Instance.chatUpdateTime);
        game.RunUntil(() => !Chat.IsPolling);
        Assert.Equal(cursor, ChatController.LastMessageId);
        Assert.Single(Chat.GetMessages(E_ChatType.World)!, message => message.is_service);
    }

    [Fact]
    public void A_first_load_replaces_each_channel_and_later_loads_buffer_only_what_is_new()
    {
        var premium = new Response.Message { from_user_id = 9, text = "vip", time = 1 };
        // Two identical replies, one for each of the two first loads below. A wipe before each
        // query makes it a first load.
        game.Network.Answer("messages/getList", new Response.MessagesData { premium_chat = [premium], last_message_id = 5 }, times: 2);
        Chat.Wipe();
        Chat.QueryMessage();
        game.RunUntil(() => ChatController.LastMessageId == 5);
        Chat.Wipe();
        Chat.QueryMessage();
        // Both replies carry the id 5, so the id alone does not tell the second load from the
        // first; the end of the poll is awaited as well.
        game.RunUntil(() => ChatController.LastMessageId == 5 && !Chat.IsPolling);
        // The same message came twice and is there once, so a first load replaces the list. The
        // buffer stays empty because history is not news.
        Assert.Single(Chat.GetMessages(E_ChatType.Premium)!);
        Assert.Empty(Chat.GetBufferMessages(E_ChatType.Premium)!);

        var max = GameConfig.Instance.chatMessagesMax;
        game.Network.Answer("messages/getList", new Response.MessagesData
        {
            all_chat = [.. Enumerable.Range(0, max + 3).Select(i => new Response.Message { from_user_id = 9, text = "w" + i })],
            clan_chat = [new Response.Message { from_user_id = 9, text = "c" }],
            last_message_id = 9,
        }, times: 1);
        Chat.QueryMessage();
        game.RunUntil(() => ChatController.LastMessageId == 9);
        // Three messages too many arrive and the oldest go: with a limit of 50, w0 to w52 come in,
        // w0 to w2 are dropped, and the list starts at w3 with 50 entries. The buffer keeps to the
        // same limit.
        Assert.Equal(("w3", max), (Chat.GetMessages(E_ChatType.World)![0].text, Chat.GetMessages(E_ChatType.World)!.Count));
        Assert.Equal(max, Chat.GetBufferMessages(E_ChatType.World)!.Count);
        Assert.True(Chat.ContainsBufferMessage());
        // A channel that the chat has no list for gives null and does not throw.
        Assert.Null(Chat.GetMessages((E_ChatType)7));
    }

    /// <summary>
    /// An address is "#", a number above zero and a space. "#123 hello" goes to player 123 from any
    /// page, while "#12x hi", "#123hi" and "#0 word" are no addresses and go out whole to the open
    /// page's channel. The private page has no channel to fall back on, so text without an address
    /// is refused there. "#123 " has an address but no text, and nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(UiChatTabs.WorldTab, "#123 hello", E_ChatType.Private, 123, "hello")]
    [InlineData(UiChatTabs.WorldTab, "#12x hi", E_ChatType.World, 0, "#12x hi")]
    [InlineData(UiChatTabs.WorldTab, "#123hi", E_ChatType.World, 0, "#123hi")]
    [InlineData(UiChatTabs.ClanTab, "#0 word", E_ChatType.Clan, 0, "#0 word")]
    [InlineData(UiChatTabs.PrivateTab, "#123hi", null, 0, "")]
    [InlineData(UiChatTabs.WorldTab, "#123 ", null, 0, "")]
    public void The_input_becomes_a_message_of_the_channel_it_names(int page, string typed, E_ChatType? sent, int to, string text)
    {
        User.SocialToken = "ada";
        // The answers are in place before the restart, since the clan is asked for as the game
        // starts. Without a clan the clan page could not be opened for the row that writes there.
        game.Network.Answer("clans/members/getClan", new Response.ClansMembersGetClanData
        {
            clan = new Response.SelfClan { id = 7, name = "Oak" },
        });
        game.Network.Answer("messages/send", new { });
        game.Restart();
        var tabs = game.OpenChat(page);
        game.Click(tabs.inputField);
        game.Type(typed);
        game.PressKey(Key.Enter);
        game.Settle();

        var call = game.Network.Calls.Where(each => each.Path.EndsWith("messages/send", StringComparison.Ordinal)).ToList();
        if (sent is null)
        {
            Assert.Empty(call);
            // The two rows that send nothing differ in what the player is told: an empty message
            // passes in silence, and a missing address brings up the format hint.
            Assert.Equal(typed == "#123 " ? null : Localization.Get("msg_chat_private_format"), Message);
            return;
        }

        var form = call.Single().Call.Form!.ToDictionary();
        Assert.Equal(((int)sent).ToString(CultureInfo.InvariantCulture), form["type"]);
        Assert.Equal((to.ToString(CultureInfo.InvariantCulture), text), (form["to_user_id"], form["text"]));
        // A private message moves the player to the private page, where it will be shown; any
        // other leaves the page as it was.
        Assert.Equal(sent == E_ChatType.Private ? UiChatTabs.PrivateTab : page, tabs.ActiveTabIndex);
        Assert.Equal("", tabs.inputField.Text);
    }

    [Fact]
    public void A_banned_player_is_refused_the_world_only_and_a_service_message_opens_no_profile()
    {
        User.SocialToken = "ada";
        User.IsChatBanned = true;
        var tabs = game.OpenChat();
        game.Click(tabs.inputField);
        game.Type("hello");
        game.PressKey(Key.Enter);
        Assert.Equal(Localization.Get("msg_chat_banned"), game.AnswerMessage());
        // The refusal comes from the game itself, before any request is made.
        Assert.Equal(0, game.Network.Count("messages/send"));

        var greeting = All<UiChatCell>().Single(cell => cell.message.is_service);
        game.Click(greeting);
        game.Settle();
        Assert.False(IsOpen<ProfileWindow>());
        Assert.Equal(0, game.Network.Count("users/getUserInfo"));
    }

    [Fact]
    public void The_players_own_profile_is_told_by_id_not_by_name()
    {
        // Names and ids are crossed on purpose. First the player's own id comes with a stranger's
        // name, and the button must be shut; then another id comes with the player's own name, and
        // it must be open. A check by name would fail both.
        game.Network.Answer("users/getUserInfo", new Response.UserInfo { name = "Someone else" });
        Profiles.OpenFromChat(User.Id);
        var window = WindowManager.Get<ProfileWindow>();
        game.RunUntil(() => !window.IsLoading);
        Assert.False(Find<Button>("ProfileWindow/MessageButton").Interactable);

        game.Network.Answer("users/getUserInfo", new Response.UserInfo { name = User.ShownName });
        window.Hide(false);
        Profiles.OpenFromChat(User.Id + 1);
        game.RunUntil(() => !window.IsLoading);
        Assert.True(Find<Button>("ProfileWindow/MessageButton").Interactable);
        Profiles.OpenFromChat(0);
        // Id 0 stands for nobody, so the call before this changes nothing and the window keeps the
        // last id.
        Assert.Equal(User.Id + 1, window.id);
    }

    [Fact]
    public void A_skin_that_the_game_does_not_know_shows_its_slots_default()
    {
        var skins = Data.SkinManager.Skins;
        // The default skin of a slot has the slot's own number as its id, so this takes the first
        // head that is not the default.
        var head = skins.First(skin => skin.SkinType == E_SkinType.Head && skin.Id != (int)E_SkinType.Head);
        Data.HeroData.HeadSkinId = head.Id;
        var window = WindowManager.Get<ProfileWindow>();
        var hero = window.Descendants<Hero>().Single();
        // Reads which sprite each part of the head shows now. A part that the hero lacks gives
        // null, so two readings can still be compared part by part.
        string?[] Heads() => [.. SkinDefinition.GetSprites(E_SkinType.Head).Select(name => hero.FindPart(name)?.Sprite?.Name)];
        hero.ApplySkin(skins[(int)E_SkinType.Head]);
        var plain = Heads();
        hero.ApplySkin(head);
        // The two heads must look different, or the comparison with the default below would pass
        // whatever the window did.
        Assert.NotEqual(plain, Heads());

        // An unknown id and one of another slot both fall back to the default rather than keep what was worn.
        foreach (var id in (int[])[9_999, (int)E_SkinType.Weapon])
        {
            // Of the two ids, 9999 belongs to no skin, and the weapon's number belongs to a real
            // skin that does not go on a head.
            var stranger = new Response.UserInfo
            {
                name = "Stranger",
                skin_id_head = id,
                skin_id_body = 1,
                skin_id_weapon = 2,
                skin_id_arm = 3,
                skin_id_leg = 4,
            };
            game.Network.Answer("users/getUserInfo", stranger, times: 1);
            Profiles.OpenFromChat(User.Id + 1);
            game.RunUntil(() => window.IsShow() && !window.IsLoading);
            Assert.Equal(plain, Heads());
            window.Hide(false);
        }
    }

    [Fact]
    public void A_failed_decline_is_seen_before_the_next_invitation_is_asked()
    {
        User.SocialToken = "ada";
        game.Network.Answer("clans/members/getClan", new Response.ClansMembersGetClanData());
        game.Network.Answer("clans/pretenders/getInvites", new Response.ClansInvite
        {
            clans = [new Response.Clan { id = 7, name = "Oak <1>" }, new Response.Clan { id = 8, name = "Elm" }],
        });
        game.Network.Fail("clans/pretenders/declineInvite", StatusCode.ServerError);
        GameController.Instance.RestartNetworkProcess();
        game.RunUntil(() => Message?.Contains("Oak", StringComparison.Ordinal) == true);
        game.Click("MessageWindow/CancelButton");
        game.RunUntil(() => Message == Messages.ErrorText(StatusCode.ServerError));
        // Gives the question about Elm a second in which it could wrongly take the place of the
        // error. Only OK on the error may bring it on.
        game.Run(1);
        Assert.Equal(Messages.ErrorText(StatusCode.ServerError), Message);
        game.Click("MessageWindow/OkButton");
        game.RunUntil(() => Message?.Contains("Elm", StringComparison.Ordinal) == true);
    }

    [Fact]
    public void A_donors_profile_leads_to_the_clan_scenes_chat_and_takes_the_treasury_away()
    {
        ClanScreens.Open(game, isOwner: true);
        game.Network.Answer("clans/owner/getDonationsList", new Response.DonationList
        {
            rubies = [new() { id = 77, name = "Quill <b>", value = 5, date = 1 }, new() { id = 0, name = "Nobody", value = 1, date = 1 }],
        });
        game.Network.Answer("users/getUserInfo", new Response.UserInfo { name = "Quill <b>" });
        game.Click("UiClanPanel/HistoryButton");
        game.RunUntil(() => All<UiClanDonationsCell>().Count() == 2);
        // Rows are numbered from 0, so this is the second one, whose donor has id 0 and so no
        // profile to open.
        Assert.False(Find<Button>("ClanDonationsWindow/Donation_1/Row").Interactable);
        // The name contains a tag, which must be shown as plain characters and not be taken for
        // formatting.
        Assert.Equal("Quill <b>", ((Label)All<UiClanDonationsCell>().First().Find("Name")!).Text);

        game.Click(All<UiClanDonationsCell>().Single(cell => cell.id == 77));
        var profile = WindowManager.Get<ProfileWindow>();
        game.RunUntil(() => profile.IsShow() && !profile.IsLoading);
        game.Click("ProfileWindow/MessageButton");
        game.Settle();
        Assert.False(IsOpen<ClanDonationsWindow>());
        Assert.False(IsOpen<ProfileWindow>());
        // The chat opened is the one on the clan scene's own tab, with the treasury and the
        // profile both closed, so the player can write at once.
        Assert.Equal(UiClanScene.ChatTab, ClanController.Existing!.PageUiTabs.ActiveTabIndex);
        Assert.Equal((UiChatTabs.PrivateTab, "#77 "), (ChatTabs.ActiveTabIndex, ChatTabs.inputField.Text));
    }

    [Fact]
    public void The_premium_chat_and_the_treasurys_history_are_left_without_a_sound()
    {
        LeaveTwice<PremiumChatWindow>(() => InterfaceController.Instance.OnClickPremiumChatButton());
        ClanScreens.Open(game, isOwner: true);
        game.Network.Answer("clans/owner/getDonationsList", new Response.DonationList());
        LeaveTwice<ClanDonationsWindow>(() => game.Click("UiClanPanel/HistoryButton"));

        void LeaveTwice<T>(Action open) where T : ClosableWindow
        {
            // Each window is opened twice, and left once with the back key and once with its
            // button. The button's path is built from the type's name, as in
            // "PremiumChatWindow/CloseButton".
            foreach (var leave in (Action[])[() => game.PressKey(Key.Back), () => game.Click(typeof(T).Name + "/CloseButton")])
            {
                open();
                var window = WindowManager.Get<T>();
                game.RunUntil(() => window.IsShow() && !window.IsAnimating);
                // Cleared once the window stands still, so that sounds made while opening it do
                // not count against leaving it.
                game.Device.Sounds.Clear();
                leave();
                game.Settle();
                Assert.False(IsOpen<T>());
                Assert.DoesNotContain("Click", game.Device.Sounds);
            }
        }
    }

    [Fact]
    public void The_dungeon_menu_and_the_run_each_have_the_chat_and_a_messages_profile_leads_to_their_private_page()
    {
        // Not the player's own id, because the message button on one's own profile cannot be
        // pressed.
        var senderId = User.Id + 1;
        game.Network.Answer("messages/getList", new Response.MessagesData
        {
            all_chat = [new Response.Message { from_user_id = senderId, from_user_name = "Wren", text = "Dungeon tips here", time = 1 }],
            last_message_id = 3,
        });
        game.Network.Answer("users/getUserInfo", new Response.UserInfo { name = "Wren" });
        Chat.Wipe();
        Chat.QueryMessage();
        game.RunUntil(() => ChatController.LastMessageId == 3);
        game.OpenDungeonMenu();
        game.Click("ChatButton");
        Assert.Equal(["Dungeon tips here"], ChatTexts(UiChatTabs.WorldTab));
        OpenSendersProfile();

        game.Click("ChatButton");
        game.EnterDungeon(0);
        game.Click("ChatButton");
        Assert.Equal(["Dungeon tips here"], ChatTexts(UiChatTabs.WorldTab));
        OpenSendersProfile();

        void OpenSendersProfile()
        {
            game.Click(All<UiChatCell>().Single(cell => cell.message.text == "Dungeon tips here"));
            var profile = WindowManager.Get<ProfileWindow>();
            game.RunUntil(() => profile.IsShow() && !profile.IsLoading);
            game.Click("ProfileWindow/MessageButton");
            game.Settle();
            Assert.Equal((UiChatTabs.PrivateTab, $"#{senderId} "), (ChatTabs.ActiveTabIndex, ChatTabs.inputField.Text));
            // Puts the chat back as it was, with an empty input and the world page open, so that
            // the second call finds the message where the first one did.
            ChatTabs.inputField.Text = "";
            game.Click((Element)ChatTabs.TabButtons[UiChatTabs.WorldTab]);
        }
    }
}
