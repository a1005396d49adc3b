/*
 * Decides which offer to put before the player, and runs until that offer is closed or there is
 * none. QuerySpecialOffer waits for a free screen, then either reminds of bought scrolls or asks
 * the server, stores the reply in StoreItemManager and hands over to PresentPremium or Present.
 * Each of these shows a button on the hud, and opens its window only while a flag in the shared
 * data says it has not been shown yet.
 */
namespace Morwick;

public sealed partial class GameController
{
    public void RequestSpecialOffer() => StartRoutine(QuerySpecialOffer());

    /// <summary>Asks what is on offer, and lasts until the player has seen it. Bought scrolls that wait unopened come first.</summary>
    public IEnumerator QuerySpecialOffer()
    {
        yield return FreeScreen.Wait();
        if (Data is { PurchasedScrollsCount: > 0, ArtifactManager.AvailableArtifactCount: > 0 })
        {
            hud.SpecialOfferButton.Hide();
            Messages.Show(Localization.Format("msg_10scroll_open", Data.PurchasedScrollsCount), hud.ShowPurchasedScrolls);
            yield return Wait.While(() => Messages.IsShown || WindowManager.Get<GachaWindow>().IsShow());
            yield break;
        }

        Response.SpecialOffer? reply = null;
        yield return ServerCall.Of<Response.SpecialOffer>(NetworkController.Instance.GetUserSpecialOffer).Then(data => reply = data);
        // With no reply stored, the routine lasts until any open message is closed; the check
        // below then treats null like an empty type and ends it.
        if (reply is null)
            yield return Wait.While(() => Messages.IsShown);
        if (string.IsNullOrEmpty(reply?.type))
            yield break;

        Data.StoreItemManager.SetSpecialOfffer(reply);
        if (Data.StoreItemManager.SpecialOffer is not { IsWorthShowing: true } offer)
            yield break;
        // The server call took time, so the screen may have been taken again since the first wait.
        yield return FreeScreen.Wait();
        yield return offer.productId == Products.Premium ? PresentPremium() : Present(offer);
    }

    private IEnumerator PresentPremium()
    {
        hud.PremiumButton.Show();
        if (Data.IsPremiumShowed)
            yield break;

        hud.OnClickPremiumButton();
        yield return Wait.While(WindowManager.Get<PremiumWindow>().IsShow);
    }

    private IEnumerator Present(SpecialOffer offer)
    {
        yield return Wait.While(() => TutorialController.IsCharacterActive);
        if (!Data.StoreItemManager.SpecialOfferShowed)
        {
            // Set before the window opens, so that a second query started meanwhile goes straight
            // to the button.
            Data.StoreItemManager.SpecialOfferShowed = true;
            hud.ShowSpecialOfferWindow(offer);
            yield return Wait.While(WindowManager.Get<SpecialOfferWindow>().IsShow);
        }

        hud.SpecialOfferButton.Show();
    }
}
