/*
 * Ties the robot into saving, the effect system, the HUD and the scene windows. Save and Load are
 * mirror images over the same values, so a value added to one needs its counterpart in the other,
 * or it is lost between sessions.
 */
namespace Morwick;

/// <summary>The robot's visits, his gifts and the buffs that he leaves.</summary>
internal sealed class RobotFeature : Feature
{
    public override void Save(Progress progress)
    {
        progress.robotDamageModifier = Data.RobotDamageModifier;
        progress.robotRubiesGiven = Data.RobotRubiesGiven;
        progress.isGuardianShield = Data.IsGuardianShield;
        progress.instakillMobCount = Data.InstaKillMobCount;
        progress.robotSupUpgradeCount = Data.RobotSupporterUpgdateCount;
    }

    public override void Load(Progress progress, bool isAll)
    {
        // A partial load leaves the live values as they stand; only a full one overwrites them.
        if (!isAll)
            return;
        Data.RobotDamageModifier = progress.robotDamageModifier;
        Data.RobotRubiesGiven = progress.robotRubiesGiven;
        Data.IsGuardianShield = progress.isGuardianShield;
        Data.InstaKillMobCount = progress.instakillMobCount;
        Data.RobotSupporterUpgdateCount = progress.robotSupUpgradeCount;
    }

    public override IEnumerable<IEffectSource> EffectSources() => [Data.RobotEffectManager];

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.GoldBuffButton, hud.DpsBuffButton];

    /// <summary>
    /// Both windows belong to the game scene, so a different path gets an empty list, not null.
    /// </summary>
    public override IEnumerable<Window> Windows(string scenePath) =>
        scenePath == Config.SCENE_GAME_PATH ? [new CollectRobotWindow(), new CollectGoldRobotWindow()] : [];
}
