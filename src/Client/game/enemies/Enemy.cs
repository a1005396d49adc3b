namespace Morwick;

/// <summary>An enemy's figure, reused for each of its appearances. It takes damage only between its show and hide clips.</summary>
public sealed class Enemy : Figure
{
    /// <summary>No supporter falls in this many seconds at either end of a boss fight.</summary>
    private const float SafeSeconds = 5;
    private const float HighestDeathChance = 0.2f;

    private Timer? bossTimer;
    private bool isKillSupporter;
    private float killSupporterTime;
    private bool isShowAnimation;

    // Made with the figure, so that an appearance builds no key and no list.
    private readonly string nameKey;
    private readonly Sprite[] sprites;

    public Enemy(int id) : base(Art.Figure(GameConfig.Instance.bundleEnemies, "Enemy_" + id))
    {
        Id = id;
        nameKey = "enemy_name_" + id;
        sprites = [.. base.Sprites];
        Layer = Layers.Enemy;
        Animator.On(nameof(OnEndShowAnimation), OnEndShowAnimation).On(nameof(OnEndHideAnimation), OnEndHideAnimation);
    }

    public Action? onShow { get; set; }

    public Action<double, E_AttackType>? onAttacked { get; set; }

    public Action? onDead { get; set; }

    public Action? onHide { get; set; }

    /// <summary>Gets the remaining and the total seconds.</summary>
    public Action<float, float>? onBossTimerUpdate { get; set; }

    public Action? onBossTimerComplete { get; set; }

    /// <summary>The boss strikes a supporter down. Only the normal game listens.</summary>
    public Action? onKillSupporter { get; set; }

    public int Id { get; }

    /// <summary>As the player reads it. The figure is still found by the name of its asset.</summary>
    public new string Name => Localization.Get(nameKey);

    public IReadOnlyList<int> DroppingItems => GameData.Instance.Enemies[Id].droppingItems;

    public E_EnemyType EnemyType { get; set; } = E_EnemyType.Normal;

    public E_EnemyStatus EnemyStatus { get; private set; } = E_EnemyStatus.Transit;

    /// <summary>True for the special boss too.</summary>
    public bool IsBoss => EnemyType is E_EnemyType.Boss or E_EnemyType.SpecialBoss;

    public double TotalHp { get; private set; }

    public double Hp { get; private set; }

    public double Gold { get; private set; }

    /// <summary>The middle of its body, in the world.</summary>
    public Vector2 Center => Position + ToUnits(new Vector2(0, Bounds.Center.Y));

    public void Set(double hp, double gold) => Set(hp, hp, gold);

    public void Set(double hp, double hpLeft, double gold) =>
        (TotalHp, Hp, Gold, EnemyStatus) = (hp, hpLeft, Math.Round(gold, MidpointRounding.ToEven), E_EnemyStatus.Transit);

    public void Show()
    {
        (isShowAnimation, EnemyStatus, Active) = (true, E_EnemyStatus.Transit, true);

        // Its clip starts it unseen, and a page not yet loaded, such as the chest's, would otherwise load in the next frame, which may
        // change nothing else. It shrinks as it goes, so its page comes with its mip levels, which that frame would load it again for.
        Application.Platform.Screen.Preload(sprites, shrinking: true);
        Animator.Play("ShowAnimation");
        StopBossTimer();
        if (!IsBoss)
            return;
        var isSpecial = EnemyType == E_EnemyType.SpecialBoss;
        var seconds = isSpecial ? GameConfig.Instance.eventBossTime : DataCenter.Instance.BossTime;
        bossTimer = new Timer(seconds, () => onBossTimerComplete?.Invoke(), OnBossTimerUpdate, isPaused: true);
        isKillSupporter = !isSpecial && RollSupporterDeath();
        if (isKillSupporter)
            killSupporterTime = Chance.Range(SafeSeconds, GameConfig.Instance.baseBossTime - SafeSeconds);
    }

    public void Attacked(double damage, E_AttackType attackType)
    {
        var isSpecial = EnemyType == E_EnemyType.SpecialBoss;
        if (EnemyStatus != E_EnemyStatus.Alive || (isSpecial && attackType != E_AttackType.WeakPoint))
            return;
        Hp = Math.Max(Hp - damage, 0);
        if (isSpecial || (attackType != E_AttackType.Supporters && GameSettings.EnemiesAnimation))
            Animator.Play("AttackedAnimation");
        onAttacked?.Invoke(damage, attackType);
        if (isSpecial ? Hp < 1 : Hp == 0)
            Dead();
    }

    /// <summary>An enemy that is already dead or leaving is not killed, and so not paid for, a second time.</summary>
    public void InstantlyKill()
    {
        if (!isShowAnimation)
            return;
        Hp = 0;
        Dead();
    }

    public void Dead()
    {
        EnemyStatus = E_EnemyStatus.Dead;
        onDead?.Invoke();
        Hide();
    }

    public void Hide()
    {
        isShowAnimation = false;
        if (EnemyStatus != E_EnemyStatus.Dead)
            EnemyStatus = E_EnemyStatus.Transit;
        StopBossTimer();
        Animator.Play("HideAnimation");
    }

    public void PauseBossTimer(bool isPause) => bossTimer?.SetPause(isPause);

    public void BossTimerRestart() => bossTimer?.Restart();

    protected override void OnDisable() => StopBossTimer();

    private static bool RollSupporterDeath()
    {
        var data = DataCenter.Instance;
        var hundreds = data.StageManager.CurrentStage / 100;
        var chance = Math.Min(HighestDeathChance, GameConfig.Instance.baseSupporterDeathChance * hundreds)
            * (1 + data.Effects.Combined(E_EffectType.SupportersDeathChance));
        return !data.IsGuardianShield && chance > 0 && Chance.Value <= chance;
    }

    private void OnBossTimerUpdate(float remaining, float total)
    {
        onBossTimerUpdate?.Invoke(remaining, total);
        if (!isKillSupporter || remaining > killSupporterTime)
            return;
        isKillSupporter = false;
        onKillSupporter?.Invoke();
    }

    private void StopBossTimer()
    {
        bossTimer?.Stop();
        bossTimer = null;
    }

    private void OnEndShowAnimation()
    {
        if (!isShowAnimation)
            return;
        EnemyStatus = E_EnemyStatus.Alive;
        onShow?.Invoke();
    }

    private void OnEndHideAnimation()
    {
        if (isShowAnimation)
            return;
        Active = false;
        onHide?.Invoke();
    }
}
