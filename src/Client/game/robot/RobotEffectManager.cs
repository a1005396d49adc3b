namespace Morwick;

/// <summary>The robot's rewards by id, and its two timed buffs.</summary>
public sealed class RobotEffectManager
{
    public IReadOnlyList<RobotEffect> RobotEffects => GameData.Instance.RobotEffects;

    public RobotBuff GoldBuff { get; } = new("robot_gold_timer_end_time");
    public RobotBuff DamageBuff { get; } = new("robot_damage_timer_end_time");

    public bool IsGoldBonusActive => GoldBuff.IsActive;
    public bool IsDamageBonusActive => DamageBuff.IsActive;
    public float GoldModifier => IsGoldBonusActive ? 1 : 0;
    public float DamageModifier => IsDamageBonusActive ? 1 : 0;

    public void Init()
    {
        GoldBuff.Restore();
        DamageBuff.Restore();
    }

    public RobotBuff GetBuff(int id) => id == RobotEffect.GoldBuff ? GoldBuff : DamageBuff;

    public void StartEffectTimer(int id, double duration)
    {
        if (id is RobotEffect.GoldBuff or RobotEffect.DamageBuff)
            GetBuff(id).Start(duration);
    }
}
