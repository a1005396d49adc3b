namespace Morwick;

public sealed partial class GameController
{
    private static ActiveSkillManager Skills => Data.ActiveSkillManager;

    /// <summary>Uses or resumes a skill. Only a fresh use can be refused, and then nothing changes.</summary>
    /// <param name="modifier">Above 0 for a use that the robot started.</param>
    /// <param name="ignoreSkillModificator">Doubles the power, whatever boost is waiting.</param>
    /// <param name="isStopped">The use was interrupted within this scene, and goes on at the skill's present power.</param>
    public bool UseActiveSkill(int id, int modifier = -1, bool resume = false, bool ignoreSkillModificator = false, bool isStopped = false)
    {
        if (!resume && SkillEffects.IsRefused(id))
        {
            hud.ShowActiveSkillTextFly(id);
            return false;
        }

        var skill = Skills.ActiveSkills[id];
        var power = resume && !isStopped ? skill.CurrentPower : TakePower(skill, modifier, ignoreSkillModificator);
        SkillEffects.SetLasting(id, power);
        if (resume)
        {
            skill.Resume(modifier, power, isStopped);
            return true;
        }

        SkillEffects.ApplyOnce(id, power);
        skill.Use(modifier, power);
        if (modifier > 0)
            return true;

        Skills.LastUseActiveSkillId = id;
        Statistics.UsedSkills++;
        Data.AchievementManager.Report(E_AchievementType.UsedSkills);
        ObjectManager.Instance.Hero.PlaySkill();
        onUseActiveSkill.Invoke(id);
        return true;
    }

    public void UseActiveSkill(ActiveSkill activeSkill) =>
        UseActiveSkill(activeSkill.id, activeSkill.RobotModifier, resume: true, activeSkill.RobotModifier > 0, isStopped: true);

    public void EndActiveSkill(int id) => SkillEffects.SetLasting(id, 0);

    public bool UpgradeActiveSkill(int id)
    {
        var skill = Skills.ActiveSkills[id];
        var price = skill.Price;
        if (price > Data.Gold)
            return false;

        AudioManager.Instance.PlaySound("Upgrade");
        if (skill.Level <= 0)
            skill.Activate();
        else
            skill.Level++;
        Data.RefreshData(E_EffectType.RollbackAllSkills);
        if (skill.Status == E_ActiveSkillStatus.Executing)
            UseActiveSkill(skill);
        ChangeGold(-price);
        return true;
    }

    /// <summary>The power of a use that starts now. Any skill but the boost itself spends a waiting boost, used or not.</summary>
    private static float TakePower(ActiveSkill skill, int modifier, bool ignoreSkillModificator)
    {
        var factor = ActiveSkill.GetPowerFactor(modifier, ignoreSkillModificator ? ActiveSkill.RobotBoost : Skills.NextActiveSkillModifier);
        if (skill.id != ActiveSkillDefinition.NextSkillBoost)
            Skills.NextActiveSkillModifier = 0;
        return skill.Power * factor;
    }

    private static bool IsInUse(ActiveSkill skill) => skill.Status is E_ActiveSkillStatus.Executing or E_ActiveSkillStatus.Paused;

    internal static void PauseActiveSkills()
    {
        foreach (var skill in Skills.ActiveSkills.Where(skill => skill.Status == E_ActiveSkillStatus.Executing))
            skill.Pause();
    }

    internal void ResumePausedSkills()
    {
        foreach (var skill in Skills.ActiveSkills.Where(skill => skill.Status == E_ActiveSkillStatus.Paused))
            UseActiveSkill(skill.id, skill.RobotModifier, resume: true, isStopped: true);
    }

    /// <summary>Takes up the uses that were on when the last game scene ended.</summary>
    private void ResumeActiveSkills()
    {
        foreach (var skill in Skills.ActiveSkills.Where(IsInUse))
            UseActiveSkill(skill.id, skill.RobotModifier, resume: true);
    }

    // The effects end with the scene, so that they reach no other mode. Their time runs on.
    private void EndActiveSkills()
    {
        foreach (var skill in Skills.ActiveSkills)
        {
            if (IsInUse(skill))
                EndActiveSkill(skill.id);
        }
    }
}
