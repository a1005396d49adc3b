namespace Morwick;

public sealed partial class ActiveSkill
{
    /// <summary>Goes on with what is left of the use, and leaves the cooldown as it is.</summary>
    public void Reuse()
    {
        if (timer is null)
            return;
        var cooldownEnd = RollbackDateTime;
        Run(RobotModifier, CurrentPower, timer.RemainedTime);
        RollbackDateTime = cooldownEnd;
    }
}
