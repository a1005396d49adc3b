/*
 * Turns a purchased subscription into active premium. ClaimPremium asks the server when the
 * subscription ends, has it record that time, and only then lets StartPremium change the local
 * data. IsPremiumAccountPurchased opens the way and is cleared on success or when the end has
 * passed; until then it stays set, so a later claim can try again.
 */
namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Has the server honour a subscription that was bought. Until it has, every start of the scene tries again.</summary>
    public IEnumerator ClaimPremium()
    {
        if (!Data.IsPremiumAccountPurchased)
            yield break;

        var network = NetworkController.Instance;
        DateTime? soldUntil = null;
        yield return ServerCall.Of<Response.Subscription>(network.GetSubscription)
            .Busy().ResendOn476().WithoutAnimation().Then(subscription => soldUntil = subscription.end_time.UnixTimeToDateTime());
        if (soldUntil is not { } end)
            yield break;

        // An end equal to now counts as run out too. Dropping the flag stops later claims from
        // asking about it.
        if (end <= TimeManager.Now)
        {
            Data.IsPremiumAccountPurchased = false;
            yield break;
        }

        yield return ServerCall.Of((success, fail) => network.UserSetPremiumTime(end, success, fail))
            .Busy().ResendOn476().WithoutAnimation().Then(() => StartPremium(end));
    }

    private void StartPremium(DateTime end)
    {
        WindowManager.Get<PremiumWindow>().Hide(true);
        hud.PremiumButton.Hide();
        var premium = Data.StoreItemManager[Products.Premium];
        // Must come before the assignment below, which overwrites the old PremiumEndingTime that
        // is compared with the new end here.
        if (StoreRules.IsNewPremiumPeriod(Data.PremiumEndingTime, end))
            new StoreGrant(this, premium).HandOverGoods();

        (Data.IsPremiumAccountPurchased, Data.IsPremium, Data.PremiumEndingTime) = (false, true, end);
        Data.RefreshData(E_EffectType.TotalDamage);
        Prefs.Save();
        WindowManager.Get<StoreWindow>().UpdateActiveTab();
    }
}
