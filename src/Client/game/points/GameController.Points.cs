/*
 * Connects taps on the two kinds of boss points with damage, statistics and the end of the fight.
 * OnEnemyShow starts the generator that suits the enemy, WeakPointAttack and EventPointTap handle
 * the hits, and ClearTapTargets stops both generators and the special boss's event. An ordinary
 * enemy starts neither generator.
 */
namespace Morwick;

public sealed partial class GameController
{
    private WeakPointGenerator? weakPointGenerator;
    private EventBossPointGenerator? eventBossPointGenerator;

    /// <summary>
    /// Made on first use and then kept, so even a call that only stops a generator creates it if
    /// need be.
    /// </summary>
    public WeakPointGenerator WeakPointGenerator => weakPointGenerator ??= Add(new WeakPointGenerator());
    public EventBossPointGenerator EventBossPointGenerator => eventBossPointGenerator ??= Add(new EventBossPointGenerator());

    public void WeakPointAttack()
    {
        AudioManager.Instance.PlaySound("WeakPointAttack");
        WeakPointGenerator.BurstWeakPoint();
        var isSpecial = Data.CurrentEnemy?.EnemyType == E_EnemyType.SpecialBoss;
        // A special boss loses a flat 1, whatever the hero's weak point damage or the critical
        // modifier.
        var damage = isSpecial ? 1 : Data.HeroData.WeakPointDamage * Data.CriticalDamageModifierRandom;
        Data.CurrentEnemy?.Attacked(damage, E_AttackType.WeakPoint);
        Statistics.WeakPointHit++;
        Data.AchievementManager.Report(E_AchievementType.WeakPointHit);
        onClickWeakPoint.Invoke();
    }

    public void EventPointTap(int index)
    {
        // The points outlast a boss that has won by the length of its exit.
        if (Data.CurrentEnemy is not { EnemyStatus: E_EnemyStatus.Alive } boss)
            return;

        var order = Data.EventBossManager;
        EventBossPointGenerator.HideWeakPoint(index);
        // The tap must be recorded before IsComplete and IsFail are read, as they decide what it
        // led to. If neither holds, the fight goes on with this point gone.
        order.SetPointIndex(index);
        if (order.IsComplete)
        {
            boss.InstantlyKill();
        }
        else if (order.IsFail)
        {
            EventBossPointGenerator.StopGenerate();
            FailToKillBossInternal();
        }
    }

    protected override void OnEnemyShow()
    {
        base.OnEnemyShow();
        if (Data.CurrentEnemy?.EnemyType == E_EnemyType.Boss)
            WeakPointGenerator.StartGenerate(0);
        else if (Data.CurrentEnemy?.EnemyType == E_EnemyType.SpecialBoss)
            EventBossPointGenerator.StartGenerate();
    }

    private void ClearTapTargets()
    {
        WeakPointGenerator.StopGenerate();
        EventBossPointGenerator.StopGenerate();
        Data.EventBossManager.StopEvent();
    }
}
