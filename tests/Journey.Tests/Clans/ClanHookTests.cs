/*
 * Runs the game's network start-up against scripted replies and checks what clan state, windows
 * and badges come of it. Each test arranges its replies first, then calls Sync, which restarts the
 * network process and lets the game settle, and only then looks at the screen or counts requests.
 * The guest test leaves User.SocialToken alone, while the others set it before Sync, since a guest
 * sends no clan requests. Member builds the clan reply that those tests share.
 */
namespace Morwick.Tests;

/// <summary>
/// The game scene's clan steps. The replies are the wire's records, answered in place of the harness's server, which leaves clans
/// to their own journeys.
/// </summary>
public sealed class ClanHookTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_guest_asks_for_nothing_of_clans()
    {
        Sync();
        Assert.DoesNotContain(game.Network.Calls, call => call.Path.Contains("/clans/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_waiting_gift_is_shown_once_and_counted_only_when_the_server_has_booked_it()
    {
        User.SocialToken = "ada";
        game.Network.Answer("clans/members/getClan", Member(isOwner: false));
        game.Network.Fail("clans/alliance/getCurrent", 446);
        game.Network.Answer("clans/members/getClanGift", new Response.ClansMembersGetClanGiftData { clan_gift_type = 2 }, times: 1);
        // The failure is arranged ahead of the success on the same path, so the first click on the
        // button meets the server error and the second is accepted. Swapping the two would remove
        // the retry this test is about.
        game.Network.Fail("clans/members/gotClanGift", StatusCode.ServerError);
        game.Network.Answer("clans/members/gotClanGift", new { });
        var crystals = Data.Crystals;
        var gift = Data.ClanGiftManager.GetClanGift(2)!.gifts[0];

        Sync();
        Assert.Contains(Localization.Get("msg_clan_gift"), Text("GiftWindow"));
        game.Click("GiftWindow/GetButton");
        Assert.Equal(Messages.ErrorText(StatusCode.ServerError), game.AnswerMessage());
        // The crystals may not move until the claim is confirmed, and the window has to stay open
        // so that the player can claim again.
        Assert.Equal(crystals, Data.Crystals);
        Assert.True(IsOpen<GiftWindow>());

        game.Click("GiftWindow/GetButton");
        game.Settle();
        Assert.False(IsOpen<GiftWindow>());
        Assert.Equal(crystals + (long)gift.value, Data.Crystals);
        Assert.Equal(2, game.Network.Count("clans/members/gotClanGift"));
        // The player is not the owner, so the list of waiting players must not even be asked for.
        Assert.Equal(0, game.Network.Count("clans/owner/pretenders/getList"));
    }

    [Fact]
    public void A_gift_taken_already_elsewhere_closes_its_window_and_counts_nothing()
    {
        User.SocialToken = "ada";
        game.Network.Answer("clans/members/getClan", Member(isOwner: false));
        game.Network.Fail("clans/alliance/getCurrent", 446);
        game.Network.Answer("clans/members/getClanGift", new Response.ClansMembersGetClanGiftData { clan_gift_type = 1 }, times: 1);
        // Unlike the server error above, this status ends the claim: the window closes without a
        // message and without crystals.
        game.Network.Fail("clans/members/gotClanGift", StatusCode.NothingToClaim);
        var crystals = Data.Crystals;

        Sync();
        game.Click("GiftWindow/GetButton");
        game.Settle();

        Assert.False(IsOpen<GiftWindow>());
        Assert.Null(Message);
        Assert.Equal(crystals, Data.Crystals);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void The_clans_button_lights_for_a_leader_while_players_wait_to_be_let_in(bool isOwner, int waiting, bool isLit)
    {
        User.SocialToken = "ada";
        game.Network.Answer("clans/members/getClan", Member(isOwner));
        game.Network.Fail("clans/alliance/getCurrent", 446);
        game.Network.Answer("clans/members/getClanGift", new Response.ClansMembersGetClanGiftData());
        game.Network.Answer("clans/owner/pretenders/getList", new Response.ClansPretendersListData
        {
            pretenders = [.. Enumerable.Range(0, waiting).Select(i => new Response.ClanMember { id = 90 + i, name = "Wren" })],
        });

        Sync();
        Assert.Equal(isLit, IsShown("TopButtons/ClansButton/Badge"));
        // The 446 reply to the alliance request counts as having no alliance: nothing is stored
        // and no message appears.
        Assert.Null(AllianceManager.Instance.Alliance);
        Assert.Null(Message);
    }

    [Fact]
    public void The_profile_shows_the_clans_name_in_its_colour()
    {
        User.SocialToken = "ada";
        game.Network.Answer("clans/members/getClan", Member(isOwner: false));
        game.Network.Fail("clans/alliance/getCurrent", 446);
        game.Network.Answer("clans/members/getClanGift", new Response.ClansMembersGetClanGiftData());
        Sync();

        game.Click("TopButtons/InventoryButton");
        // The name holds a "<" that rich text could take for the start of a tag, so the label must
        // be literal. Single also fails if the name is shown twice in the panel.
        var clan = All<UiProfilePanel>().Single().Descendants<Label>().Single(label => label.Text == "Oak <3");
        Assert.Equal(ClanLooks.ColorOf(3), clan.Color);
        Assert.True(clan.IsLiteral);
    }

    private static Response.ClansMembersGetClanData Member(bool isOwner) => new()
    {
        is_owner = isOwner,
        clan = new Response.SelfClan { id = 7, name = "Oak <3", color_id = 3, level = 2, members_count = 2, place_max = 5, is_active = true },
    };

    private void Sync()
    {
        GameController.Instance.RestartNetworkProcess();
        game.Settle();
    }
}
