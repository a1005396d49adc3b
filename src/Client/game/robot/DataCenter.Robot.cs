/*
 * Keeps the stored totals of the robot's gifts and uses them to decide which gifts may come up.
 * GetRandomRobotEffect filters the effects through IsRobotEffectAllowed and draws an id from the
 * rest by their probabilities. Ids must be unique, as they become dictionary keys.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>
    /// Starts at 1 because RobotEffectManager.Factor returns it as a factor, and 1 changes nothing.
    /// </summary>
    private readonly Stored<float> robotDamageModifier = new("robot_damage_modifier", 1);
    private readonly Stored<int> robotRubiesGiven = new("robot_rubies_given");
    private readonly Stored<int> robotSupporterUpgdateCount = new("robot_sup_upgrade_count");

    // What the robot has given since the last time travel; each has a cap.
    public float RobotDamageModifier { get => robotDamageModifier.Value; set => robotDamageModifier.Value = value; }
    public int RobotRubiesGiven { get => robotRubiesGiven.Value; set => robotRubiesGiven.Value = value; }
    public int RobotSupporterUpgdateCount { get => robotSupporterUpgdateCount.Value; set => robotSupporterUpgdateCount.Value = value; }

    /// <summary>Draws the id of a reward among those that are of use now.</summary>
    public int GetRandomRobotEffect() => Calculation.GetRandomIdInSet(
        RobotEffectManager.RobotEffects.Where(IsRobotEffectAllowed).ToDictionary(effect => effect.id, effect => effect.probability));

    /// <summary>
    /// A count must be below its cap, so with a cap of 10 the gift is open at 9 and closed at 10.
    /// Supporter levels also need a supporter to go to, and a timed buff is not offered while it
    /// runs. In the last case the test for a negative activeSkillId comes first, which keeps it
    /// from being used as an index.
    /// </summary>
    private bool IsRobotEffectAllowed(RobotEffect effect) => effect.id switch
    {
        RobotEffect.Crystals => RobotRubiesGiven < Config.robotRubiesPerPortal,
        RobotEffect.Damage => RobotDamageModifier <= Config.robotDpsPerPortal,
        RobotEffect.SupporterLevels =>
            RobotSupporterUpgdateCount < Config.robotSupporterUpgradeCountPerPortal && SupporterManager.GetSupporterHighestDamage() >= 0,
        RobotEffect.GoldBuff => !RobotEffectManager.IsGoldBonusActive,
        RobotEffect.DamageBuff => !RobotEffectManager.IsDamageBonusActive,
        _ => effect.activeSkillId < 0 || ActiveSkillManager.ActiveSkills[effect.activeSkillId].Status != E_ActiveSkillStatus.Executing,
    };
}
