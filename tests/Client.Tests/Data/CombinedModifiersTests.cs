/*
 * Checks that the figures the game derives from its bonuses, such as tap damage or gold, take in
 * each source's share once. GrantFromEverySource hands out the shares; the first test then
 * rebuilds the figures from the managers' own modifiers and compares. The second reads them
 * through Figures, registers one more source and reads again, so that a figure which misses it or
 * counts it twice stands out. The state is shared through Data, so granting has to come before
 * reading.
 */
using static Morwick.Rules.E_EffectType;

namespace Morwick.Tests;

public sealed class CombinedModifiersTests : RegistryTest
{
    // Two loadouts, as five pieces and a set's three bonuses cannot hold every kind a skin gives to the figures.
    private static readonly E_EffectType[][] Loadouts =
    [
        [TotalDamage, TapDamage, CritChance, CritDamage, TotalGold, BossGold, BossHp, ChestChance],
        [ChestGold, EnemysRemove, RobotChance, SupportersDamage, TotalDamage, TotalGold, CritDamage, BossHp],
    ];

    public static TheoryData<E_EffectType[]> SkinLoadouts => [.. Loadouts];

    [Theory]
    [MemberData(nameof(SkinLoadouts))]
    public void Every_figure_takes_each_sources_term_once(E_EffectType[] skinKinds)
    {
        GrantFromEverySource(skinKinds);
        var (art, skin, pas, bld, act, clan, rob, deb) = (Data.ArtifactManager, Data.SkinManager, Data.PassiveSkillManager,
            Data.BuildingManager, Data.ActiveSkillManager, Data.ClanSkillManager, Data.RobotEffectManager, Data.DebuffManager);
        // A share of 0.25 becomes the factor 1.25. It is widened before the sum, so that the
        // expected value isn't rounded to single precision.
        double P(float share) => 1 + (double)share;
        var premium = Data.IsPremium ? P(Config.premiumDPSBonus) : 1;
        // The store's modifier is a factor already and takes no added 1, while a debuff lowers:
        // 0.05 gives 0.95. Boss and chest gold below start from this product.
        var gold = Data.StoreGoldPermanentModifier * (P(pas.GoldModifier) * P(art.GoldModifier) * P(skin.GoldModifier) * P(bld.GoldModifier))
            * (1 - (double)deb.GoldModifier) * P(Data.DailyRewardGoldModifier) * P(rob.GoldModifier);
        // The passive skills' share is added to the base before the other factors multiply it, so
        // the caller passes that sum, or the base alone for the figure without it.
        double Critical(double factor) => factor * P(art.CriticalDamageModifier) * P(skin.CriticalDamageModifier)
            * P(bld.CriticalDamageModifier) * (1 - (double)deb.CriticalDamageModifier);
        var skill = Data.ActiveSkillManager.ActiveSkills[0];

        // Some rows don't simply multiply. Critical chance adds its shares up and stops at a
        // maximum. For enemies, the artifacts' and the skins' terms are each cut to a whole number
        // before the sum, so a skin's 1.7 adds 1. The robot's shares divide a time that has a
        // lower limit. Rollback and duration add the skin's share to the artifact's factor: 0.1
        // and 0.05 give 1.15, not 1.155.
        var figures = new (string Name, double Actual, double Expected)[]
        {
            ("all damage", Data.AllDamageModifier, Data.RobotDamageModifier * Data.StoreDamageModifier * Data.StoreDamagePermanentModifier
                * P(art.TotalDamageModifier) * P(pas.AllDamageModifier) * P(skin.AllDamageModifier) * P(bld.TotalDamageModifier)
                * P(rob.DamageModifier) * premium),
            ("tap damage", Data.TapDamageModifier, P(pas.TapDamageModifier) * P(art.TapDamageModifier) * P(act.TapDamageModifier)
                * P(clan.TapDamageModifier) * P(skin.TapDamageModifier)),
            ("weak point", Data.WeakPointDamageModifier, Config.baseWeakPointDamageModifier * P(pas.WeakPointDamageModifier)
                * P(art.WeakPointDamageModifier) * P(act.WeakPointDamageModifier)),
            ("critical chance", Data.CriticalChance, Math.Min(Config.maxCriticalChance, (double)Config.baseCriticalChance
                + pas.CriticalChanceModifier + art.CriticalChanceModifier + bld.CriticalChanceModifier + skin.CriticalChanceModifier)),
            ("critical damage", Data.CriticalDamageModifier, Critical(Config.baseCriticalDamageModifier + (double)pas.CriticalDamageModifier)),
            ("critical damage alone", Data.CriticalDamageWithoutSupportesModifier, Critical(Config.baseCriticalDamageModifier)),
            ("gold", Data.GoldModifier, gold),
            ("fragments", Data.FragmentModifier, P(bld.FragmentModifier) * Data.StoreFragmentsPermanentModifier
                * P(clan.FragmentsModifier) * (Data.NewbieBonus > 0 ? Data.NewbieBonus : 1)),
            ("boss gold", Data.BossGoldModifier, gold * P(art.BossGoldModifier) * P(skin.BossGoldModifier)),
            ("boss life", Data.BossLifeModifier, P(art.BossLifeModifier) * P(bld.BossLifeModifier) * P(skin.BossLifeModifier)),
            ("boss time", Data.BossTime, Config.baseBossTime * P(art.BossTimeModifier)),
            ("chest chance", Data.ChestChance, Config.baseChestChance * P(art.ChestChanceModifier) * P(skin.ChestChanceModifier)),
            ("chest gold", Data.ChestGoldModifier, gold * P(pas.ChestGoldModifier) * P(art.ChestGoldModifier) * P(skin.ChestGoldModifier)),
            ("enemies", Data.StageEnemyModifier,
                Data.StoreEnemyCountModifier + (int)art.StageEnemyModifier + (int)skin.MonstersCountModifier),
            ("robot", Data.RobotFrequency, Math.Max(Config.robotMinTime,
                Config.robotFrequency / (art.RobotFrequencyModifier + 1 + (double)skin.RobotChance))),
            ("rollback", skill.Rollback / skill.Definition.rollbackDuration,
                P(art.ActiveSkillRollbackModifiers[0]) + skin.ActiveSkillRollbackModifier),
            ("duration", skill.Duration / skill.Definition.effectPeroid, P(art.ActiveSkillDurationModifiers[0]) + skin.SkillDurations[0]),
        };

        // The error is relative, as the figures differ in size, and 1e-5 leaves room for single
        // precision. A NaN fails too, since no comparison with it is true.
        Assert.All(figures, figure => Assert.True(Math.Abs(figure.Actual / figure.Expected - 1) < 1e-5, figure.Name));
        // Each term must count, or the table could not tell a dropped one.
        Assert.True(Data.CriticalChance < Config.maxCriticalChance && Data.RobotFrequency > Config.robotMinTime);
    }

    [Fact]
    public void A_source_that_registers_later_is_seen_once_by_every_figure()
    {
        GrantFromEverySource(Loadouts[0]);
        var before = Figures();
        // Registered only after the first reading, so a figure that kept an earlier result would
        // not change.
        Data.Effects.Register(new Everything());
        var after = Figures();

        // The new source grants 0.25 of these kinds, a factor of 1.25. Boss and chest gold contain
        // the gold factor beside their own, so theirs is 1.5625; elsewhere that square would mean
        // a source counted twice.
        var expected = new (string Name, double Change)[]
        {
            ("all damage", 1.25), ("tap damage", 1.25), ("weak point", 1.25), ("critical damage", 1.25),
            ("critical damage alone", 1.25), ("gold", 1.25), ("fragments", 1.25), ("boss gold", 1.25 * 1.25), ("boss life", 1.25),
            ("boss time", 1.25), ("chest chance", 1.25), ("chest gold", 1.25 * 1.25), ("dungeon boss life", 1.25),
        };
        Assert.Equal(
            expected.Select(figure => (figure.Name, Math.Round(figure.Change, 5))),
            expected.Select(figure => (figure.Name, Math.Round(after[figure.Name] / before[figure.Name], 5))));
        // This figure adds, so the difference is compared and not the ratio.
        Assert.Equal(Everything.Chance, after["critical chance"] - before["critical chance"], 5);
        Assert.Equal(Everything.Count, after["enemies"] - before["enemies"]);
        // The time is the base divided by 1 plus the shares, so base over time gives that sum
        // back: with shares of 0.1 it goes from 1.1 to 1.15. This holds only above the minimum
        // time.
        Assert.Equal(Everything.Chance, Config.robotFrequency / after["robot"] - Config.robotFrequency / before["robot"], 5);
    }

    private static Dictionary<string, double> Figures()
    {
        Data.UpdateActiveSkills();
        return new()
        {
            ["all damage"] = Data.AllDamageModifier,
            ["tap damage"] = Data.TapDamageModifier,
            ["weak point"] = Data.WeakPointDamageModifier,
            ["critical chance"] = Data.CriticalChance,
            ["critical damage"] = Data.CriticalDamageModifier,
            ["critical damage alone"] = Data.CriticalDamageWithoutSupportesModifier,
            ["gold"] = Data.GoldModifier,
            ["fragments"] = Data.FragmentModifier,
            ["boss gold"] = Data.BossGoldModifier,
            ["boss life"] = Data.BossLifeModifier,
            ["boss time"] = Data.BossTime,
            ["chest chance"] = Data.ChestChance,
            ["chest gold"] = Data.ChestGoldModifier,
            ["enemies"] = Data.StageEnemyModifier,
            ["robot"] = Data.RobotFrequency,
            ["dungeon boss life"] = Data.Effects.Combined(DungeonBossHp),
        };
    }

    /// <summary>Gives each source but the clan's, which has no skills before the clan feature, a term of its own for every figure.</summary>
    private static void GrantFromEverySource(E_EffectType[] skinKinds)
    {
        foreach (var artifact in Data.ArtifactManager.Artifacts)
            artifact.Level = 1;
        Derive();

        // Each index gets its own value, 0.03 at 0 up to 0.1 at 7, so that shares mistaken for one
        // another would show. The enemy count gets 1.7, which is 1 when cut and 2 when rounded.
        static Response.Effect Bonus(E_EffectType type, int index) =>
            new() { effect_type = (int)type, effect_value = type == EnemysRemove ? 1.7f : 0.03f + index * 0.01f };
        // The first five kinds go to one skin each, and the last three to the set with id 1, to
        // which all five skins belong.
        Data.SkinManager.SetSkins(new Response.SkinInfo
        {
            sets = [new(), new() { id = 1, effects = [.. skinKinds[5..].Select((type, index) => Bonus(type, index + 5))] }],
            skins = [.. skinKinds[..5].Select((type, id) => new Response.Skin { id = id, set_id = 1, skin_type = id, effect = Bonus(type, id) })],
        });
        Data.SkinManager.Skins.ForEach(Data.HeroData.SetSkin);
        Data.UpdateSkins();

        // Kinds start at 1. Each gets its own share, 0.025 for kind 1 and 0.045 for kind 2, and
        // the added 0.005 sets them apart from the skins' hundredths.
        for (var kind = 1; kind < PassiveSkill.KindCount; kind++)
            Data.PassiveSkillManager.AddPassiveEffect(kind, 0.02f * kind + 0.005f, supporterId: 0);
        Data.BuildingManager.UpdateParams(new BuildingDefinition(1, new BuildingInfo(1, 1, [new(TotalDamage, 0.11f), new(CritChance, 0.012f),
            new(CritDamage, 0.13f), new(SupportersDamage, 0.14f), new(TotalGold, 0.15f), new(BossHp, -0.16f), new(TimeTravelFragments, 0.17f)]),
            cost: 1));
        (Data.ActiveSkillManager.TapDamageModifier, Data.ActiveSkillManager.WeakPointDamageModifier) = (0.3f, 0.35f);
        Data.DebuffManager.AddDebuff(new Debuff(E_DebuffType.GoldAmount, 0.05f));
        Data.DebuffManager.AddDebuff(new Debuff(E_DebuffType.CriticalDamage, 0.06f));
        Data.DebuffManager.AddDebuff(new Debuff(E_DebuffType.SupporterDamage, 0.07f));
        // This and the store's damage, gold and fragment modifiers are whole factors, 1.3 meaning
        // times 1.3, while the daily reward below is a share, 0.7 meaning times 1.7.
        Data.RobotDamageModifier = 1.3f;
        Data.RobotEffectManager.StartEffectTimer(RobotEffect.GoldBuff, 60);
        Data.RobotEffectManager.StartEffectTimer(RobotEffect.DamageBuff, 60);
        (Data.StoreDamageModifier, Data.StoreDamagePermanentModifier, Data.StoreGoldPermanentModifier) = (1.4f, 2, 1.6f);
        (Data.StoreFragmentsPermanentModifier, Data.StoreEnemyCountModifier, Data.IsPremium) = (1.8f, 2, true);
        Data.DailyRewardGoldModifier = 0.7f;
        // Comes after the artifacts and skins, as the rollback and duration of the active skills
        // take a share from both.
        Data.UpdateActiveSkills();
    }

    /// <summary>A source such as a clan's building or skill, that grants some of every kind.</summary>
    private sealed class Everything : IEffectSource
    {
        /// <summary>
        /// Has to stay small: if it took the critical chance to its maximum, the difference
        /// measured would fall short of it.
        /// </summary>
        public const float Chance = 0.05f;
        public const int Count = 2;

        /// <summary>
        /// The kind's rule decides the amount: summed kinds get 0.05, counted ones 2.5 and the rest
        /// 0.25. The half over 2 has to be lost on the way, so a missing cut would show as 2.5.
        /// </summary>
        public float Share(E_EffectType type) => type.Rule() switch
        {
            EffectRule.Sum => Chance,
            EffectRule.Count => Count + 0.5f,
            _ => 0.25f,
        };
    }
}
