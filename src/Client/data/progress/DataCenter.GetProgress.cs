namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>The record to save. Drops that still lie on the ground count as collected.</summary>
    public Progress GetProgress() => new()
    {
        gold = GoldWallet.Reported,
        crystals = Crystals + CachedCrystals,
        fragments = Fragments + CachedFragments,
        eventPoint = EventPoint + CachedEventPoint,
        timeTravelPotion = TimeTravelPotion,
        storeDamageModifier = StoreDamageModifier,
        storeDamagePermanentModifier = StoreDamagePermanentModifier,
        storeGoldPermanentModifier = StoreGoldPermanentModifier,
        storeEnemyCountModifier = StoreEnemyCountModifier,
        storeFragmentsPermanentModifier = StoreFragmentsPermanentModifier,
        robotDamageModifier = RobotDamageModifier,
        robotRubiesGiven = RobotRubiesGiven,
        isGuardianShield = IsGuardianShield,
        instakillMobCount = InstaKillMobCount,
        isShowAds = IsShowAds,
        lastActivityBonusTime = LastActivityBonusTime,
        inGameTodayTime = InGameTodayTime,
        lastTimeTravelTime = LastTimeTravelTime,
        todayTimeTravelCount = TodayTimeTravelCount,
        robotSupUpgradeCount = RobotSupporterUpgdateCount,
        isLeagueButtonShowed = DontShowLeagueButton,
        user = GetUser(),
        stage = GetStage(),
        hero = GetHero(),
        supporters = Array.ConvertAll(SupporterManager.SupporterData, GetSupporter),
        activeSkills = Array.ConvertAll(
            ActiveSkillManager.ActiveSkills,
            skill => new Progress.ActiveSkill { level = skill.Level, rollbackDateTime = skill.RollbackDateTime }),
        artifacts = Array.ConvertAll(ArtifactManager.Artifacts, GetArtifact),
        specialArtifacts = Array.ConvertAll(ArtifactManager.SpecialArtifacts, GetArtifact),
        oldSkins = SkinManager.OldSkins,
        letters = Array.ConvertAll(InventoryManager.Letters, letter => new Progress.Letter { Count = letter.Count }),
        limitedRewards = Array.ConvertAll(
            LimitedRewardManager.LimitedRewards, reward => new Progress.LimitedReward { isCollected = reward.IsCollected }),
        freeItem = new Progress.FreeItem { changeNickname = IsNicknameChangedFree },
        statistic = Statistics.Capture(),
    };

    /// <summary>Always the normal game's position: a save made in a dungeon must not record the dungeon's stage.</summary>
    private static Progress.Stage GetStage()
    {
        var normal = new StageManager();
        return new Progress.Stage
        {
            currentStage = normal.CurrentStage,
            currentEnemyNumber = normal.CurrentEnemyNumber,
            currentLocationId = normal.CurrentLocationId,
        };
    }

    private static Progress.Artifact GetArtifact(Artifact artifact) => new() { level = artifact.Level };

    private static Progress.Supporter GetSupporter(SupporterData supporter) => new()
    {
        level = supporter.Level,
        evolveCount = supporter.EvolveCount,
        gainPoint = supporter.GainPoint,
        recoverDateTime = supporter.RecoverDateTime,
        isOpenPassiveSkills = [.. Enumerable.Range(0, Config.passiveSkillCount).Select(supporter.IsOpenPassiveSkill)],
    };

    private Progress.Hero GetHero() => new()
    {
        level = HeroData.Level,
        headSkinId = HeroData.HeadSkinId,
        bodySkinId = HeroData.BodySkinId,
        weaponSkinId = HeroData.WeaponSkinId,
        armSkinId = HeroData.ArmSkinId,
        legSkinId = HeroData.LegSkinId,
    };

    private Progress.User GetUser() => new()
    {
        rateApp = User.RateApp,
        nextRateUpTime = User.NextRateUsShowTime,
        privacyPolicyAccepted = User.IsPrivacyAccepted,
        isCollectStarterPack = User.IsCollectStarterPack,
        purchasedScrollsCount = PurchasedScrollsCount,
        isPremiumPurchased = IsPremiumAccountPurchased,
        isClanCreationPurchased = IsClanCreationPurchased,
        isChangeNicknamePurchased = IsChangeNicknamePurchased,
        isGorvaskPurchased = IsGorvaskPurchased,
        isNewbie = IsNewbie,
        newbieBonus = NewbieBonus,
        newbieStartBonusTime = NewbieStartBoostDate,
        tutorialStarterStep = TutorialController.Step,
        tutorialQuestStep = TutorialController.CurrentTutorialQuest,
        tutorialTipsQuest = TutorialController.IsQuestTipShowed,
        tutorialTipsEvent = TutorialController.IsEventTipShowed,
        tutorialEndTime = TutorialController.TutorialEndTime,
    };
}
