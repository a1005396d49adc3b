/*
 * Puts a saved record back into the live state. Gold, stage, levels and skill cooldowns are
 * applied on every call; balances, statistics, user settings, worn skins and gain points only with
 * isAll. The features then load their own part, and the preferences are saved last, after all the
 * changes.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>Applies a record: the run, and with <paramref name="isAll"/> the rest. The next mode switch derives the figures.</summary>
    public void SetProgress(Progress progress, bool isAll)
    {
        // The record's balances already hold the drops that were lying about, so the cached amounts go.
        GoldWallet.SetReported(progress.gold);
        SetStage(progress.stage);
        HeroData.Level = progress.hero.level;
        Saved.Pair(SupporterManager.SupporterData, progress.supporters, SetSupporter);
        Saved.Pair(ActiveSkillManager.ActiveSkills, progress.activeSkills, SetActiveSkill);
        if (isAll)
        {
            SetBalances(progress);
            SetAccount(progress);
            SetUser(progress.user);
            SetCollections(progress);
        }

        Features.Load(progress, isAll);
        ComicsController.IsComplete = true;
        Prefs.Save();
    }

    private static void SetStage(Progress.Stage saved)
    {
        // If there were 5 normal locations, ids 0 to 4 would be kept with their enemy number,
        // while id 7 would restart at enemy 1 of location 0. The stage itself is kept either way.
        var isNormalLocation = saved.currentLocationId < Config.normalLocationCount;
        // This instance is dropped when the method ends, and GetStage reads through another new
        // one, so the position has to outlive the object it is set on.
        var normal = new StageManager();
        normal.CurrentStage = saved.currentStage;
        normal.CurrentEnemyNumber = isNormalLocation ? saved.currentEnemyNumber : 1;
        normal.CurrentLocationId = isNormalLocation ? saved.currentLocationId : 0;
    }

    /// <summary>
    /// Gain points are left alone here, because they belong to the isAll part and are set in
    /// SetCollections.
    /// </summary>
    private static void SetSupporter(SupporterData supporter, Progress.Supporter saved)
    {
        supporter.Level = saved.level;
        supporter.EvolveCount = saved.evolveCount;
        supporter.RecoverDateTime = saved.recoverDateTime;
        // Flags beyond passiveSkillCount are ignored, and a shorter array leaves the remaining
        // slots as they were. The array must not be null, unlike the lists given to Saved.Pair.
        foreach (var (slot, isOpen) in saved.isOpenPassiveSkills.Take(Config.passiveSkillCount).Index())
            supporter.SetOpenPassiveSkill(slot, isOpen);
    }

    private static void SetActiveSkill(ActiveSkill skill, Progress.ActiveSkill saved)
    {
        skill.Level = saved.level;
        skill.RollbackDateTime = saved.rollbackDateTime;
    }

    private void SetBalances(Progress saved)
    {
        Crystals = saved.crystals;
        Fragments = saved.fragments;
        EventPoint = saved.eventPoint;
        TimeTravelPotion = saved.timeTravelPotion;
        CachedCrystals = 0;
        CachedFragments = 0;
        CachedEventPoint = 0;
    }

    private void SetAccount(Progress saved)
    {
        Statistics.Apply(saved.statistic);

        // The record holds no achievements, and an account switch has just wiped them: they follow from the counters.
        AchievementManager.Init();
    }

    private void SetUser(Progress.User saved)
    {
        User.RateApp = saved.rateApp;
        User.NextRateUsShowTime = saved.nextRateUpTime;
        User.IsPrivacyAccepted = saved.privacyPolicyAccepted;
        User.IsCollectStarterPack = saved.isCollectStarterPack;
        IsNewbie = saved.isNewbie;
        // A saved bonus of 0 or less becomes 1, while 2 stays 2.
        NewbieBonus = saved.newbieBonus > 0 ? saved.newbieBonus : 1;
        NewbieStartBoostDate = saved.newbieStartBonusTime;
    }

    private void SetCollections(Progress saved)
    {
        HeroData.HeadSkinId = saved.hero.headSkinId;
        HeroData.BodySkinId = saved.hero.bodySkinId;
        HeroData.WeaponSkinId = saved.hero.weaponSkinId;
        HeroData.ArmSkinId = saved.hero.armSkinId;
        HeroData.LegSkinId = saved.hero.legSkinId;
        // UpdateSupporter multiplies damage by a factor made from these points, so the stored
        // figures are out of date until it runs again. A record without supporters changes
        // nothing.
        Saved.Pair(SupporterManager.SupporterData, saved.supporters, (supporter, entry) => supporter.GainPoint = entry.gainPoint);
    }
}
