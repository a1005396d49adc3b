namespace Morwick;

// Every source's bonuses, combined afresh on each read.
public sealed partial class DataCenter
{
    public float AllDamageModifier =>
        RobotDamageModifier * StoreDamageModifier * StoreDamagePermanentModifier
        * (1 + ArtifactManager.TotalDamageModifier) * (1 + PassiveSkillManager.AllDamageModifier) * (1 + SkinManager.AllDamageModifier)
        * (1 + BuildingManager.TotalDamageModifier) * (1 + RobotEffectManager.DamageModifier)
        * (IsPremium ? 1 + Config.premiumDPSBonus : 1);

    public float TapDamageModifier =>
        (1 + PassiveSkillManager.TapDamageModifier) * (1 + ArtifactManager.TapDamageModifier) * (1 + ActiveSkillManager.TapDamageModifier)
        * (1 + ClanSkillManager.TapDamageModifier) * (1 + SkinManager.TapDamageModifier);

    public float WeakPointDamageModifier =>
        Config.baseWeakPointDamageModifier * (1 + PassiveSkillManager.WeakPointDamageModifier)
        * (1 + ArtifactManager.WeakPointDamageModifier) * (1 + ActiveSkillManager.WeakPointDamageModifier);

    public float CriticalChance => MathF.Min(
        Config.maxCriticalChance,
        Config.baseCriticalChance + PassiveSkillManager.CriticalChanceModifier + ArtifactManager.CriticalChanceModifier
        + BuildingManager.CriticalChanceModifier + SkinManager.CriticalChanceModifier);

    public float CriticalDamageModifier => RaiseCritical(Config.baseCriticalDamageModifier + PassiveSkillManager.CriticalDamageModifier);

    public float CriticalDamageWithoutSupportesModifier => RaiseCritical(Config.baseCriticalDamageModifier);

    public float GoldModifier =>
        StoreGoldPermanentModifier
        * ((1 + PassiveSkillManager.GoldModifier) * (1 + ArtifactManager.GoldModifier) * (1 + SkinManager.GoldModifier)
            * (1 + BuildingManager.GoldModifier))
        * (1 - DebuffManager.GoldModifier) * (1 + DailyRewardGoldModifier) * (1 + RobotEffectManager.GoldModifier);

    public float FragmentModifier =>
        (1 + BuildingManager.FragmentModifier) * StoreFragmentsPermanentModifier * (1 + ClanSkillManager.FragmentsModifier)
        * (NewbieBonus > 0 ? NewbieBonus : 1);

    public float BossGoldModifier => GoldModifier * (1 + ArtifactManager.BossGoldModifier) * (1 + SkinManager.BossGoldModifier);

    public float BossLifeModifier =>
        (1 + ArtifactManager.BossLifeModifier) * (1 + BuildingManager.BossLifeModifier) * (1 + SkinManager.BossLifeModifier);

    public float BossTime => Config.baseBossTime * (1 + ArtifactManager.BossTimeModifier);

    public float ChestChance => Config.baseChestChance * (1 + ArtifactManager.ChestChanceModifier) * (1 + SkinManager.ChestChanceModifier);

    public float ChestGoldModifier =>
        GoldModifier * (1 + PassiveSkillManager.ChestGoldModifier) * (1 + ArtifactManager.ChestGoldModifier)
        * (1 + SkinManager.ChestGoldModifier);

    public int StageEnemyModifier =>
        StoreEnemyCountModifier + (int)ArtifactManager.StageEnemyModifier + (int)SkinManager.MonstersCountModifier;

    /// <summary>Seconds between two visits of the robot.</summary>
    public float RobotFrequency =>
        MathF.Max(Config.robotMinTime, Config.robotFrequency / (ArtifactManager.RobotFrequencyModifier + 1 + SkinManager.RobotChance));

    /// <summary>Rolls a critical hit: its factor, or 1.</summary>
    public float CriticalDamageModifierRandom => Chance.Value <= CriticalChance ? CriticalDamageModifier : 1;

    public float CriticalDamageWithoutSupportesModifierRandom =>
        Chance.Value <= CriticalChance ? CriticalDamageWithoutSupportesModifier : 1;

    public bool IsGoldBonusRandom => Chance.Value < ArtifactManager.BonusGoldChanceModifier + Config.baseBonusGoldChance;

    public bool IsChestRandom => GameMode == E_GameModeType.Normal && Chance.Value <= ChestChance;

    private float RaiseCritical(float factor) =>
        factor * (1 + ArtifactManager.CriticalDamageModifier) * (1 + SkinManager.CriticalDamageModifier)
        * (1 + BuildingManager.CriticalDamageModifier) * (1 - DebuffManager.CriticalDamageModifier);
}
