namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>Starts over; with <paramref name="withUser"/>, as another account. The next mode switch derives the figures.</summary>
    public void WipeAll(bool withUser)
    {
        WipeBalances();
        if (withUser)
            WipeAccount();
        Features.Wipe(withUser);
        SwitchOffNewbieBoost();
        HeroData.WearDefaultSkins();
        Statistics.Apply(new Progress.Statistics { highestSupportersCount = Statistics.HighestSupportersCount });
        Prefs.Save();
    }

    private void WipeBalances()
    {
        Crystals = 0;
        Fragments = 0;
        EventPoint = 0;
        TimeTravelPotion = 0;
        CachedCrystals = 0;
        CachedFragments = 0;
        CachedEventPoint = 0;
        CachedGainPoint = 0;
        CachedLikes = 0;
    }

    /// <summary>Forgets the account. What it owned in each feature, which the next account must not inherit, goes with that feature.</summary>
    private void WipeAccount()
    {
        User.Id = 0;
        User.SessionKey = "";
        User.Nickname = "";
        User.SocialName = "";
        User.SocialType = "";
        User.SocialToken = "";
        CachedTimeTravelPotion = 0;
    }
}
