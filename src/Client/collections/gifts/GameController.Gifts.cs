namespace Morwick;

public sealed partial class GameController
{
    public IEnumerator ReceivingLimitedRewards()
    {
        var window = WindowManager.Get<GiftWindow>();
        foreach (var reward in Data.LimitedRewardManager.LimitedRewards)
        {
            // Another gift may hold the window, and it may be this very one, left by a sync that has started over.
            if (reward.IsPendingAt(TimeManager.Now))
                yield return Wait.While(window.IsShow);
            if (!reward.IsPendingAt(TimeManager.Now))
                continue;
            yield return FreeScreen.Wait();
            if (!reward.IsPendingAt(TimeManager.Now))
                continue;

            window.onClickGetButton = () =>
            {
                window.Hide(true);
                reward.IsCollected = true;
                CollectGift(reward.gifts);
            };
            window.Show(reward.gifts, Localization.Get("limited_reward_desc_" + reward.id), true);
            yield return Wait.While(window.IsShow);
        }
    }

    public IEnumerator ReceivingNetworkGifts()
    {
        // A gift that is on show would be listed again.
        yield return Wait.While(WindowManager.Get<GiftWindow>().IsShow);

        Response.Gift[] received = [];
        var fetch = ServerCall.Of<Response.Gift[]>(NetworkController.Instance.GetGifts).WithoutAnimation().Then(gifts => received = gifts);
        yield return fetch;
        foreach (var gift in received)
            yield return OfferGift(gift);

        if (!fetch.Succeeded || Data.CachedGainPoint == 0)
            yield break;
        yield return FreeScreen.Wait();
        yield return DistributeGainPoint();
    }

    private IEnumerator OfferGift(Response.Gift offer)
    {
        var gifts = Array.ConvertAll(offer.received_items, item => new Gift(item));
        var title = Localization.Get("response_gift_type_" + offer.gift_type);
        Window window = offer.gift_type == (int)E_GiftType.SkinMigration
            ? WindowManager.Get<SkinsMigrationWindow>()
            : WindowManager.Get<GiftWindow>();
        yield return FreeScreen.Wait();

        if (window is SkinsMigrationWindow notice)
        {
            notice.onClickOkutton = Use;
            notice.Show(gifts, true);
        }
        else if (window is GiftWindow giftWindow)
        {
            giftWindow.onClickGetButton = Use;
            giftWindow.Show(gifts, title, true);
        }

        yield return Wait.While(window.IsShow);

        void Use() => Claim(ServerCall.Of((success, fail) => NetworkController.Instance.UseGift(offer.id, success, fail)), window, gifts);
    }

    /// <summary>
    /// Has the server book what a window offers, then hands it over and closes the window. The window has no other way out, so a gift
    /// that is on the ledger already, taken on another device, closes it too, and the balances come from the server.
    /// </summary>
    private void Claim(ServerCall<ValueTuple> booking, Window window, IEnumerable<Gift> gifts) => booking.Busy()
        .On(StatusCode.NothingToClaim, _ =>
        {
            window.Hide(true);
            FetchCurrencies();
        })
        .Then(() =>
        {
            CollectGift(gifts);
            window.Hide(true);
        })
        .Send();
}
