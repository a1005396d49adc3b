/*
 * Follows special offers and premium from their first appearance to purchase, expiry or refusal.
 * An offer comes either from the scripted network, which the game asks when its scene loads, or
 * straight from the Offer helper, which sets its end time. The tests then compare what the window,
 * the store cell and the button show, as all three depend on the same offer. Restarts and skipped
 * days check what survives outside the running scene.
 */
namespace Morwick.Tests;

public sealed class OfferTests : ShoppingTest
{
    private const string OfferButton = nameof(UiSpecialOfferButton);

    [Fact]
    public void An_offer_opens_once_counts_down_and_goes_when_bought()
    {
        Game.Network.CarriesOffers = true;
        ReloadScene();
        // The offer opened by itself on the first reload; once closed, it must not open again on
        // the second.
        Game.Click("SpecialOfferWindow/CloseButton");
        ReloadScene();
        Assert.False(IsOpen<SpecialOfferWindow>());
        var countdown = Text(OfferButton);
        Game.Run(2);
        Assert.StartsWith("47:59:", countdown);
        // The hours stand first, so while the text keeps its width a smaller string means less
        // time left, as with 47:59:57 against 47:59:59.
        Assert.True(string.CompareOrdinal(Text(OfferButton), countdown) < 0);
        GameController.Instance.BuyStoreItem("crystals1000");
        ConfirmAtTill();
        Game.AnswerMessage();
        Assert.True(IsShown(OfferButton));

        Game.Restart();
        Game.Click("SpecialOfferWindow/OkButton");
        ConfirmAtTill();
        Game.AnswerMessage();
        // Asking the button to show itself must have no effect once the offer has been bought.
        InterfaceController.Instance.SpecialOfferButton.Show();
        Assert.False(IsShown(OfferButton));

        ReloadScene();
        Assert.NotEqual(Products.StarterPack, Data.StoreItemManager.SpecialOffer?.productId);
    }

    [Fact]
    public void An_offer_that_runs_out_leaves_its_window_its_cell_and_its_button()
    {
        Offer("mediumPack", seconds: 5);
        OpenStore(StoreWindow.RealTab);
        // The running offer keeps this chest's cell out of the store; the cell has to return when
        // the offer ends.
        Assert.False(IsShown("StoreWindow/royaleChest5"));
        Game.Click("StoreWindow/Offer/BuyButton");
        // Seven seconds outlast the five of the offer while its window is open, so the window has
        // to close without a click.
        Game.Run(7);
        Assert.False(IsOpen<SpecialOfferWindow>() || IsShown("StoreWindow/Offer") || IsShown(OfferButton));
        Assert.True(IsShown("StoreWindow/royaleChest5"));
    }

    [Fact]
    public void An_offer_that_would_be_partly_wasted_is_refused()
    {
        // With gold already doubled, one of the pack's three factors would bring nothing, and that
        // is enough to refuse the whole pack.
        Data.StoreGoldPermanentModifier = 2;
        Offer(Products.AllPremiums, seconds: 600);
        Game.Click(OfferButton);
        Game.Click("SpecialOfferWindow/OkButton");
        Assert.Equal(Localization.Get("msg_special_offer_error"), Game.AnswerMessage());
        Assert.False(IsOpen<TillWindow>() || IsOpen<SpecialOfferWindow>() || IsShown(OfferButton));
    }

    [Fact]
    public void Sealed_scrolls_come_before_any_offer()
    {
        Data.PurchasedScrollsCount = 2;
        // Counted before the reload, so that an equal count afterwards proves that no offer was
        // asked for.
        var fetches = Game.Network.Count("users/getSpecialOffer");
        ReloadScene();
        Assert.Equal(Localization.Format("msg_10scroll_open", 2), Game.AnswerMessage());
        Assert.Equal((true, fetches), (IsOpen<GachaWindow>(), Game.Network.Count("users/getSpecialOffer")));
    }

    [Fact]
    public void Premium_outlives_a_failed_claim_and_a_restart_and_then_expires()
    {
        // The purchase goes through but the claim fails, which leaves the player with a paid
        // premium that isn't running yet.
        Game.Network.Fail("users/setPremiumTime", StatusCode.ServerError);
        OpenStore(StoreWindow.RealTab);
        Game.Click("premiumAccount/BuyButton");
        Game.Click("PremiumWindow/OkButton");
        ConfirmAtTill();
        Assert.Equal((false, true), (Data.IsPremium, Data.IsPremiumAccountPurchased));

        // The claim is repeated at the restart and meets a resend there, yet the 1000 crystals may
        // be added only once.
        Game.Network.Fail("users/setPremiumTime", StatusCode.Resend);
        Game.Restart();
        Assert.Equal((true, false, Purse + 1000), (Data.IsPremium, Data.IsPremiumAccountPurchased, Data.Crystals));
        // Premium still runs after 29 days and is over after 31, and the restarts between add no
        // more crystals.
        Game.Restart(away: TimeSpan.FromDays(29));
        Assert.Equal((true, Purse + 1000), (Data.IsPremium, Data.Crystals));
        Game.Restart(away: TimeSpan.FromDays(2));
        Assert.False(Data.IsPremium);
    }

    [Fact]
    public void Premium_on_offer_has_its_own_window_and_button_until_it_is_bought()
    {
        Game.Network.CarriesOffers = true;
        // Passes up to 30 days until premium is the offer of the day, and clears away the windows
        // that each day's offer may open.
        for (var day = 0; day < 30 && !IsShown(nameof(UiPremiumButton)); day++)
        {
            Game.PassTime(TimeSpan.FromDays(1));
            GameController.Instance.RequestSpecialOffer();
            Game.Settle();
            WindowManager.Instance!.HideAllWindows();
        }

        Assert.True(Data.IsPremiumShowed);
        Game.Click(nameof(UiPremiumButton));
        Game.Click("PremiumWindow/OkButton");
        ConfirmAtTill();
        Assert.True(Data.IsPremium);
        Assert.False(IsOpen<PremiumWindow>() || IsShown(nameof(UiPremiumButton)));
        // The button is hidden by now, so its handler is called directly to show that it opens no
        // window either.
        InterfaceController.Instance.OnClickPremiumButton();
        Assert.False(IsOpen<PremiumWindow>());
    }

    /// <summary>
    /// Plants an offer that ends the given number of seconds from the game's own time. The end is
    /// cut to whole Unix seconds, so an offer can run up to a second short.
    /// </summary>
    private static void Offer(string productId, int seconds)
    {
        var end = (int)TimeManager.Now.AddSeconds(seconds).ConvertToUnixTimestamp();
        Data.StoreItemManager.SetSpecialOfffer(new Response.SpecialOffer { type = productId, end_time = end });
        InterfaceController.Instance.SpecialOfferButton.Show();
    }
}
