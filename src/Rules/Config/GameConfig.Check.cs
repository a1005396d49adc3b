/*
 * Tests the settings of GameConfig against limits, against one another and against the location,
 * enemy and supporter tables in check.Data. Check is the way in: it tests some settings itself and
 * hands the stages, supporters, clans and clan dungeon to a private method each, passing the same
 * ContentCheck along. No test relies on an earlier one, so a condition that indexes a list repeats
 * its own guard against an empty one. Several limits mirror facts that other code is built on, as
 * their messages tell, so such a number can't be changed here alone.
 */
namespace Morwick.Rules;

public sealed partial class GameConfig : IContent
{
    public void Check(ContentCheck check)
    {
        CheckStages(check);
        CheckSupporters(check);
        check.Require(activeSkillCount == 8, "must be 8: each skill has effect kinds of its own");
        check.Require(captchaRotationAngle == 45, "must be 45: at 90, pressing OK twice solves the captcha");
        check.Require(autoSaveMinSeconds <= autoSaveSeconds, "must not exceed autoSaveSeconds");
        // GetOfflineBonus reads entry 0 without looking at the count, and would throw on an empty
        // list.
        check.Require(notificationOfflineBonusTimes.Count > 0, "needs the shortest absence that pays");
        // The order makes entry 0 the shortest absence, which GetOfflineBonus takes as its
        // threshold.
        check.RequireAscending(notificationOfflineBonusTimes);
        // GetOfflineBonus divides by it. A negative limit would turn the share negative: 3600 s
        // away over -7200 gives -0.5.
        check.Require(offlineTimeLimit > 0, "must be positive");
        // The index is the number of levels claimed before, so it runs from 0 to
        // achievementMaxLevel - 1.
        check.Require(achievementRewards.Count == achievementMaxLevel, "needs a reward for each level");
        check.Require(tutorialEndStage > 150, "must lie beyond the tutorial's last stage quest");
        check.Require(dungeonStageCount < specialBossStage, "must stay below specialBossStage: a dungeon has no tap points");
        check.Require(dungeonTutorialLenght <= dungeonStageCount, "must not exceed dungeonStageCount");
        check.RequireIds(siegeLocationIds, check.Data.Locations);
        check.RequireIds(clanDungeonsLocationId, check.Data.Locations);
        CheckClans(check);
        CheckClanDungeon(check);
    }

    private void CheckClanDungeon(ContentCheck check)
    {
        check.Require(clanDungeonMinBossHp > 0, "must be positive: the chain of bosses would never end");
        check.Require(clanDungeonsLocationId.Count > 0, "needs a location: an attack is fought in one");
        check.Require(clanDungeonAttackLimit > 0, "must be positive");
        check.Require(clanDungeonAttackCooldown >= 0, "must not be negative");
    }

    private void CheckClans(ContentCheck check)
    {
        const int ChatColours = 12;
        check.Require(clanColors.Count == ChatColours, $"must number {ChatColours}");
        check.Require(clanColorPrice > 0, "must be positive");
        // With 5 siege locations, for example, up to 7 levels pass.
        check.Require(clanLevels.Count > 0 && clanLevels.Count <= siegeLocationIds.Count + 2,
            "must stop two levels beyond the most stars of a building, or a clan of the highest would find nothing to join");
        // A cost of 0 marks the last level, so costs of 100, 250, 0 pass and 100, 0, 0 fail. The
        // count comes first because clanLevels[^1] throws on an empty list.
        check.Require(
            clanLevels.Count > 0 && clanLevels[^1].levelUpCost == 0 && clanLevels.SkipLast(1).All(level => level.levelUpCost > 0),
            "must cost something to leave each level but the last");
        check.Require(clanLevels.Count > 0 && clanLevels[0].placeMax > 1, "must give the first level room for more than its owner");
        check.RequireAscending([.. clanLevels.Select(level => level.placeMax)], nameof(clanLevels));
        // 0 stands for no gift and is let through; for any other id GetClanGift returns null when
        // no set has it.
        check.Require(clanLevels.All(level => level.giftId == 0 || GetClanGift(level.giftId) is not null),
            "must name gift sets that exist");
        // Sorted ids must equal 1, 2, 3 and so on: 2, 1, 3 passes, while 1, 3 and 1, 1 fail. No
        // sets at all pass too.
        check.Require(clanGifts.Select(gift => gift.id).Order().SequenceEqual(Enumerable.Range(1, clanGifts.Count)),
            "must be numbered from 1, each once");
        check.Require(clanGifts.All(gift => gift.gifts.Count == 1), "must hold one gift each: the taking of one names no gift");
        foreach (var gift in clanGifts.SelectMany(set => set.gifts))
            gift.Check(check);
        // With 10 levels the cap must be at least 20, the sum of two clans of level 10.
        check.Require(allianceMembersCount >= 2 * clanLevels.Count, "must hold two clans of the highest level: it caps the sum of levels");
    }

    private void CheckStages(ContentCheck check)
    {
        check.Require(maxStage is > 0 and <= 3500, "must be 1 to 3500: enemy HP overflows soon after");
        // At 10 the locations end on stages 10, 20 and 30, all multiples of 5; at 12 the first
        // would end off them.
        check.Require(stageInLocation > 0 && stageInLocation % 5 == 0, "must be a multiple of 5, as only those stages are never skipped");
        check.Require(normalLocationCount == 12, "must be 12: saved progress takes the higher ids for dungeons");
        check.Require(minEnemyCountInStage > 0 && minEnemyCountInStage <= enemyCountInStage, "must be 1 to enemyCountInStage");
        // Five seconds off either end leave baseBossTime - 10 for the fall: at 12 that is from 5
        // to 7 s, at 10 nothing.
        check.Require(baseBossTime > 10, "must be above 10: a supporter falls at least 5 s from either end");
        // All is true of an empty list, so the count is tested as well.
        check.Require(bossHpModifier.Count > 0 && bossHpModifier.All(factor => factor > 0), "needs positive factors");
        check.Require(specialBossStage > 0, "must be positive");
        check.Require(eventPointAmount > 0, "must be positive");
        // Spare places are allowed; only too few fail.
        check.Require(eventPointPlaces.Count >= eventPointAmount, "needs a place for each of eventPointAmount");
        check.Require(eventBossTime > 0, "must be positive");
        check.Require(dropFragmentsEvery_X_Stage > 0, "must be positive");
        check.RequireId(chestId, check.Data.Enemies);
    }

    private void CheckSupporters(ContentCheck check)
    {
        check.Require(supporterCount == 20, "must be 20: the battlefield has that many places");
        check.Require(passiveSkillCount == 7, "must be 7: the eighth row of the supporter window is the evolution");
        check.Require(passiveUnlockLevel.Count == passiveSkillCount, "needs a level for each slot");
        check.RequireAscending(passiveUnlockLevel);
        // The pattern also fails on an empty list. Starting at 0 gives a supporter without
        // evolutions the first border.
        check.Require(evolveLevel is [0, ..], "must start at 0");
        check.RequireAscending(evolveLevel);
        check.Require(recoverDiscount is >= 0 and < 1, "must be at least 0 and below 1");
        check.RequireId(timeTravelRequirementMinSupporterId, check.Data.Supporters);
        // Each entry of evolveLevel needs a sprite of its own: three entries ask for Border_0 to
        // Border_2.
        for (var border = 0; border < evolveLevel.Count; border++)
            check.Sprite(bundleUi, $"Border_{border}");
    }
}
