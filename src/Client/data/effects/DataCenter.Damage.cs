/*
 * Derives what supporters and taps deal and stores the rounded figures in each supporter, in two
 * running totals and in the hero. UpdateDamage runs the whole chain: each supporter, then the
 * totals over those who fight, then the hero. The public current figures only choose between a
 * stored boss value and a stored ordinary one, so a changed modifier shows there only after the
 * matching update has run. GetHeroCriticalDamage instead computes a tap on demand and stores
 * nothing.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    private double totalSupportersDamage;
    private double totalSupportersBossDamage;

    public double CurrentHeroDamage => IsFightingBoss ? HeroData.BossDamage : HeroData.Damage;

    public double CurrentSupportsDamage => IsFightingBoss ? totalSupportersBossDamage : totalSupportersDamage;

    /// <summary>
    /// Without a current enemy the comparison yields false, so the ordinary figures are shown.
    /// </summary>
    private bool IsFightingBoss => CurrentEnemy?.EnemyType == E_EnemyType.Boss;

    /// <summary>
    /// Takes the ordinary total even against a boss, because UpdateHero applies the boss factor to
    /// the whole tap afterwards. With a base of 100, a total of 1000 and a modifier of 0.02, the
    /// result is 120. A stale total gives a stale tap.
    /// </summary>
    private double TapBase => HeroData.BaseDamage + totalSupportersDamage * PassiveSkillManager.TapDamageOfSupportersModifier;

    private float TapFactor => AllDamageModifier * TapDamageModifier;

    private float BossDamageFactor => Effects.Combined(E_EffectType.BossDamage);

    private float DungeonTapFactor => TapFactor * Effects.Combined(E_EffectType.DungeonDamage);

    public void UpdateSupporters()
    {
        for (var id = 0; id < SupporterManager.SupporterData.Length; id++)
            UpdateSupporter(id);
    }

    public void UpdateSupporter(int id)
    {
        var supporter = SupporterManager.SupporterData[id];
        supporter.UpdateInfo();
        // The passive share and the gain points are fractions on top of 1, so at 0 they change
        // nothing.
        var factor = AllDamageModifier * (1 + PassiveSkillManager.SupporterDamageModifiers[id])
            * Effects.Combined(E_EffectType.SupportersDamage) * (1 + Config.baseGainPointDamageModifier * supporter.GainPoint);
        var damage = supporter.BaseDamage * factor;
        // Each figure is rounded from the unrounded product, so that errors don't multiply: 10.4
        // with a boss factor of 2 is stored as 10 and 21, not 20. The last figure is what the next
        // level would add.
        supporter.SetDamage(
            Math.Round(damage),
            Math.Round(damage * BossDamageFactor),
            Math.Round((supporter.NextBaseDamage - supporter.BaseDamage) * factor));
    }

    public void UpdateTotalSupportersDamage()
    {
        totalSupportersDamage = 0;
        totalSupportersBossDamage = 0;
        foreach (var supporter in SupporterManager.SupporterData)
        {
            // A supporter who isn't fighting keeps its own figures but adds nothing to the totals.
            if (supporter.IsFighting)
            {
                totalSupportersDamage += supporter.Damage;
                totalSupportersBossDamage += supporter.BossDamage;
            }
        }

        // The record is held against the total that suits the current enemy, so a boss fight can
        // raise it through the boss factor. An equal total reports nothing.
        if (CurrentSupportsDamage > Statistics.HighestSupportersDamage)
        {
            Statistics.HighestSupportersDamage = CurrentSupportsDamage;
            AchievementManager.Report(E_AchievementType.HighestSupportersDamage);
        }
    }

    public void UpdateHero()
    {
        HeroData.UpdateInfo();
        if (GameMode == E_GameModeType.Dungeon)
        {
            // Levels count for nothing in a dungeon: a tap deals the modifiers' product alone.
            var flat = Math.Round((double)DungeonTapFactor);
            HeroData.SetDamage(flat, flat, Math.Round((double)DungeonTapFactor * WeakPointDamageModifier), flat);
            return;
        }

        var factor = GameMode == E_GameModeType.ClanDungeon ? DungeonTapFactor : TapFactor;
        var damage = TapBase * factor;
        var bossDamage = damage * BossDamageFactor;
        HeroData.SetDamage(
            Math.Round(damage),
            Math.Round(bossDamage),
            Math.Round(bossDamage * WeakPointDamageModifier),
            Math.Round((HeroData.NextBaseDamage - HeroData.BaseDamage) * factor));
    }

    /// <summary>What a tap would deal in a mode, unrounded and with a fresh critical roll.</summary>
    public double GetHeroCriticalDamage(E_GameModeType mode) =>
        GetTapDamage(mode, mode == E_GameModeType.Dungeon ? CriticalDamageWithoutSupportesModifierRandom : CriticalDamageModifierRandom);

    /// <summary>
    /// The critical factor goes in before CalculateSiegeDamage, and the stage factor is applied to
    /// its result. BossDamageFactor plays no part in any mode here.
    /// </summary>
    private double GetTapDamage(E_GameModeType mode, float critical) => mode switch
    {
        E_GameModeType.Dungeon => (double)DungeonTapFactor * critical,
        // Unlike the hero's figures, a clan-dungeon tap leaves out the skins' dungeon bonus.
        E_GameModeType.ClanDungeon =>
            SiegeDamage.CalculateSiegeDamage(TapBase * (TapFactor * (1 + ClanSkillManager.DungeonDamageModifier)) * critical)
            * SiegeDamage.StageModificator(StageManager.CurrentStage),
        _ => TapBase * TapFactor * critical,
    };

    /// <summary>In this order, as a tap takes a share of the supporters' total.</summary>
    private void UpdateDamage()
    {
        UpdateSupporters();
        UpdateTotalSupportersDamage();
        UpdateHero();
    }
}
