/*
 * StartEffectTimer begins a buff by storing its end time, starting a timer and showing the buff's
 * button, and End undoes the last two when the timer runs out. Init brings the timers into line
 * with the stored end times. Share and Factor report the current effect by type, so each start or
 * end is followed by RefreshData to have the damage worked out again.
 */
namespace Morwick;

/// <summary>The robot's rewards by id, and its two timed doublings. Their ends are stored, so they outlast scenes and restarts.</summary>
public sealed class RobotEffectManager : IEffectSource
{
    private readonly Stored<long> goldTimerEndTime = new("robot_gold_timer_end_time");
    private readonly Stored<long> damageTimerEndTime = new("robot_damage_timer_end_time");
    private Timer? goldTimer;
    private Timer? damageTimer;

    public IReadOnlyList<RobotEffect> RobotEffects => GameData.Instance.RobotEffects;

    // In ticks of the network clock.
    public long GoldTimerEndTime { get => goldTimerEndTime.Value; set => goldTimerEndTime.Value = value; }
    public long DamageTimerEndTime { get => damageTimerEndTime.Value; set => damageTimerEndTime.Value = value; }

    /// <summary>
    /// Goes by whether the timer counts and not by null, because a finished timer stays in its
    /// field.
    /// </summary>
    public bool IsGoldBonusActive => goldTimer is { IsCounting: true };
    public bool IsDamageBonusActive => damageTimer is { IsCounting: true };
    public float GoldModifier => IsGoldBonusActive ? 1 : 0;
    public float DamageModifier => IsDamageBonusActive ? 1 : 0;

    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TotalDamage => DamageModifier,
        E_EffectType.TotalGold => GoldModifier,
        _ => 0,
    };

    /// <summary>What the robot's damage gifts have added up to in this run.</summary>
    public float Factor(E_EffectType type) => type == E_EffectType.TotalDamage ? DataCenter.Instance.RobotDamageModifier : 1;

    /// <summary>Runs each buff for what the clock has left of it, which is less than its timer has after a minimised spell.</summary>
    public void Init()
    {
        // An end 90 seconds ahead starts a fresh timer of 90 seconds and stores the same moment
        // again. If the end has passed while the old timer still counts, the buff is ended at
        // once. With neither, nothing happens.
        if (SecondsUntil(GoldTimerEndTime) is > 0 and var goldSeconds)
            StartEffectTimer(RobotEffect.GoldBuff, goldSeconds);
        else if (IsGoldBonusActive)
            EndGoldTimer();

        if (SecondsUntil(DamageTimerEndTime) is > 0 and var damageSeconds)
            StartEffectTimer(RobotEffect.DamageBuff, damageSeconds);
        else if (IsDamageBonusActive)
            EndDamageTimer();
    }

    /// <summary>
    /// Replaces what is left of a buff and does not add to it: 600 seconds started with 200 to go
    /// run for 600, not 800. An id other than the two buffs starts no timer.
    /// </summary>
    public void StartEffectTimer(int id, double duration)
    {
        var endTime = TimeManager.Now.AddSeconds(duration).Ticks;
        if (id == RobotEffect.GoldBuff)
        {
            // The old timer has to stop first, or its callback would end the new buff early.
            goldTimer?.Stop();
            (GoldTimerEndTime, goldTimer) = (endTime, new Timer((float)duration, EndGoldTimer));
            // Existing may be null when there is no interface, and the buff then runs without its
            // button.
            InterfaceController.Existing?.GoldBuffButton.Show(id);
        }
        else if (id == RobotEffect.DamageBuff)
        {
            damageTimer?.Stop();
            (DamageTimerEndTime, damageTimer) = (endTime, new Timer((float)duration, EndDamageTimer));
            InterfaceController.Existing?.DpsBuffButton.Show(id);
        }

        DataCenter.Instance.RefreshData(E_EffectType.TotalDamage);
    }

    public void EndGoldTimer() => End(goldTimer, InterfaceController.Existing?.GoldBuffButton, "GoldTimerEnd");

    public void EndDamageTimer() => End(damageTimer, InterfaceController.Existing?.DpsBuffButton, "DpsTimerEnd");

    private static double SecondsUntil(long ticks) => (ticks.ToDateTime() - TimeManager.Now).TotalSeconds;

    /// <summary>
    /// The timer is stopped before the refresh so that the damage is worked out without the buff.
    /// The stored end time is left as it is: once it has passed, Init does not start the buff
    /// again.
    /// </summary>
    private static void End(Timer? timer, UiBuffButton? button, string logLine)
    {
        timer?.Stop();
        button?.Hide();
        Log.Debug(logLine);
        DataCenter.Instance.RefreshData(E_EffectType.TotalDamage);
    }
}
