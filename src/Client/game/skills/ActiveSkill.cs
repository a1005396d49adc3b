namespace Morwick;

/// <summary>One active skill: its stored level and times, and the figures derived from them.</summary>
public sealed partial class ActiveSkill(ActiveSkillDefinition definition)
{
    /// <summary>What a use by the robot gets in place of a waiting boost.</summary>
    public const float RobotBoost = 1;

    private readonly Stored<int> level = new($"active_skill_level_{definition.id}");
    private readonly Stored<float> currentPower = new($"active_skill_current_power_{definition.id}");
    private readonly Stored<int> robotModifier = new($"active_robot_modifier_{definition.id}", -1);
    private readonly Stored<long> endUseDateTime = new($"active_end_use_date_time_{definition.id}");
    private readonly Stored<long> rollbackDateTime = new($"active_skill_rollback_date_time_{definition.id}");

    public ActiveSkillDefinition Definition { get; } = definition;

    public int id => Definition.id;

    public int Level { get => level.Value; set => level.Value = value; }

    /// <summary>The power of the current or last use, boosts included.</summary>
    public float CurrentPower { get => currentPower.Value; set => currentPower.Value = value; }

    /// <summary>Above 0 when the robot started the use, which then costs no cooldown.</summary>
    public int RobotModifier { get => robotModifier.Value; set => robotModifier.Value = value; }

    public long EndUseDateTime { get => endUseDateTime.Value; set => endUseDateTime.Value = value; }
    public long RollbackDateTime { get => rollbackDateTime.Value; set => rollbackDateTime.Value = value; }

    public double Price { get; private set; }
    public float Power { get; private set; }
    public float Duration { get; private set; }
    public float Rollback { get; private set; }

    public static float GetPowerFactor(int robotModifier, float boost) => (Math.Max(robotModifier, 0) + 1) * (boost + 1);

    public void Derive(float durationFactor, float rollbackFactor)
    {
        Price = Definition.GetPrice(Level);
        Power = Definition.GetPower(Level);
        Duration = Definition.effectPeroid * durationFactor;
        Rollback = Definition.rollbackDuration * rollbackFactor;
    }

    /// <summary>Grants the first level.</summary>
    public void Activate()
    {
        Level = 1;
        RollbackDateTime = 0;

        // The robot may be running the skill already; that use goes on.
        if (timer is null)
        {
            EndUseDateTime = 0;
            SetStatus(E_ActiveSkillStatus.Available);
        }
    }

    public void Wipe()
    {
        Level = 0;
        EndUseDateTime = 0;
        RollbackDateTime = 0;
        StopDurationTimer();
        TimeManager.onTimeHightUpdate.Unsubscribe(OnRollbackUpdate);
        Status = E_ActiveSkillStatus.Unavailable;
    }
}
