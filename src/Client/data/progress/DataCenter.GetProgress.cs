/*
 * Builds the record to save from the live state: Core fills in the common part, then the features
 * add theirs to the same object. SetProgress reads that record back, so a value added to Core
 * needs a counterpart there, or it is saved but never restored.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>The record to save. Drops that still lie on the ground count as collected.</summary>
    public Progress GetProgress()
    {
        var progress = Core();
        Features.Save(progress);
        return progress;
    }

    /// <summary>
    /// With 50 crystals held and 5 on the ground, 55 are saved. Supporters and active skills are
    /// written in array order without an id, and Saved.Pair matches them by position on loading, so
    /// reordering either array would hand old levels to the wrong entry.
    /// </summary>
    private Progress Core() => new()
    {
        gold = GoldWallet.Reported,
        crystals = Crystals + CachedCrystals,
        fragments = Fragments + CachedFragments,
        eventPoint = EventPoint + CachedEventPoint,
        timeTravelPotion = TimeTravelPotion,
        user = GetUser(),
        stage = GetStage(),
        hero = GetHero(),
        supporters = Array.ConvertAll(SupporterManager.SupporterData, GetSupporter),
        activeSkills = Array.ConvertAll(
            ActiveSkillManager.ActiveSkills,
            skill => new Progress.ActiveSkill { level = skill.Level, rollbackDateTime = skill.RollbackDateTime }),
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

    /// <summary>
    /// The flags are written for passiveSkillCount slots, with the slot as the index, which is how
    /// SetSupporter reads them.
    /// </summary>
    private static Progress.Supporter GetSupporter(SupporterData supporter) => new()
    {
        level = supporter.Level,
        evolveCount = supporter.EvolveCount,
        gainPoint = supporter.GainPoint,
        recoverDateTime = supporter.RecoverDateTime,
        isOpenPassiveSkills = [.. Enumerable.Range(0, Config.passiveSkillCount).Select(supporter.IsOpenPassiveSkill)],
    };

    /// <summary>
    /// On loading, the level is applied every time but the skins only with isAll, so the two halves
    /// of this object are restored by different methods.
    /// </summary>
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
        isNewbie = IsNewbie,
        newbieBonus = NewbieBonus,
        newbieStartBonusTime = NewbieStartBoostDate,
    };
}
