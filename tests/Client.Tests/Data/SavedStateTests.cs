/*
 * Checks what the registry writes into a Progress record, reads back from it, and keeps or drops
 * on a wipe. PlayedRecord fills a record with recognisable values by walking its fields, so a
 * field that is lost or mixed up with another shows as a difference. Whole records are compared as
 * JSON, which covers nested objects and arrays in one step.
 */
namespace Morwick.Tests;

public sealed class SavedStateTests : RegistryTest
{
    /// <summary>
    /// Change leaves fields with these names as they are, at whatever depth they occur.
    /// </summary>
    private static readonly string[] OnlyCarried =
    [
        "currentTutorialQuest", "lastDungeonEnterTime", "lastDailyRewardTime", "collectedDailyRewardCount", "collectActivityBonusCount",
        "NicknameChangeCount",
    ];

    /// <summary>
    /// Raised before use, so the first number handed out is 2, and neither 0 nor 1 can pass for a
    /// changed value.
    /// </summary>
    private int nextNumber = 1;

    [Fact]
    public void Every_field_of_a_record_comes_back_as_it_was_applied()
    {
        var record = PlayedRecord();

        Data.SetProgress(record, isAll: true);

        Assert.Equal(WireJson.Write(record), WireJson.Write(Data.GetProgress()));
    }

    [Fact]
    public void Drops_on_the_ground_are_saved_and_credited_once()
    {
        (Data.Gold, Data.CachedGold, Data.CachedCrystals, Data.CachedFragments, Data.CachedEventPoint) = (9.2, 500, 1, 2, 3);

        // Writing and reading back credits the drops: 9.2 gold and 500 on the ground make 509.2,
        // which is stored as 510.
        Data.SetProgress(Data.GetProgress(), isAll: true);

        // A second record still says 510. Had the drops not been cleared, the gold would have
        // grown by another 500.
        var again = Data.GetProgress();
        Assert.Equal((510, 1, 2, 3), (Data.Gold, Data.Crystals, Data.Fragments, Data.EventPoint));
        Assert.Equal((510, 1, 2, 3), (again.gold, again.crystals, again.fragments, again.eventPoint));
    }

    [Fact]
    public void A_save_made_in_a_dungeon_holds_the_normal_stage()
    {
        Data.StageManager.CurrentStage = 77;
        Data.UpdateData(E_GameModeType.Dungeon);
        // Moves the dungeon's stage on, while the record must keep 77 from the normal manager.
        Data.StageManager.NextStage();

        Assert.Equal(new Progress.Stage { currentStage = 77, currentEnemyNumber = 1 }, Data.GetProgress().stage);
    }

    [Fact]
    public void Time_travel_takes_the_run_and_leaves_the_rest()
    {
        // Taken before the played record is applied, as the measure for what time travel resets.
        var fresh = Data.GetProgress();
        var played = PlayedRecord();
        Data.SetProgress(played, isAll: true);
        // Time travel adds this amount to the used potions in the statistics, on top of the played
        // record's own number.
        Data.TimeTravelPotionUseAmount = 2;

        Data.WipeTimeTravel(isTimeTravel: true);

        var after = Data.GetProgress();
        Assert.Equal((0, 1, fresh.stage), (after.gold, after.hero.level, after.stage));
        Assert.Equal(fresh.activeSkills, after.activeSkills);
        Assert.All(Data.SupporterManager.SupporterData, one => Assert.Equal(0, one.Level + one.EvolveCount + one.OpenPassiveSkillCount));
        Assert.Equal((played.fragments, played.supporters[3].gainPoint), (after.fragments, after.supporters[3].gainPoint));
        Assert.Equal(played.artifacts, after.artifacts);
        Assert.Equal(played.statistic.usedTimeTravelPotions + 2, after.statistic.usedTimeTravelPotions);
    }

    [Fact]
    public void The_next_account_inherits_nothing_of_value()
    {
        // Must be taken before anything is played, since the wiped registry has to match this
        // record again.
        var expected = Data.GetProgress();
        var played = PlayedRecord();
        Data.SetProgress(played, isAll: true);
        (User.Id, Data.CachedTimeTravelPotion, Data.InventoryManager.Chests[1].Count) = (5, 5, 5);

        Data.WipeAll(withUser: true);

        // These belong to the device, or reset themselves.
        expected.user.rateApp = played.user.rateApp;
        expected.user.nextRateUpTime = played.user.nextRateUpTime;
        expected.user.privacyPolicyAccepted = true;
        expected.user.isCollectStarterPack = true;
        expected.isLeagueButtonShowed = true;
        expected.lastActivityBonusTime = played.lastActivityBonusTime;
        expected.statistic.highestSupportersCount = played.statistic.highestSupportersCount;
        Assert.Equal(WireJson.Write(expected), WireJson.Write(Data.GetProgress()));
        // Values put in beside the played record are checked directly, and all three were 5 before
        // the wipe.
        Assert.Equal((0, 0, 0), (User.Id, Data.CachedTimeTravelPotion, Data.InventoryManager.Chests[1].Count));
    }

    /// <summary>A record in which every flag is flipped and every number differs from all others.</summary>
    private Progress PlayedRecord()
    {
        // Change alters the record in place. Location and enemy number then get fixed values
        // instead of the counted ones.
        var record = (Progress)Change(Data.GetProgress());
        record.stage.currentLocationId = 11;
        record.stage.currentEnemyNumber = 2;
        return record;
    }

    /// <summary>
    /// Flips a flag, replaces a number by the next one, and goes through arrays and public instance
    /// fields recursively. The result has to be stored by the caller, because a number, flag or
    /// struct arrives boxed and changes only in its box. A string has no instance fields to visit
    /// and returns unchanged, while a null that is not skipped by name throws.
    /// </summary>
    private object Change(object value)
    {
        switch (value)
        {
            case bool flag:
                return !flag;
            case int or long or float or double:
                // Converted to the type it replaces, so a double receives 2.0 and a long receives
                // 2L.
                return Convert.ChangeType(++nextNumber, value.GetType());
            case Array items:
                for (var i = 0; i < items.Length; i++)
                    items.SetValue(Change(items.GetValue(i)!), i);

                return items;
        }

        foreach (var field in value.GetType().GetFields().Where(field => !field.IsStatic && !OnlyCarried.Contains(field.Name)))
            field.SetValue(value, Change(field.GetValue(value)!));

        return value;
    }
}
