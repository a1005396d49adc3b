namespace Morwick.Server;

/// <summary>Books the crystals that come from the robot or with an advertisement.</summary>
internal sealed class AdEndpoints : IFeature
{
    public void Map(Routes routes) => routes.Signed.Post<WatchFields>("users/watchAds", WatchAds);

    private static Response.AdsReward WatchAds(SignedCall call, WatchFields fields)
    {
        var robot = call.Data.RobotEffects[RobotEffect.Crystals];
        var crystals = fields.Type switch
        {
            E_WatchAdsType.StoreItem => TakeFromStore(call),
            E_WatchAdsType.Interstitial =>
                RobotCrystals.Take(call, (int)call.Data.InterstitialRewards.Single(gift => gift.currency == E_CurrencyType.Crystals).value),
            E_WatchAdsType.RobotWithVideo => RobotCrystals.Take(call, (int)robot.adsValue),
            _ => RobotCrystals.Take(call, (int)robot.value),
        };
        call.Ledger.Grant(Item.Crystals, crystals);
        return new Response.AdsReward { reward_type = (int)E_CurrencyType.Crystals, reward_value = crystals };
    }

    // The game credits the product's full value on success, so beyond the cap there must be none.
    private static int TakeFromStore(SignedCall call)
    {
        Refusal.Unless(Customer.Of(call).CountVideo(call.Now) <= StoreRules.VideosPerHour, StatusCode.NothingToClaim);
        return (int)call.Product(Products.AdsCrystals, E_CurrencyType.Ads).value;
    }

    private sealed record WatchFields(E_WatchAdsType Type);
}
