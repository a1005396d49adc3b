namespace Morwick.Server;

/// <summary>Books the crystals that come from the robot or with an advertisement.</summary>
internal sealed class AdEndpoints : IFeature
{
    private enum WatchType
    {
        Robot = -1,
        RobotWithVideo = 0,
    }

    public void Map(Routes routes) => routes.Signed.Post<WatchFields>("users/watchAds", WatchAds);

    private static Response.AdsReward WatchAds(SignedCall call, WatchFields fields)
    {
        var robot = call.Data.RobotEffects[RobotEffect.Crystals];
        var crystals = RobotCrystals.Take(call, (int)(fields.Type == WatchType.RobotWithVideo ? robot.adsValue : robot.value));
        call.Ledger.Grant(Item.Crystals, crystals);
        return new Response.AdsReward { reward_type = (int)E_CurrencyType.Crystals, reward_value = crystals };
    }

    private sealed record WatchFields(WatchType Type);
}
