/*
 * Opens the store's windows from the HUD and hands what the player confirms to
 * GameController.BuyStoreItem. It also counts the closings of two other windows, to show an
 * interstitial after some of them.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    private int dailyActivityClosingCount;
    private int profileClosingCount;

    /// <summary>
    /// Created hidden on first use and then kept, so each reader gets the same button.
    /// </summary>
    public UiPremiumButton PremiumButton => field ??= new UiPremiumButton(Clicking(OnClickPremiumButton)).Hidden();

    public UiSpecialOfferButton SpecialOfferButton => field ??= new UiSpecialOfferButton(Clicking(OnClickSpecialOfferButton)).Hidden();

    public void OnClickStoreButton()
    {
        AudioManager.PlayClick();
        WindowManager.GetClosable<StoreWindow>().Show(true);
    }

    public void OnClickPremiumButton()
    {
        if (!Data.IsPremium)
            ShowPremiumWindow(hidesOnOk: false);
    }

    public void OnClickSpecialOfferButton()
    {
        if (Data.StoreItemManager.SpecialOffer is { } offer)
            ShowSpecialOfferWindow(offer);
    }

    /// <param name="hidesOnOk">Otherwise it stays until premium has started.</param>
    public void ShowPremiumWindow(bool hidesOnOk)
    {
        var window = WindowManager.GetClosable<PremiumWindow>();
        // Assigned and not added, so a handler from an earlier opening can't buy a second time.
        window.onClickOkButton = item =>
        {
            if (hidesOnOk)
                window.Hide(true);
            GameController.Instance.BuyStoreItem(item.productId);
        };
        window.Show(true);
    }

    public void ShowSpecialOfferWindow(StoreItem offer)
    {
        var window = WindowManager.GetClosable<SpecialOfferWindow>();
        window.onClickOkButton = item =>
        {
            // Hidden before the purchase starts, whether or not it succeeds.
            window.Hide(true);
            GameController.Instance.BuyStoreItem(item.productId);
        };
        window.Show(offer, true);
    }

    /// <summary>
    /// Joins two delegates, which run in order: the click sound, then the handler.
    /// </summary>
    private static Action Clicking(Action handler) => (Action)AudioManager.PlayClick + handler;

    private void CountDailyClosing()
    {
        // Shows one at closings 2, 4, 6 and so on; the count isn't stored.
        if (++dailyActivityClosingCount % 2 == 0)
            GameController.Instance.ShowInterstitial();
    }

    private void CountProfileClosing()
    {
        // Here it is closings 3, 6, 9 and so on.
        if (++profileClosingCount % 3 == 0)
            GameController.Instance.ShowInterstitial();
    }
}
