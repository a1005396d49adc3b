/*
 * Keeps the catalogue and a running sum of bonuses, which the modifier properties and Share read.
 * The sums are not tied to the catalogue or to the worn skins by themselves. To rebuild them, call
 * Clear, then AddSkinEffect for each worn skin, then CheckSkinSet for the set bonuses. Both adding
 * methods end in Add, which decides where an effect is counted.
 */
namespace Morwick;

/// <summary>The skin catalogue, empty until the server has sent it, and the summed effects of what the hero wears.</summary>
public sealed class SkinManager : IEffectSource
{
    private readonly EffectTotals effects = new();

    public List<Skin> Skins { get; } = [];
    public List<SkinSet> SkinSets { get; } = [];

    /// <summary>Ownership in the older format, which saves only carry along.</summary>
    public Progress.Skin[] OldSkins { get; set; } = [];

    /// <summary>
    /// One entry per active skill, kept apart from the totals. Add writes to entry 0 alone.
    /// </summary>
    public float[] SkillDurations { get; } = new float[GameConfig.Instance.activeSkillCount];

    /// <summary>
    /// This and the following properties read the totals at the moment of the call, so during a
    /// rebuild they show a partial sum.
    /// </summary>
    public float AllDamageModifier => effects[E_EffectType.TotalDamage];
    public float TapDamageModifier => effects[E_EffectType.TapDamage];
    public float AdditianalTapDamage => effects[E_EffectType.AdditionalTapDamage];
    public float CriticalChanceModifier => effects[E_EffectType.CritChance];
    public float CriticalDamageModifier => effects[E_EffectType.CritDamage];
    public float DungeonDamageModifier => effects[E_EffectType.DungeonDamage];
    public float DungeonAttackTimeModifier => effects[E_EffectType.ClanDungeonTime];
    public float ActiveSkillRollbackModifier => effects[E_EffectType.RollbackAllSkills];

    public float GoldModifier => effects[E_EffectType.TotalGold];
    public float BossGoldModifier => effects[E_EffectType.BossGold];
    public float ChestGoldModifier => effects[E_EffectType.ChestGold];
    public float ChestChanceModifier => effects[E_EffectType.ChestChance];
    public float FragmentsDropFromBossChance => effects[E_EffectType.ChanceFragmentsFromEveryBoss];
    public float ArtifactsBuyPriceModificator => effects[E_EffectType.ScrollsBuyPriceModificator];

    public float SupportersDamageModifier => effects[E_EffectType.SupportersDamage];
    public float SupporterPriceModifier => effects[E_EffectType.SupportersUpgradePrice];
    public float SupporterDeathChanceModifier => effects[E_EffectType.SupportersDeathChance];

    public float BossLifeModifier => effects[E_EffectType.BossHp];
    public float MonstersCountModifier => effects[E_EffectType.EnemysRemove];
    public float RobotChance => effects[E_EffectType.RobotChance];
    public float PortalScrollsChance => effects[E_EffectType.PortalScrollsModificator];

    /// <summary>
    /// Answers by effect type what the properties answer by name. The listed types come straight
    /// from the totals, the types tied to one skill are recognised by a skill id of 0 or more, and
    /// the rest give 0, even those that have a property of their own, such as AdditionalTapDamage.
    /// </summary>
    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TotalDamage or E_EffectType.TapDamage or E_EffectType.CritChance or E_EffectType.CritDamage
            or E_EffectType.TotalGold or E_EffectType.ChestChance or E_EffectType.ChestGold or E_EffectType.BossGold
            or E_EffectType.BossHp or E_EffectType.EnemysRemove or E_EffectType.RobotChance or E_EffectType.SupportersDamage
            or E_EffectType.SupportersUpgradePrice or E_EffectType.SupportersDeathChance or E_EffectType.DungeonDamage => effects[type],
        // A skin shortens every skill's cooldown alike.
        _ when type.RollbackSkillId() >= 0 => ActiveSkillRollbackModifier,
        _ when type.DurationSkillId() >= 0 => SkillDurations[type.DurationSkillId()],
        _ => 0,
    };

    /// <summary>
    /// Refills the same two lists, so references to them stay valid. The skins themselves are new
    /// objects that start with a Count of 0, so ownership has to be set again afterwards. The
    /// summed effects are left untouched.
    /// </summary>
    public void SetSkins(Response.SkinInfo value)
    {
        SkinSets.Clear();
        SkinSets.AddRange(value.sets.Select(set => new SkinSet(set.id, set.effects)));
        Skins.Clear();
        Skins.AddRange(value.skins.Select(skin => new Skin(skin)));
    }

    /// <summary>
    /// Builds a new array on each call, in catalogue order. An unknown set gives an empty one.
    /// </summary>
    public Skin[] GetSetItems(int setId) => [.. Skins.Where(skin => skin.SetId == setId)];

    /// <summary>
    /// Has to come before a new round of adding. Without it a worn skin with a bonus of 0.1 would
    /// count as 0.2 after the second round.
    /// </summary>
    public void Clear()
    {
        effects.Clear();
        Array.Clear(SkillDurations);
    }

    public void AddSkinEffect(Skin skin) => Add(skin.Effect);

    /// <summary>Adds the bonuses of each set of which enough pieces are worn.</summary>
    public void CheckSkinSet()
    {
        foreach (var (setId, pieces) in DataCenter.Instance.HeroData.GetEquippedSets())
        {
            // The set id is used as an index, and a set that the catalogue lacks adds nothing.
            // Effects are ordered by the pieces they need, so taking the first ones is enough: if
            // the worn pieces earn 2, the first and second are added.
            foreach (var effect in SkinSets.ElementAtOrDefault(setId)?.Effects.Take(SkinSetDefinition.CountEarnedEffects(pieces)) ?? [])
                Add(effect);
        }
    }

    private void Add(Effect effect)
    {
        // The duration of skill 0 goes to its own array before the general test, so it never
        // enters the totals. Other effects are summed if they work on skins. None and drop chances
        // are passed over in silence, and what remains is logged as an error and not counted.
        if (effect.type == E_EffectType.DurationSkill_0)
            SkillDurations[0] += effect.value;
        else if (effect.type.WorksOnSkin())
            effects[effect.type] += effect.value;
        else if (effect.type != E_EffectType.None && !effect.type.IsDropChance())
            Log.Error($"Skin Manager add effect {effect.type}");
    }
}
