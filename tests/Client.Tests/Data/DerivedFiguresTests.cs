/*
 * Sets levels, skins, enemies and stages on the data registry and checks the figures that come out
 * of them: damage, modifiers, artifact draws, stage skips, dungeon runs and achievements. Most
 * figures are derived in a batch rather than on each read, so the tests first change the state,
 * then call Derive, UpdateData or a narrower update, and only then compare. UpdateData also
 * chooses the game mode, and with it the stage manager that Data.StageManager returns. Expected
 * values are worked out from the definitions or given as plain numbers for small, made-up data.
 */
using System.Runtime.CompilerServices;
using static Morwick.Rules.E_EffectType;

namespace Morwick.Tests;

public sealed class DerivedFiguresTests : RegistryTest
{
    [Fact]
    public void A_new_player_has_no_bonus_but_doubled_gold()
    {
        Assert.Equal((1, 1, 2, 1), (Data.AllDamageModifier, Data.TapDamageModifier, Data.GoldModifier, Data.FragmentModifier));
        Assert.Equal((1, 3, 0), (Data.CurrentHeroDamage, Data.HeroData.BaseUpgradePrice, Data.CurrentSupportsDamage));
    }

    [Fact]
    public void Only_an_ordinary_boss_takes_the_boss_figures_and_a_dungeon_ignores_levels()
    {
        // The level is set before Hire because Hire ends with Derive, which takes up the hero's
        // new level together with the supporter's.
        Data.HeroData.Level = 100;
        var supporter = Hire(GameData.Instance.Supporters.First(entry => entry.passiveSkillIds.Contains(8)).id);
        Assert.True(supporter.BossDamage > supporter.Damage);

        // Only the type is read, so the enemy needs no figure.
        Data.CurrentEnemy = (Enemy)RuntimeHelpers.GetUninitializedObject(typeof(Enemy));
        Data.CurrentEnemy.EnemyType = E_EnemyType.Boss;
        Assert.Equal((Data.HeroData.BossDamage, supporter.BossDamage), (Data.CurrentHeroDamage, Data.CurrentSupportsDamage));
        // A special boss falls back to the ordinary damage figures. The type is changed without a
        // new derivation, so the choice between the two figures is made when the current damage is
        // read.
        Data.CurrentEnemy.EnemyType = E_EnemyType.SpecialBoss;
        Assert.Equal((Data.HeroData.Damage, supporter.Damage), (Data.CurrentHeroDamage, Data.CurrentSupportsDamage));

        // Hero level 100 and the hired supporter are still in place here, yet the dungeon gives
        // the hero the damage 1 of a new player.
        Data.UpdateData(E_GameModeType.Dungeon);
        Assert.Equal(1, Data.CurrentHeroDamage);
    }

    [Fact]
    public void A_wounded_supporter_gives_nothing_asks_once_and_is_back_by_the_next_scene()
    {
        var supporter = Hire(0);
        (double, float) Figures() => (Data.CurrentSupportsDamage, Data.AllDamageModifier);
        // Taken while the supporter is well, to be compared once it has recovered.
        var healthy = Figures();
        var requests = new List<(int, double)>();
        supporter.onRecoverSupporter += (id, discount) => requests.Add((id, discount));

        supporter.StartDeadTimer(5);
        // The timer alone does not refresh the totals, so the supporter's share is taken out by
        // this update.
        Data.UpdateSupporterRelatedData();
        // Ten seconds is twice the timer's five. The expiry raises the recovery request, once and
        // with discount 1, but the figures stay without the supporter until the next derivation.
        Wait(10);
        Assert.Equal((0, 1), Figures());
        Assert.Equal([(0, 1)], requests);

        // Stands in for the next scene: a full derivation after the timer has run out counts the
        // supporter again.
        Derive();
        Assert.Equal(healthy, Figures());
    }

    [Fact]
    public void Set_bonuses_come_piece_by_piece_and_leave_with_the_pieces()
    {
        static Response.Effect Bonus(E_EffectType type, float value) => new() { effect_type = (int)type, effect_value = value };
        // Set 0 brings no bonus and set 1 has three. Integer division and remainder spread the ten
        // skins: ids 0 to 4 belong to set 0 and ids 5 to 9 to set 1, each with the types 0 to 4,
        // so skin 7 is type 2 of set 1.
        Data.SkinManager.SetSkins(new Response.SkinInfo
        {
            sets = [new(), new() { id = 1, effects = [Bonus(TotalDamage, 1), Bonus(RollbackAllSkills, -0.5f), Bonus(TotalDamage, 2)] }],
            skins = [.. Enumerable.Range(0, 10).Select(id => new Response.Skin { id = id, set_id = id / 5, skin_type = id % 5 })],
        });
        var skill = Data.ActiveSkillManager.ActiveSkills[3];
        (double, float) Wear(params int[] ids)
        {
            // A skin replaces the worn one of the same type, and the other types stay on from one
            // call of Wear to the next.
            Array.ForEach(ids, id => Data.HeroData.SetSkin(Data.SkinManager.Skins[id]));
            Data.UpdateSkinsRelatedData();
            return (Data.HeroData.Damage, skill.Rollback / skill.Definition.rollbackDuration);
        }

        // The calls run left to right and build on each other. Two pieces of set 1 give nothing,
        // the third adds 1 to the damage factor (1 + 1 = 2), the fourth halves the rollback, and
        // the fifth adds 2 more (1 + 1 + 2 = 4). Skins 0, 1 and 2 then push out 5, 6 and 7, which
        // leaves two pieces and no bonus.
        Assert.Equal([(1, 1), (2, 1), (2, 0.5f), (4, 0.5f), (1, 1)], [Wear(5, 6), Wear(7), Wear(8), Wear(9), Wear(0, 1, 2)]);
    }

    [Fact]
    public void Artifacts_add_their_damage_and_one_strengthens_them_all()
    {
        var (tap, booster) = (ArtifactOf(TapDamage), ArtifactOf(ArtifactDamage));
        tap.Level = 3;
        booster.Level = 1;
        Derive();

        // An artifact's damage is its base at level 1 plus one upgrade step for each further
        // level: two steps for the tap artifact at level 3, none for the booster at level 1. The
        // booster's effect then multiplies the sum of both, its own part included.
        var bonus = tap.Definition.baseDamageModifier + 2 * tap.Definition.upgradeDamageModifier + booster.Definition.baseDamageModifier;
        Assert.Equal(1 + bonus * (1 + booster.Definition.baseEffectValue), Data.AllDamageModifier, 4);
        // The tap effect grows by its base value per level, three times here, and the booster
        // leaves it alone.
        Assert.Equal(1 + 3 * tap.Definition.baseEffectValue, Data.TapDamageModifier, 4);
        Assert.Equal(4, tap.GetArtifactUpgradableLevels(tap.GetUpgradeXLevelPrice(4)));
        // One less than the price of four levels buys three, so the price and the count of
        // affordable levels must agree to the unit.
        Assert.Equal(3, tap.GetArtifactUpgradableLevels(tap.GetUpgradeXLevelPrice(4) - 1));
    }

    [Fact]
    public void The_draw_starts_with_the_fixed_artifact_and_never_repeats_one()
    {
        var manager = Data.ArtifactManager;
        var drawn = new List<int>();
        // The loop variable is unused: the list only sets the number of draws, one for each
        // artifact.
        foreach (Artifact _ in manager.Artifacts)
        {
            // The probabilities are computed anew each round, because the level given below makes
            // the drawn artifact owned and takes it out of the next draw. The result of the draw
            // serves as an index into Artifacts.
            drawn.Add(manager.GetNextArtifact(manager.GetAvailableArtifactsProbabilities()));
            manager.Artifacts[drawn[^1]].Level = 1;
        }

        Assert.Equal(ArtifactDefinition.FirstId, drawn[0]);
        Assert.Distinct(drawn);
    }

    [Fact]
    public void Skips_stop_at_a_multiple_of_five_and_at_the_last_stage()
    {
        // Levels this high make the skip show at each step, and Derive has to follow for the stage
        // manager to feel them.
        Array.ForEach(Data.ArtifactManager.SpecialArtifacts[..8], artifact => artifact.Level = 1000);
        Derive();
        int After(int stage)
        {
            // Data.StageManager is read afresh on each call, so the same helper works on the
            // dungeon's manager after the mode changes below.
            Data.StageManager.CurrentStage = stage;
            Data.StageManager.NextStage();
            return Data.StageManager.CurrentStage;
        }

        // Stage 10 jumps to 15 rather than 11, 14 stops at 15 instead of passing it, and 15 goes
        // on to 20. The last stage stays where it is.
        Assert.Equal([15, 15, 20, Config.maxStage], [After(10), After(14), After(15), After(Config.maxStage)]);
        Assert.Equal([-1, 1, 7, -1], new[] { 2, 6, 11, 61 }.Select(Data.StageManager.GetSwapLocationId));

        // In a dungeon the same artifacts give no skip: stage 1 is followed by 2.
        Data.UpdateData(E_GameModeType.Dungeon);
        Assert.Equal(2, After(1));
    }

    [Fact]
    public void A_run_starts_afresh_in_its_dungeon_and_the_shared_artifact_shortens_its_stages_down_to_the_least()
    {
        var fewerEnemies = Data.ArtifactManager.SpecialArtifacts[Dungeon.SharedPrizeId];
        (DungeonManager.CurrentDungeonId, Data.StageManager.CurrentStage) = (3, 40);
        DungeonStageManager Run(int artifactLevel)
        {
            // The artifact's level comes first, since entering the dungeon starts the run that
            // must count it.
            Data.SetArtifactLevel(fewerEnemies, artifactLevel);
            Data.UpdateData(E_GameModeType.Dungeon);
            return (DungeonStageManager)Data.StageManager;
        }

        var (run, dungeon) = (Run(0), Data.DungeonManager.CurrentDungeon);
        Assert.Equal((1, 1, dungeon.locationId), (run.CurrentStage, run.CurrentEnemyNumber, run.CurrentLocationId));
        Assert.Equal(dungeon.minStage, run.GetEnemyStage());
        // Three past the count is held at one past it, which is the boss's place: with ten
        // ordinary enemies, 13 would become 11.
        run.CurrentEnemyNumber = Config.dungeonEnemyCountInStage + 3;
        Assert.Equal((true, Config.dungeonEnemyCountInStage + 1), (run.IsBoss, run.CurrentEnemyNumber));
        run.CurrentStage = Config.maxStage;
        // At the last stage the number stays, but the enemies start over from 1.
        run.NextStage();
        Assert.Equal((Config.maxStage, 1), (run.CurrentStage, run.CurrentEnemyNumber));

        Assert.Equal(Config.dungeonEnemyCountInStage - 1, Run(1).EnemyCountInStage);
        // A level equal to the full enemy count would leave no enemies, so the configured least
        // takes over.
        Assert.Equal(Config.minEnemyCountInStage, Run(Config.dungeonEnemyCountInStage).EnemyCountInStage);
        // The earlier run stood at the last stage, and a new one still begins at 1.
        Assert.Equal(1, Run(0).CurrentStage);

        Data.UpdateData(E_GameModeType.Normal);
        Assert.Equal(40, Data.StageManager.CurrentStage);
    }

    [Fact]
    public void An_achievement_announces_each_level_it_gains()
    {
        var completed = new List<int>();
        AchievementManager.onAchievementComplete.Subscribe(completed.Add);
        var achievement = Data.AchievementManager.Achievements[(int)E_AchievementType.CollectedFragments];

        // A huge grant kept out of the statistics must not move the achievement. Half of the range
        // also leaves room for the second grant without overflow.
        Data.ChangeFragments(long.MaxValue / 2, addToStatistics: false);
        // Reaching the third condition at once passes the first two as well, so the same id is
        // announced three times.
        Data.ChangeFragments((long)achievement.conditions[2], addToStatistics: true);
        Assert.Equal([achievement.id, achievement.id, achievement.id], completed);

        Data.AchievementManager.SetProgress(achievement.id, double.MaxValue);
        Assert.Equal(Config.achievementMaxLevel, achievement.Level);
    }
}
