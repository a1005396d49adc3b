/*
 * Pins the game's balance formulas to known numbers: growth of enemies and heroes, prices, offline
 * and time travel income, artifacts, dungeons, skin sets and siege or clan damage. The methods
 * under test are called directly with plain values, mostly on the shipped Config, so a change to a
 * formula or to the shipped numbers can fail here. Rows often differ in a single argument to
 * isolate its effect.
 */
using static Morwick.Rules.Tests.ShippedData;

namespace Morwick.Rules.Tests;

public sealed class FormulaTests
{
    private static readonly SupporterDefinition Supporter = new(0, 100, [], []);

    [Theory]
    [InlineData(1, 8, 1)]
    [InlineData(2, 13, 1)]
    [InlineData(10, 455, 7)]
    [InlineData(11, 715, 11)]
    public void Enemies_grow_by_stage(int stage, double hp, double gold)
    {
        Assert.Equal(hp, Config.GetEnemyHp(stage));
        Assert.Equal(gold, Config.GetEnemyGold(stage, hp));
    }

    [Fact]
    public void The_curves_flatten_late_and_stay_finite()
    {
        // Health grows by 1.57 a stage up to stage 156 and by 1.2 from 157 on.
        Assert.Equal(1.57, Config.GetEnemyHp(156) / Config.GetEnemyHp(155), 6);
        Assert.Equal(1.2, Config.GetEnemyHp(157) / Config.GetEnemyHp(156), 6);
        // Passing the same health to both calls leaves only the effect of the stage, which cuts
        // gold to a tenth over these twenty stages.
        Assert.Equal(0.1, Config.GetEnemyGold(2820, 1e200) / Config.GetEnemyGold(2800, 1e200), 6);
        // The strongest boss must still fit in a double; infinity would make its health impossible
        // to wear down.
        Assert.True(double.IsFinite(Config.GetEnemyHp(Config.maxStage) * Config.GetBossHpModifier(Config.maxStage)));
    }

    [Fact]
    public void Every_hundredth_boss_is_tougher_but_no_richer()
    {
        // The list of modifiers repeats, so the stage after its last entry uses the first again.
        Assert.Equal(Config.bossHpModifier[0], Config.GetBossHpModifier(Config.bossHpModifier.Count + 1));
        Assert.Equal(Config.GetBossHpModifier(95) * 10, Config.GetBossHpModifier(100));
        Assert.Equal(Config.GetBossGoldModifier(95), Config.GetBossGoldModifier(100));
        // The share 0.25 splits ten enemies into 2.5 at 100 and 7.5 at 10. With the boss's 50 that
        // makes 375, and times 5.5 it is 2,062.5.
        Assert.Equal((2.5 * 100 + 7.5 * 10 + 50) * 5.5, Config.GetTotalStageEnemyGold(10, 100, 50, 0.25f, 0.5f));
    }

    /// <summary>
    /// A bulk price is not the sum of single prices: two levels from level 1 cost 10, although
    /// bought one by one they cost 3 + 4 = 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(2, 1, 4)]
    [InlineData(10, 1, 26)]
    [InlineData(1, 2, 10)]
    [InlineData(1, 10, 147)]
    [InlineData(1, 100, 1_757_934)]
    public void Hero_levels_have_their_price(int level, int amount, double price) =>
        Assert.Equal(price, HeroCurves.GetPrice(level, amount));

    [Fact]
    public void Damage_follows_level_evolution_and_place_in_the_roster()
    {
        double Damage(int id, int evolutions) => SupporterCurves.GetBaseDamage(Supporter with { id = id }, 1, evolutions, 10);

        Assert.Equal(535.15, HeroCurves.GetBaseDamage(49), 2);
        // Level 50 is a milestone: damage more than doubles from level 49.
        Assert.Equal(1146.74, HeroCurves.GetBaseDamage(50), 2);
        Assert.Equal(29.154, Damage(9, 0), 6);
        Assert.Equal(29.154 * 0.04, Damage(11, 0), 6);
        // Two evolutions multiply the damage by 10 × 10 × 2500 = 250,000.
        Assert.Equal(29.154 * 10 * 10 * 2500, Damage(0, 2), 3);
    }

    [Fact]
    public void A_bulk_offer_is_affordable_and_at_most_one_level_short()
    {
        for (double gold = 100; gold < 1e300; gold *= 37)
        {
            var heroLevels = HeroCurves.GetUpgradableLevel(1, gold);
            // The hero offer may fall one level short of what the gold could buy, hence + 2. The
            // supporter offer below must be exact, hence + 1.
            Assert.InRange(gold, HeroCurves.GetPrice(1, heroLevels), HeroCurves.GetPrice(1, heroLevels + 2));

            var levels = SupporterCurves.GetUpgradableLevel(100, gold, int.MaxValue);
            Assert.InRange(gold, SupporterCurves.GetPrice(100, levels), SupporterCurves.GetPrice(100, levels + 1));
        }

        Assert.Equal(0, HeroCurves.GetUpgradableLevel(1, 2));
        // Endless gold must still end at the cap of 1000 levels and not loop or overflow.
        Assert.Equal(1000, HeroCurves.GetUpgradableLevel(1, double.PositiveInfinity));
        Assert.Equal(7, SupporterCurves.GetUpgradableLevel(100, 1e50, levelsLeft: 7));
        Assert.Equal(100, SupporterCurves.GetPrice(100, 1));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(799, 6)]
    [InlineData(5000, 7)]
    public void A_passive_is_due_from_its_level_on(int level, int due) => Assert.Equal(due, Config.GetPassiveSkillUnlockedCount(level));

    /// <summary>
    /// One crystal covers 180 seconds and a started part counts in full: 7199 / 180 is just under
    /// 40 and costs 40. A negative time costs nothing.
    /// </summary>
    [Theory]
    [InlineData(7200, 0, 40)]
    [InlineData(7199, 0, 40)]
    [InlineData(179, 0, 1)]
    [InlineData(7200, 0.5, 20)]
    [InlineData(7200, 1, 0)]
    [InlineData(-500, 0, 0)]
    public void A_crystal_buys_three_minutes_of_recovery(float seconds, double discount, long price) =>
        Assert.Equal(price, Config.GetRecoverPrice(seconds, discount));

    /// <summary>
    /// Later rows add one factor at a time: a living team doubles 61 to 122, two potions raise it
    /// to 224, and premium adds half for 336.
    /// </summary>
    [Theory]
    [InlineData(15, 0, false, 0, false, 1)]
    [InlineData(16, 0, false, 0, false, 4)]
    [InlineData(1000, 0, false, 0, false, 1272)]
    [InlineData(150, 1000, false, 0, false, 61)]
    [InlineData(150, 1000, true, 0, false, 122)]
    [InlineData(150, 1000, true, 2, false, 224)]
    [InlineData(150, 1000, true, 2, true, 336)]
    public void Time_travel_pays_for_stage_team_and_potions(
        int stage, int levels, bool isTeamAlive, int potions, bool isPremium, long total) =>
        Assert.Equal(total, Config.GetTimeTravelBonus(stage, levels, 1, isTeamAlive, potions, isPremium).Total);

    /// <summary>
    /// The share is the time over 28,800 seconds, at most 1. By that rule 599 seconds would earn
    /// about 2%, yet they pay nothing, so there is a minimum absence.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(599, 0)]
    [InlineData(14400, 0.5)]
    [InlineData(28800, 1)]
    [InlineData(int.MaxValue, 1)]
    public void Time_away_pays_up_to_the_limit(int seconds, double share) =>
        Assert.Equal(share * 100 * Config.offlineMinModificator * Config.offlineMaxModificator, Config.GetOfflineBonus(seconds, 100));

    [Fact]
    public void Artifacts_are_bought_raised_and_sold_at_their_prices()
    {
        Assert.Equal([3, 5, 8, 13, 19, 27, 39, 54, 75, 103, 140], Enumerable.Range(0, 11).Select(n => Config.GetNextArtifactPrice(n, 0)));
        Assert.Equal(70, Config.GetNextArtifactPrice(10, -0.5f));
        // Steps from level 1 cost 2^1.5, 3^1.5 and 4^1.5, each rounded up: 3, 6 and 8.
        Assert.Equal(3 + 6 + 8, Config.GetArtifactUpgradePrice(1, 3, 1, 1.5f));
        Assert.Equal([1, 2, 3, 58, 75], new[] { 0, 1, 2, 10, 11 }.Select(Config.GetArtifactSellPrice));
        // With five artifacts owned, the latest cost 19, the fifth price in the list above.
        // Raising it to level 3 added 3 + 6, so 28 comes back.
        Assert.Equal(19 + 3 + 6, Config.GetArtifactReturnValue(3, 5, 1, 1.5f, 0));
        Assert.Equal(0, Config.GetArtifactReturnValue(0, 5, 1, 1.5f, 0));
    }

    [Fact]
    public void A_dungeon_stage_borrows_a_tenth_more_of_its_range_and_a_full_clear_wins_its_artifact_then_the_shared_one()
    {
        int[] Enemies(int minStage, int maxStage) =>
            [.. Enumerable.Range(1, 10).Select(new Dungeon(3, 0, 0, minStage, maxStage).GetEnemyStage)];

        // Each stage adds a tenth of the range to the minimum, starting from zero tenths, so the
        // tenth stage gives 1000 and the maximum itself is not reached. Fractions are cut off, as
        // the next line shows.
        Assert.Equal([100, 200, 300, 400, 500, 600, 700, 800, 900, 1000], Enemies(100, 1100));
        Assert.Equal([10, 10, 11, 11, 12, 12, 13, 13, 14, 14], Enemies(10, 15));
        Assert.Equal(Enumerable.Repeat(7, 10), Enemies(7, 7));
        Assert.Equal([20, 19, 18, 17, 16, 15, 14, 13, 12, 11], Enemies(20, 10));

        int? Prize(params int[] owned) => new Dungeon(3, 0, 0, 1, 1).GetPrizeId(owned.Contains);
        Assert.Equal([3, 3, Dungeon.SharedPrizeId, null], [Prize(), Prize(2), Prize(3), Prize(3, Dungeon.SharedPrizeId)]);
    }

    [Fact]
    public void A_sets_first_bonus_needs_three_pieces()
    {
        var bonus = Data.SkinSets[1].effects[0];
        // Sums only what the skins themselves give of the bonus's type, so any difference from
        // GetWornEffect is the set bonus.
        float Own(int[] ids) =>
            ids.Select(id => Data.Skins[id].effect).Where(effect => effect.type == bonus.type).Sum(effect => effect.value);

        Assert.Equal(Own([5, 6]), Data.GetWornEffect([5, 6, 2, 3, 4], bonus.type), 5);
        Assert.Equal(Own([5, 6, 7]) + bonus.value, Data.GetWornEffect([5, 6, 7, 3, 4], bonus.type), 5);
    }

    /// <summary>
    /// The rows fit the power of ten plus a tenth of the leading digits, rounded to one decimal and
    /// never below 1: 12,345 is 1.2345 × 10^4, so 4 + 0.12 gives 4.1.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 1)]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(0.5, 1)]
    [InlineData(9.96, 1)]
    [InlineData(12_345, 4.1)]
    [InlineData(99_999, 5)]
    [InlineData(1_000_000, 6.1)]
    [InlineData(2_500_000, 6.2)]
    [InlineData(9.6e29, 30)]
    public void Siege_damage_is_compressed_to_its_scale(double damage, float scale) =>
        Assert.Equal(scale, SiegeDamage.CalculateSiegeDamage(damage), 4);

    /// <summary>
    /// The order shows at damage 5: 0.5 × 2 = 1, whereas applying the floor first would give 2.
    /// </summary>
    [Theory]
    [InlineData(12_345, 1.5f, 6.15)]
    [InlineData(12_345, 2, 8.2)]
    [InlineData(5, 2, 1)]
    [InlineData(9.6, 2, 2)]
    [InlineData(0, 2, 1)]
    public void The_clan_dungeons_scale_raises_the_compressed_value_before_its_floor(double damage, float factor, float scale) =>
        Assert.Equal(scale, SiegeDamage.CalculateSiegeDamage(damage, factor), 4);

    [Fact]
    public void Compressed_damage_grows_only_past_stage_3000()
    {
        // The values fit 1 + 2 × ((stage - 3000) / 1000)²: stage 3500 gives 1 + 2 × 0.25 = 1.5.
        Assert.Equal([1, 1, 1.02f, 1.5f, 3], new[] { 1, 3000, 3100, 3500, 4000 }.Select(SiegeDamage.StageModificator));
        Assert.InRange(SiegeDamage.StageModificator(3001), 1.000001f, 1.0001f);
    }

    /// <summary>
    /// Each boss has 5% more health than the last. Damage of 1500 uses up the first 1000 and leaves
    /// 1050 - 500 = 550. At exactly 2050 the second boss stays at zero; the third appears only with
    /// more damage.
    /// </summary>
    [Theory]
    [InlineData(-50, 1, 1000, 1050)]
    [InlineData(0, 1, 1000, 1000)]
    [InlineData(999, 1, 1000, 1)]
    [InlineData(1500, 2, 1050, 550)]
    [InlineData(2050, 2, 1050, 0)]
    [InlineData(2051, 3, 1102.5, 1101.5)]
    public void A_clans_damage_reaches_the_boss_of_its_level(float damage, int level, double bossHp, double left)
    {
        var info = ClanDungeonCurve.GetLevelInfo(damage, firstBossHp: 1000);
        Assert.Equal(level, info.Level);
        Assert.Equal(bossHp, info.BossMaxHp, 2);
        Assert.Equal(left, info.BossCurrentHp, 2);
    }

    /// <summary>
    /// Whole points only, so 250 / 100 gives 2. A divisor of zero still yields the minimum of one.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(-3, 100, 0)]
    [InlineData(0.5, 100, 1)]
    [InlineData(99, 100, 1)]
    [InlineData(250, 100, 2)]
    [InlineData(250, 0, 1)]
    public void A_members_damage_earns_event_points_at_least_one_when_above_zero(double damage, int perPoint, int points) =>
        Assert.Equal(points, ClanDungeonCurve.GetRewardPoints(damage, perPoint));
}
