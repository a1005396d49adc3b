/*
 * Plays several people against one shared server to check invitations, accounts on two devices and
 * gifts for returning players. A TestGame is a full game, while a TestPlayer only sends requests.
 * Data, User and the window helpers are static and speak for the game whose turn it is, so
 * TakeTurn has to come before anything is read from another game. Gifts are handed out when a game
 * starts or a player asks for them, which is why restarts stand between the steps.
 */
namespace Morwick.Tests;

/// <summary>Several people on one server: games on profiles of their own, one at a time, and friends scripted over HTTP.</summary>
public sealed class FriendTests : IDisposable
{
    /// <summary>
    /// Each test gets its own server, and the games and players in it must be created on this one
    /// to meet each other.
    /// </summary>
    private readonly HarnessServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// An invitation pays both sides, but only once the invited friend has an account. Bob signs in
    /// before opening the link and Cora after, so both orders are covered.
    /// </summary>
    [Fact]
    public async Task Friends_who_open_a_link_pay_themselves_and_the_sender_once_each_has_signed_in()
    {
        using var ada = Start(server: server);
        ada.SignIn("Ada");
        var code = ShareLink(ada);

        var bob = await server.NewPlayer();
        await bob.Link(await server.Register("Bob")).Ok();
        await bob.Post("users/setInviteCode", ("invite_code", code)).Ok();
        var cora = await server.NewPlayer();
        await cora.Post("users/setInviteCode", ("invite_code", code)).Ok();
        // Bob is paid at once; Cora has used the code but isn't signed in, so nothing waits for
        // her.
        Assert.Equal((Invitation.GiftCrystals, 0), (await TakeGifts(bob), await TakeGifts(cora)));

        // Ada learns of new gifts at her start. One gift is expected, as Cora doesn't count yet.
        ada.Restart();
        Assert.Equal([E_GiftType.InvitedFriend], TakeGifts(ada));
        Assert.Equal(Invitation.GiftCrystals, Data.Crystals);

        await cora.Link(await server.Register("Cora")).Ok();
        // Bob opens the link a second time, which must pay neither him nor Ada again.
        await bob.Post("users/setInviteCode", ("invite_code", code)).Ok();
        Assert.Equal((Invitation.GiftCrystals, Invitation.GiftCrystals), (await TakeGifts(bob), await TakeGifts(cora)));
        ada.Restart();
        Assert.Equal([E_GiftType.InvitedFriend], TakeGifts(ada));
        // Two friends make two gifts, and the game and the books must agree on the sum.
        Assert.Equal((2 * Invitation.GiftCrystals, 2 * Invitation.GiftCrystals), (Data.Crystals, ada.Booked(Item.Crystals)));
    }

    [Fact]
    public async Task An_account_goes_on_from_a_second_profile_and_a_gift_taken_on_one_is_not_offered_on_the_other()
    {
        using var phone = Start(server: server);
        // A level that a new profile wouldn't have, so finding 40 on the laptop proves that the
        // progress came with the account.
        Data.HeroData.Level = 40;
        phone.SignIn("Ada");
        var ada = User.Id;

        using var laptop = new TestGame(server);
        laptop.TakeTurn().SignIn("Ada", isNew: false);
        laptop.AnswerMessage();
        // Signing in to an existing account reloads the game, so the old scene must be gone before
        // the test enters again.
        laptop.RunUntil(() => laptop.Scene is null);
        laptop.EnterGame();
        Assert.Equal((ada, 40, "Ada"), (User.Id, Data.HeroData.Level, User.SocialName));

        var bob = await server.NewPlayer();
        await bob.Link(await server.Register("Bob")).Ok();
        await bob.Post("users/setInviteCode", ("invite_code", ShareLink(laptop))).Ok();
        laptop.Restart();
        Assert.Equal([E_GiftType.InvitedFriend], TakeGifts(laptop));

        // The phone comes back without a restart of its own. It has to show the crystals taken on
        // the laptop and must not offer the same gift.
        phone.TakeTurn();
        Assert.False(IsOpen<GiftWindow>());
        Assert.Equal((ada, Invitation.GiftCrystals), (User.Id, Data.Crystals));
        Assert.Equal(Invitation.GiftCrystals, await TakeGifts(bob));
    }

    [Fact]
    public async Task A_week_that_passes_in_one_game_passes_for_every_other_player()
    {
        using var ada = Start(server: server);
        var bob = await server.NewPlayer();
        // Shows that nothing was waiting before the week passed, so the later gift is due to the
        // absence.
        Assert.Empty(await Gifts(bob));

        using var cora = new TestGame(server);
        // Time moves on in Cora's game only, yet the server and the other players have to see the
        // same seven days.
        cora.TakeTurn().Minimise(TimeSpan.FromDays(7));
        var returning = await Gifts(bob);
        Assert.Equal([E_GiftType.Returning], returning.Select(gift => (E_GiftType)gift.gift_type));

        // Ada did nothing for that week, so she gets the gift for returning as soon as her turn
        // comes.
        ada.TakeTurn();
        Assert.Equal([E_GiftType.Returning], TakeGifts(ada));
        Assert.Equal(GiftEndpoints.ReturnCrystals, Data.Crystals);
    }

    /// <summary>Copies the signed-in player's invitation link from the settings, and reads the code that it carries.</summary>
    private static string ShareLink(TestGame game)
    {
        // The friends button is reached through the settings tab; if it is already visible,
        // clicking the tab again is left out.
        if (!IsShown("FriendsButton"))
            game.Click("TabButtons/TabButton_" + UiMenuTabs.SettingsTab);
        game.Click("FriendsButton");
        Assert.Contains("clipboard", game.AnswerMessage(), StringComparison.Ordinal);
        return DynamicLinkManager.ReadInviteCode(game.Device.Clipboard)!;
    }

    /// <summary>Takes every gift that the game offers at its start, and tells them apart by their titles.</summary>
    private static List<E_GiftType> TakeGifts(TestGame game)
    {
        List<E_GiftType> taken = [];
        // Settling before each check gives the next gift time to open its window, so the loop
        // doesn't stop between two gifts.
        for (game.Settle(); IsOpen<GiftWindow>(); game.Settle())
        {
            var title = Text(nameof(GiftWindow));
            // Single throws when no title or more than one fits, so a gift of an unknown kind
            // fails the test.
            taken.Add(Enum.GetValues<E_GiftType>().Single(type => title.Contains(Localization.Get("response_gift_type_" + (int)type))));
            game.Click("GiftWindow/GetButton");
        }

        return taken;
    }

    /// <summary>
    /// Only reads the waiting gifts; they stay until gifts/use is called for each.
    /// </summary>
    private static async Task<Response.Gift[]> Gifts(TestPlayer player) => (await player.Get("gifts/get").Data<Response.GiftsData>()).gifts;

    /// <summary>Takes the waiting gifts, and says how many crystals the player has then.</summary>
    private static async Task<long> TakeGifts(TestPlayer player)
    {
        foreach (var gift in await Gifts(player))
            await player.Post("gifts/use", ("gift_id", gift.id)).Ok();
        return await player.Amount(Item.Crystals);
    }
}
