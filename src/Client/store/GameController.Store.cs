/*
 * Sells store products and grants them. BuyStoreItem picks the way of payment by the product's
 * currency, and each way ends in CollectStoreItem, which applies the grant, withdraws a sold
 * special offer, saves the preferences and tells the listeners. Crystal purchases go through the
 * server first, and fragments also need a progress save before that.
 */
using Morwick.Ads;

namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Takes the payment in the product's own currency, and then grants it.</summary>
    public void BuyStoreItem(string productId)
    {
        var item = Data.StoreItemManager.GetByPoductId(productId);
        // An unknown product gives null here, which matches no case, so nothing happens.
        switch (item?.currency)
        {
            // Has to stand before the general crystals case, which would otherwise take fragments
            // without saving first.
            case E_CurrencyType.Crystals when productId == Products.Fragments:
                StartRoutine(SaveAndBuy(item));
                break;
            case E_CurrencyType.Crystals:
                BuyForCrystals(item);
                break;
            case E_CurrencyType.Ads:
                RewardedVideo.Play("BuyStoreItemRewarded", isRewarded =>
                {
                    // The video's answer comes later, when this controller may already be
                    // destroyed.
                    if (isRewarded && !IsDestroyed)
                        CollectStoreItem(productId, null);
                });
                break;
            case E_CurrencyType.Real:
                Till.Sell(item, () => CollectStoreItem(productId, null));
                break;
            case E_CurrencyType.Free:
                CollectStoreItem(productId, null);
                break;
        }
    }

    public bool IsStoreItemAvailable(StoreItem storeItem) => storeItem.productId switch
    {
        Products.EnemyKill => Data.CurrentEnemy?.EnemyStatus == E_EnemyStatus.Alive,
        Products.EnemyMinus => Data.StageManager.EnemyCountInStage > GameConfig.Instance.minEnemyCountInStage,
        Products.SupportersDefense => !Data.IsGuardianShield,
        _ => true,
    };

    /// <param name="syncReward">What the server answered to a purchase for crystals.</param>
    public void CollectStoreItem(string productId, Gift? syncReward)
    {
        var store = Data.StoreItemManager;
        if (store.GetByPoductId(productId) is not { } item)
            return;

        new StoreGrant(this, item).Apply(syncReward);
        if (item.currency == E_CurrencyType.Real)
        {
            Data.IsShowAds = false;
            Messages.Show(Localization.Format("msg_store_buy_item", item.Name));
        }

        // Any purchase of the offered item uses up the offer, whichever window it was bought in.
        if (store.SpecialOffer == item)
        {
            hud.SpecialOfferButton.Hide();
            store.SetSpecialOfffer(null);
        }

        Data.IsItemPurchased = true;
        Prefs.Save();
        onCollectStoreItem.Invoke(item.id);
    }

    /// <summary>A save behind the busy window.</summary>
    public IEnumerator SaveWhileBusy()
    {
        // If saving isn't possible the routine ends at once, and SaveAndBuy goes on to the
        // purchase.
        if (ProgressSaver.Instance.CanSave)
            yield return ProgressSaver.Instance.Save().Busy();
    }

    // The server reckons the fragments from the last save, which must hold all that the store's row has counted in.
    private IEnumerator SaveAndBuy(StoreItem item)
    {
        yield return SaveWhileBusy();
        BuyForCrystals(item);
    }

    private void BuyForCrystals(StoreItem item)
    {
        var price = Data.GetStoreItemPrice(item.productId);
        // Checked only now because the save before a purchase of fragments takes time, in which
        // crystals and stage may change.
        if (Data.Crystals < price || !IsStoreItemAvailable(item))
            return;

        // The number the price was reckoned from: the stage, or the seconds of cooldown left.
        // Products with a fixed price send 0.
        var priceBasis = item.productId switch
        {
            Products.Fragments or Products.EnemyKill => Data.StageManager.CurrentStage,
            Products.SkillsRefresh => Data.CooldownSeconds,
            _ => 0,
        };
        var network = NetworkController.Instance;
        // A Resend answer runs the whole method again, so price, basis and availability are
        // reckoned afresh.
        ServerCall.Of<Response.DropReward>((success, fail) => network.BuyStoreItem(item.productId, success, fail, priceBasis))
            .Busy()
            .On(StatusCode.Resend, _ => BuyForCrystals(item))
            .OnErrorOk(StatusCode.NotEnough, FetchCurrencies)
            .Then(reward =>
            {
                CollectStoreItem(item.productId, new Gift(reward));
                // Takes the price reckoned before the request, even if the stage or the cooldown
                // has changed since.
                ChangeCrystals(-price, addToStatistics: false);
            })
            .Send();
    }
}
