/*
 * Checks two ways to the chat: from a list's row through a player's profile to a private message,
 * and from a timed attack to the chat panel beside the fight. Each test clicks its way through a
 * game of its own and then reads which windows are open and which tab is active. Replies scripted
 * for the network are set before the click that asks for them. The two attack tests differ in how
 * they reach the fight and end in the same helper, which sends a message as a second player.
 */
namespace Morwick.Tests;

/// <summary>
/// The lists of the clan's features open profiles that lead back to the chat beside them, and the timed attacks carry the chat.
/// Replies that the harness's server can't give without a whole siege or a day of attacks are answered in its place.
/// </summary>
public sealed class ProfileReachTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no test sees another's
    /// windows or recorded sounds.
    /// </summary>
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_leader_reads_the_last_siege_from_the_treasury_history_and_a_members_message_takes_both_windows_to_the_chat()
    {
        ClanScreens.Open(game, isOwner: true);
        game.Network.Answer("clans/owner/getDonationsList", new Response.DonationList());
        // The single attack gives the history its row Group_0, and its id 42 comes back below in
        // the profile and in the chat's input.
        game.Network.Answer("clans/owner/getSiegeHistory", new Response.SiegeHistory
        {
            building_id = 3,
            date = 1,
            max_attack_clan = 3,
            max_attack_alliance = 1,
            attacks = [new() { id = 42, name = "Bramble", total_attack = 2, total_damage = 900, alliance_attacks = [] }],
        });
        game.Network.Answer("users/getUserInfo", new Response.UserInfo { name = "Bramble" });
        game.Click("UiClanPanel/HistoryButton");
        game.RunUntil(() => IsShown("ClanDonationsWindow/SiegeHistoryButton"));

        game.Click("ClanDonationsWindow/SiegeHistoryButton");
        game.RunUntil(() => IsShown("SiegeHistoryWindow/Group_0"));
        Assert.True(IsOpen<ClanDonationsWindow>());
        // Emptying the record leaves only the sounds of the row's tap, so that Assert.Single
        // proves one click and isn't upset by the buttons before it.
        game.Device.Sounds.Clear();
        game.Click("SiegeHistoryWindow/Group_0");
        var profile = WindowManager.Get<ProfileWindow>();
        // Being shown isn't enough: the name comes with the reply of getUserInfo, so userInfo is
        // read only after loading has ended.
        game.RunUntil(() => profile.IsShow() && !profile.IsLoading);
        Assert.Single(game.Device.Sounds, sound => sound == "Click");
        Assert.Equal((42, "Bramble"), (profile.id, profile.userInfo!.name));

        game.Click("ProfileWindow/MessageButton");
        game.Settle();
        // The treasury's window stayed open under the history and the profile, so the message has
        // to close three windows for the chat to be in view.
        Assert.Equal((false, false, false), (IsOpen<ProfileWindow>(), IsOpen<SiegeHistoryWindow>(), IsOpen<ClanDonationsWindow>()));
        Assert.Equal(UiClanScene.ChatTab, ClanController.Existing!.PageUiTabs.ActiveTabIndex);
        Assert.Equal((UiChatTabs.PrivateTab, "#42 "), (ChatTabs.ActiveTabIndex, ChatTabs.inputField.Text));
    }

    /// <summary>
    /// Neither case is the owner, so the co-owner's flag alone decides the outcome.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void Only_a_leader_sees_the_siege_history_button_of_the_treasury_history(bool isOwner, bool isCoowner, bool isShown)
    {
        ClanScreens.Open(game, isOwner, isCoowner);
        Assert.Equal(Localization.Get(isShown ? "clan_history" : "clan_donations_history"), Text("UiClanPanel/HistoryButton"));
        // Both lists are answered, as the player's role decides which one is asked for; the wait
        // for donationsList then serves both cases.
        game.Network.Answer("clans/owner/getDonationsList", new Response.DonationList());
        game.Network.Answer("clans/owner/members/getDonationsList", new Response.DonationList());
        game.Click("UiClanPanel/HistoryButton");
        var window = WindowManager.Get<ClanDonationsWindow>();
        game.RunUntil(() => window.donationsList is not null);
        // A window id of 0 goes with the leader's view, while a plain member's window carries
        // their own id.
        Assert.Equal((isShown ? 0 : User.Id, isShown), (window.id, IsShown("ClanDonationsWindow/SiegeHistoryButton")));
    }

    [Fact]
    public async Task A_board_members_row_opens_their_profile_whose_message_brings_the_menus_chat_and_a_clans_row_takes_no_tap()
    {
        game.JoinClanOnServer("Ada");
        // Wren is an account on the harness's server because her profile isn't scripted here: only
        // the boards are, and they have to name an id that the server knows.
        var wren = await game.Server.NewPlayer();
        await wren.Post("users/setName", ("name", "Wren")).Ok();
        game.Network.Answer("clans/members/dungeon/getLeaderboard", new Response.LeaderboardData
        {
            members = [new() { id = wren.Id, name = "Wren", damage = 50 }, new() { id = User.Id, name = "Ada", damage = 10 }],
            clans = [new() { id = 1, name = "Clan of Ada", damage = 60 }],
        }, times: 5);
        game.OpenDungeonMenu();
        var page = All<UiClanDungeonTabContent>().Single();
        game.RunUntil(() => page.Boards.All(board => board.Cells.Any(cell => cell.Active)));
        var profile = WindowManager.Get<ProfileWindow>();

        // Without a handler a tap on the clans' row can't open a profile, so there is no click to
        // try out.
        Assert.Null(page.Boards.Single(board => !board.isMembers).Cells[0].onClickItem);

        game.Click(page.Boards.Single(board => board.isMembers).Cells[0]);
        game.RunUntil(() => profile.IsShow() && !profile.IsLoading);
        Assert.Equal((wren.Id, "Wren"), (profile.id, profile.userInfo!.name));
        game.Click("ProfileWindow/MessageButton");
        game.Settle();
        Assert.False(IsOpen<ProfileWindow>());
        // The profile was opened from the dungeon menu, so the message turns to the menu's own
        // chat tab and doesn't load the clan scene.
        Assert.Equal(UiDungeonMenu.ChatTab, All<UiDungeonMenu>().Single().Pages.ActiveTabIndex);
        Assert.Equal((UiChatTabs.PrivateTab, $"#{wren.Id} "), (ChatTabs.ActiveTabIndex, ChatTabs.inputField.Text));
    }

    [Fact]
    public async Task The_clan_dungeons_attack_shows_its_chat_beside_the_fight_and_a_message_arrives_in_it()
    {
        game.JoinClanOnServer("Ada");
        game.OpenDungeonMenu();
        game.EnterClanDungeon();
        await AMessageArrivesInTheAttacksChat("Hold the line");
    }

    [Fact]
    public async Task The_sieges_attack_shows_its_chat_beside_the_fight_and_a_message_arrives_in_it()
    {
        SiegeScreens.ArrangeSiege(game, E_SiegeStatus.Start, remains: 2);
        game.Click("SiegeButton");
        game.Click("SiegeInfoWindow/AttackButton");
        // The fight has a scene of its own, and the helper may look for its panel only once that
        // scene has loaded.
        game.WaitForScene(Config.SCENE_SIEGE_PATH);
        await AMessageArrivesInTheAttacksChat("To the walls");
    }

    /// <summary>
    /// Expects a running attack with the chat closed and leaves it closed again. The message is
    /// sent to the world channel by a player made for it and reaches the game by polling, so a poll
    /// has to pass before the tab is read; without the wait the text might not have arrived.
    /// </summary>
    private async Task AMessageArrivesInTheAttacksChat(string text)
    {
        Assert.False(IsShown("ChatPanel"));
        game.Click("ChatButton");
        Assert.True(IsShown("ChatPanel"));
        var wren = await game.Server.NewPlayer();
        await wren.Post("messages/send", ("type", (int)E_ChatType.World), ("to_user_id", 0), ("text", text)).Ok();
        game.AwaitPoll();
        Assert.Contains(text, ChatTexts(UiChatTabs.WorldTab));
        game.Click("ChatButton");
        Assert.False(IsShown("ChatPanel"));
    }
}
