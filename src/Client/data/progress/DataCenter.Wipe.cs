namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>Starts over; with <paramref name="withUser"/>, as another account. The next mode switch derives the figures.</summary>
    public void WipeAll(bool withUser)
    {
        WipeTimeTravel(isTimeTravel: false);
        WipeBalances();
        WipePurchases();
        WipeAchievements();
        if (withUser)
            WipeAccount();

        CollectDailyRewardCount = 0;
        LastDailyRewardTime = 0;
        ActivityBonusManager.Wipe();
        LastTimeTravelTime = 0;
        TodayTimeTravelCount = 0;
        SwitchOffNewbieBoost();

        Array.ForEach(SupporterManager.SupporterData, supporter => supporter.GainPoint = 0);
        Array.ForEach(InventoryManager.Letters, letter => letter.Count = 0);
        HeroData.WearDefaultSkins();
        EventManager.CurrentEvent?.ResetScore();
        QuestManager.Wipe();
        TutorialController.Wipe();
        Statistics.Apply(new Progress.Statistics { highestSupportersCount = Statistics.HighestSupportersCount });
        WipeClan();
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

    private void WipePurchases()
    {
        StoreDamagePermanentModifier = 1;
        StoreGoldPermanentModifier = 1;
        StoreFragmentsPermanentModifier = 1;
        IsPremium = false;
        PremiumEndingTime = DateTime.MinValue;
        IsPremiumAccountPurchased = false;
        IsNicknameChangedFree = false;
        IsChangeNicknamePurchased = false;
        IsClanCreationPurchased = false;
        IsShowAds = true;
    }

    private void WipeClan()
    {
        ChatController.Instance.Wipe();
        var clans = ClanManager.Instance;
        (clans.IsOwner, clans.IsCoowner) = (false, false);
        clans.SetClanMember();
        BuildingManager.CleanParams();
        ClanSkillManager.UpdateSkills();
    }

    private void WipeAchievements()
    {
        foreach (var achievement in AchievementManager.Achievements)
        {
            achievement.Progress = 0;
            achievement.Level = 0;
            achievement.RewardLevel = 0;
        }
    }

    /// <summary>Forgets the account and what it owned, which the next account must not inherit.</summary>
    private void WipeAccount()
    {
        User.Id = 0;
        User.SessionKey = "";
        User.Nickname = "";
        User.SocialName = "";
        User.SocialType = "";
        User.SocialToken = "";

        IsTimeTravelling = false;
        PurchasedScrollsCount = 0;
        IsGorvaskPurchased = false;
        CachedTimeTravelPotion = 0;
        ActivityBonusManager.Forget();
        DailyRewardManager.Forget();
        Array.ForEach(ArtifactManager.Artifacts, artifact => artifact.Level = 0);
        Array.ForEach(ArtifactManager.SpecialArtifacts, artifact => artifact.Level = 0);
        SkinManager.Skins.ForEach(skin => skin.Count = 0);
        InventoryManager.Resources.ForEach(resource => resource.Count = 0);
        InventoryManager.Chests.ForEach(chest => chest.Count = 0);
        Array.ForEach(LimitedRewardManager.LimitedRewards, reward => reward.IsCollected = false);
    }
}
