/*
 * Defines a reward of the robot and checks its draw weight, amounts and icon or text keys. The id
 * decides which rules apply: the two skill rewards must name an active skill, and the others must
 * leave that field at -1.
 */
namespace Morwick.Rules;

/// <summary>A reward that the robot can bring: its weight in the draw, and its amount without and with a video.</summary>
public sealed record RobotEffect(
    int id, float probability, float value, float adsValue, bool isVariableInteger = false, int activeSkillId = -1) : IDefinition
{
    public const int Gold = 0;
    public const int Crystals = 1;
    public const int Damage = 2;
    public const int FirstSkill = 3;
    public const int SecondSkill = 4;
    public const int SupporterLevels = 5;
    public const int GoldBuff = 6;
    public const int DamageBuff = 7;
    public const int Count = 8;

    public void Check(ContentCheck check)
    {
        check.Require(probability > 0, "must be positive");
        check.Require(value > 0 && value <= adsValue, "must be positive and at most adsValue");
        if (id is FirstSkill or SecondSkill)
        {
            check.RequireId(activeSkillId, check.Data.ActiveSkills);
            // Rules out skills 1, 2, 5 and 7, whose use can fail for want of a target or of
            // something to act on.
            check.Require(!ActiveSkillDefinition.CanBeRefused(activeSkillId), "names a skill that can be refused", nameof(activeSkillId));
            check.Require(value >= 1, "must be at least 1, or the use counts as the player's and starts the cooldown");
        }
        else
        {
            check.Require(activeSkillId == -1, "belongs to effects 3 and 4 only");
        }

        if (id is GoldBuff or DamageBuff)
            check.Icons($"RobotBuff_{id}");

        // Gold alone is exempt from needing a description text.
        if (id != Gold)
            check.Texts($"robot_window_reward_desc_{id}");
    }
}
