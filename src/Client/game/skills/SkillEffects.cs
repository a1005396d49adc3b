/*
 * Translates a skill's id and power into its effect on the battle. For a fresh use GameController
 * asks IsRefused, then calls SetLasting and ApplyOnce; a resume calls SetLasting alone, and the
 * end of a use calls it with 0.
 */
using static Morwick.Rules.ActiveSkillDefinition;

namespace Morwick;

/// <summary>What each active skill does. Lasting effects hold while it runs and survive a resume; the others happen once.</summary>
internal static class SkillEffects
{
    private const float LargestBoost = 1e10f;

    private static DataCenter Data => DataCenter.Instance;
    private static ActiveSkillManager Skills => Data.ActiveSkillManager;

    /// <summary>
    /// With no enemy the first two are refused as well, since null equals neither Alive nor Boss.
    /// </summary>
    public static bool IsRefused(int id) => id switch
    {
        Strike => Data.CurrentEnemy?.EnemyStatus != E_EnemyStatus.Alive,
        WeakPointDamage => Data.CurrentEnemy?.EnemyType != E_EnemyType.Boss,
        CooldownCut => Skills.LastUseActiveSkillId < 0 || Skills.ActiveSkills[Skills.LastUseActiveSkillId].GetRollbackTime() <= 0,
        NextSkillBoost => Skills.NextActiveSkillModifier > 0,
        _ => false,
    };

    public static void ApplyOnce(int id, float power)
    {
        switch (id)
        {
            case Strike:
                SceneManager.Current.ActiveScene.Add(new Thunderbolt());
                Data.CurrentEnemy?.Attacked(Data.CurrentHeroDamage * power, E_AttackType.ActiveSkill);
                break;
            case CooldownCut:
                // The caller records the last used id only after this, so the cut falls on the
                // skill used before. With 100 seconds left, a power of 30 leaves 70.
                Skills.ActiveSkills[Skills.LastUseActiveSkillId].ReduceRollback(power);
                break;
            case NextSkillBoost:
                Skills.NextActiveSkillModifier = Math.Min(power, LargestBoost);
                break;
        }
    }

    /// <summary>A power of 0 ends the effect.</summary>
    public static void SetLasting(int id, float power)
    {
        switch (id)
        {
            // Needs its full name, because a bare Turret would mean the class in this namespace.
            case ActiveSkillDefinition.Turret when power > 0:
                ObjectManager.Existing?.Turret?.Show(power);
                break;
            case ActiveSkillDefinition.Turret:
                ObjectManager.Existing?.Turret?.Hide();
                break;
            case WeakPointDamage:
                Skills.WeakPointDamageModifier = power;
                break;
            case GoldDrop:
                Skills.GoldDropModifier = power;
                break;
            case TapDamage:
                Skills.TapDamageModifier = power;
                break;
            case GoldTap:
                Skills.GoldTapModifier = power;
                break;
        }

        // Runs for skills without a lasting effect too, which match no case above.
        Data.RefreshData(E_EffectType.TotalDamage);
    }
}
