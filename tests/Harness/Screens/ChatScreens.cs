/*
 * Builds the chat screens, along with the clan treasury and the clan invitation prompt, from
 * replies queued on the game's network. Fill is the base of the chat entries: it queues one load
 * of messages for all channels, makes the chat controller ask for it and waits until it has
 * arrived. OpenMenuChat calls Fill and then goes to a tab through the main menu, while the clan
 * and premium entries call Fill and take their own way in. Times are counted back from the harness
 * server's clock, so the ages shown stay the same from run to run.
 */
namespace Morwick.Tests;

/// <summary>The chat in its places, with long Russian messages among short ones, the profile, the premium chat and the treasury.</summary>
public sealed class ChatScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("chat-world", game => OpenMenuChat(game, UiChatTabs.WorldTab)),
        new("chat-private", game => OpenMenuChat(game, UiChatTabs.PrivateTab)),
        new("chat-profile", game =>
        {
            OpenMenuChat(game, UiChatTabs.WorldTab);
            // Queued before the click on the message, so the reply is in place when the profile
            // asks for it.
            game.Network.Answer("users/getUserInfo", new Response.UserInfo
            {
                name = "Бранимира Златогорская", highest_stage = 1840, clan_name = "Дубовая Роща", clan_color_id = 3,
                timeTravelCount = 27, dungeonCount = 140, max_dps = 12.5f, is_premium = true, skin_id_head = 3, skin_id_weapon = 10,
            });
            // User 51 also writes in the private and premium channels, so more than one cell may
            // match and the last is taken. Last throws if no cell of that author has been built.
            game.Click(TestGame.All<UiChatCell>().Last(cell => cell.message.from_user_id == 51));
            // Waits for the loaded profile, not just the open window. Single throws unless exactly
            // one profile window exists.
            game.RunUntil(() => TestGame.All<ProfileWindow>().Single() is { IsLoading: false });
        }),
        new("chat-premium", game =>
        {
            Fill(game);
            // The button is shown directly, so that the click on the next line has a visible
            // target.
            InterfaceController.Instance.PremiumChatButton.Show();
            game.Click("PremiumChatButton");
            game.RunUntil(TestGame.IsOpen<PremiumChatWindow>);
        }),
        new("chat-rules", game =>
        {
            OpenMenuChat(game, UiChatTabs.WorldTab);
            game.Click("ChatTabs/RulesButton");
            game.RunUntil(TestGame.IsOpen<ChatRulesWindow>);
        }),
        new("clan-chat", game =>
        {
            // The messages are loaded before the clan scene opens, so its chat tab has them from
            // the start.
            Fill(game);
            ClanScreens.Open(game, isOwner: true);
            game.Click("Pages/TabButton_" + UiClanScene.ChatTab);
            game.Click("ChatTabs/TabButton_" + UiChatTabs.ClanTab);
            game.Settle();
        }),
        new("clan-donations", game =>
        {
            ClanScreens.Open(game, isOwner: true);
            // Dates on the wire are whole seconds since 1970 held in an int, so ages are plain
            // subtractions: now - 3600 is an hour ago and now - 5 * 86400 is five days ago.
            var now = (int)game.Server.Clock.GetUtcNow().ToUnixTimeSeconds();
            // Crystals and clan points are separate lists. The crystal rows are all of the default
            // type, while the points rows each have a different one, so the three sources appear
            // together.
            game.Network.Answer("clans/owner/getDonationsList", new Response.DonationList
            {
                rubies =
                [
                    Donation(41, "Ada", 500, now - 3600, E_DonationType.Default),
                    Donation(42, "Bramble <3", 1200, now - 86400, E_DonationType.Default),
                    Donation(77, "Всеволод Неутомимый", 75, now - 5 * 86400, E_DonationType.Default),
                ],
                clan_points =
                [
                    Donation(41, "Ada", 40, now - 7200, E_DonationType.Siege),
                    Donation(42, "Bramble <3", 120, now - 90000, E_DonationType.ClanDungeon),
                    Donation(78, "Thistle", 15, now - 200000, E_DonationType.Event),
                ],
            });
            game.Click("UiClanPanel/HistoryButton");
            // The window fills from the reply, so the wait is for the first donation cell and not
            // for the window itself.
            game.RunUntil(() => TestGame.All<UiClanDonationsCell>().Any());
        }),
        new("clan-invite-prompt", game =>
        {
            User.SocialToken = "ada";
            // An empty reply leaves the player without a clan, which is the state in which an
            // invitation can be answered. Both replies must be queued before the network process
            // restarts and asks for them.
            game.Network.Answer("clans/members/getClan", new Response.ClansMembersGetClanData());
            game.Network.Answer("clans/pretenders/getInvites", new Response.ClansInvite
            {
                clans = [new Response.Clan { id = 7, name = "Дубовая Роща <Старейшины>", color_id = 3, level = 4, members_count = 9, place_max = 12 }],
            });
            GameController.Instance.RestartNetworkProcess();
            // The prompt is recognised by a word of the inviting clan's name, so a change to the
            // name above must be made here too. While no message is open the comparison is null ==
            // true, which is false, and the wait goes on.
            game.RunUntil(() => TestGame.Message?.Contains("Роща", StringComparison.Ordinal) == true);
        }),
    ];

    /// <summary>Gives the chat a first load of messages in each channel, as the server would.</summary>
    public static void Fill(TestGame game)
    {
        game.Server.Clock.Advance(TimeSpan.Zero);
        var now = (int)game.Server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // The world channel runs from oldest to newest, three days down to two minutes ago. It
        // mixes a service message without an author, authors with and without a clan tag, the
        // player's own message and a text containing markup characters.
        Response.Message[] world =
        [
            new() { is_service = true, text = "Добро пожаловать в чат! Будьте добры друг к другу.", time = now - 3 * 86400 },
            Said(51, "Бранимира Златогорская", "ДУБ", 3, "Кто-нибудь знает, как пройти босса на сороковом этапе? Третий день не могу, таймер заканчивается раньше.", now - 7200, isPremium: true),
            Said(52, "Wren", "", 0, "Level up the archers first, then the robot.", now - 3600),
            Said(User.Id, User.ShownName, "", 0, "Спасибо, попробую вечером!", now - 1800),
            Said(53, "Quill <the Swift>", "OAK", 5, "<color=#ff0000>not red</color> — names and texts show as typed.", now - 120),
        ];
        // One reply carries all four channels. The player's own private message is written out in
        // full because Said sets no recipient.
        game.Network.Answer("messages/getList", new Response.MessagesData
        {
            all_chat = world,
            clan_chat = [Said(42, "Bramble", "OAK", 3, "Босс клана в 20:00, не опаздывайте, пожалуйста!", now - 600)],
            private_chat =
            [
                Said(51, "Бранимира Златогорская", "ДУБ", 3, "Привет! Пойдёшь к нам в клан? У нас весело.", now - 900),
                new() { from_user_id = User.Id, from_user_name = User.ShownName, to_user_id = 51, to_user_name = "Бранимира Златогорская",
                    text = "Да, с удовольствием, отправь приглашение.", time = now - 300 },
            ],
            premium_chat =
            [
                Said(51, "Бранимира Златогорская", "ДУБ", 3, "Всем премиум-привет! Сегодня двойные кристаллы за подземелья.", now - 400, isPremium: true),
                new() { is_service = true, text = "Премиум-чат открыт для чтения всем.", time = now - 86400 },
            ],
            last_message_id = 100,
        });
        ChatController.Instance.Wipe();
        ChatController.Instance.QueryMessage();
        // The load counts as finished when the controller holds the reply's last_message_id, so
        // the two values of 100 must change together. A mismatch would leave this wait without its
        // signal.
        game.RunUntil(() => ChatController.LastMessageId == 100);
    }

    private static void OpenMenuChat(TestGame game, int tab)
    {
        Fill(game);
        game.Click("UiMenuTabs/TabButton_" + UiMenuTabs.ChatTab);
        // The menu opens the chat on the world tab, so only another tab needs a click of its own.
        if (tab != UiChatTabs.WorldTab)
            game.Click("ChatTabs/TabButton_" + tab);
        game.Settle();
    }

    /// <summary>
    /// An empty tag with colour 0 is used for an author without a clan. The isPremium flag belongs
    /// to the author and does not choose the channel, which depends only on the list the message is
    /// put in.
    /// </summary>
    private static Response.Message Said(int id, string name, string tag, int color, string text, int time, bool isPremium = false) => new()
    {
        from_user_id = id,
        from_user_name = name,
        short_name = tag,
        color_id = color,
        text = text,
        time = time,
        is_premium = isPremium,
    };

    /// <summary>
    /// The wire carries the donation type as a number, hence the cast.
    /// </summary>
    private static Response.Donation Donation(int id, string name, int value, int date, E_DonationType type) =>
        new() { id = id, name = name, value = value, date = date, donation_type = (int)type };
}
