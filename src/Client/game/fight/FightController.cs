namespace Morwick;

/// <summary>What all fight scenes do alike: turn the pointer into attacks, and keep the views in step with the enemy on screen.</summary>
public abstract class FightController(Battlefield battlefield, UiEnemyInfoView enemyView) : Component
{
    private const float SupporterSoundGap = 0.2f;

    private readonly List<HitShape> hits = [];
    private float supporterSoundFactor;
    private float attackFactor;

    // Made once: an enemy of the scene's pool is handed these again with each of its appearances.
    private Action? onEnemyShow;
    private Action<double, E_AttackType>? onEnemyAttacked;
    private Action<float, float>? onBossTimerUpdate;
    private Action? onBossTimerComplete;
    private Action? onEnemyDead;
    private Action? onEnemyHide;

    public Battlefield Battlefield => battlefield;

    public InputController InputController => battlefield.Input;

    // The scene's parts, by the names of its design.
    public InputTrail inputTrail => battlefield.Trail;

    public InputController inputController => battlefield.Input;

    public UiEnemyInfoView uiEnemyInfoView => enemyView;

    /// <summary>Damage since the last per-second tick, the supporters' excepted.</summary>
    protected double totalDPS { get; set; }

    public abstract void GenerateEnemy();

    public virtual void TapAttack() => StrikeEnemy();

    public virtual void SupporterAttack(int supporterId, double damage)
    {
        if (supporterSoundFactor <= SupporterSoundGap)
            return;
        supporterSoundFactor = 0;
        AudioManager.Instance.PlaySound(battlefield.Objects.Supporters[supporterId].AttackSound);
    }

    /// <summary>Switches the game's data to the mode and builds the figures.</summary>
    protected void StartFight(E_GameModeType mode)
    {
        DataCenter.Instance.UpdateData(mode);

        // The last scene may have ended while an offer held the fight.
        DataCenter.Instance.IsAttackAllowed = true;
        battlefield.Objects.onSupporterAttack += SupporterAttack;
        battlefield.Objects.Init(mode);
        battlefield.Trail.SetStage(DataCenter.Instance.StageManager.CurrentStage);
    }

    protected void ShowEnemy(Enemy enemy)
    {
        enemy.onShow = onEnemyShow ??= OnEnemyShow;
        enemy.onAttacked = onEnemyAttacked ??= OnEnemyAttacked;
        enemy.onBossTimerUpdate = onBossTimerUpdate ??= OnBossTimerUpdate;
        enemy.onBossTimerComplete = onBossTimerComplete ??= OnBossTimerComplete;
        enemy.onDead = onEnemyDead ??= OnEnemyDead;
        enemy.onHide = onEnemyHide ??= OnEnemyHide;
        enemy.Show();
        if (enemy.IsBoss)
            battlefield.Inscriptions.ShowBoss();
        enemyView.SetName(enemy.Name);
        enemyView.SetHp(enemy.Hp, enemy.TotalHp);
        enemyView.HideTimer();
    }

    /// <summary>One blow of the hero, with its critical roll.</summary>
    protected E_AttackType StrikeEnemy()
    {
        var data = DataCenter.Instance;
        var factor = data.CriticalDamageModifierRandom;
        var type = factor > 1 ? E_AttackType.Critical : E_AttackType.Normal;
        data.CurrentEnemy?.Attacked(data.CurrentHeroDamage * factor, type);
        battlefield.Objects.Hero.PlayAttack();
        return type;
    }

    /// <param name="target">The first thing under the pointer, if any.</param>
    protected virtual void OnTap(HitShape? target) => TapAttack();

    /// <summary>Runs at most <see cref="GameConfig.slashAttackMax"/> times a second.</summary>
    protected virtual void OnAttackStep()
    {
        if (InputController.IsDrag)
            TapAttack();
    }

    protected virtual void OnEnemyShow()
    {
        if (DataCenter.Instance.CurrentEnemy is { IsBoss: true })
        {
            AudioManager.Instance.PlaySound("BossShow");
            enemyView.ShowTimer();
        }

        enemyView.Show();
    }

    protected virtual void OnEnemyAttacked(double damage, E_AttackType attackType)
    {
        var enemy = DataCenter.Instance.CurrentEnemy!;
        enemyView.SetHp(enemy.Hp, enemy.TotalHp);
        if (attackType == E_AttackType.Missed)
            return;
        battlefield.Effects.ShowHit(enemy, attackType);
        if (attackType == E_AttackType.Supporters)
            return;
        totalDPS += damage;
        if (GameSettings.FlyingTextPopUp)
            ShowDamage(damage, attackType);
    }

    protected virtual void ShowDamage(double damage, E_AttackType attackType) => battlefield.Texts.ShowDamage(damage, attackType);

    protected virtual void OnBossTimerUpdate(float remaining, float total) => enemyView.SetTime(remaining, total);

    protected virtual void OnBossTimerComplete()
    {
    }

    protected virtual void OnEnemyDead()
    {
        var enemy = DataCenter.Instance.CurrentEnemy!;
        enemyView.Hide();
        battlefield.Effects.ShowDeath(enemy);
        if (enemy.IsBoss)
            AudioManager.Instance.PlaySound("BossDead");
    }

    protected abstract void OnEnemyHide();

    protected override void Update()
    {
        supporterSoundFactor += Time.Delta;
        if (InputController.IsPress)
        {
            HitShape.FindAt(InputController.WorldPosition, hits);
            CollectDrops();
            if (InputController.IsTap)
                OnTap(hits.Count > 0 ? hits[0] : null);
        }

        attackFactor += Time.Delta;
        if (attackFactor <= 1f / GameConfig.Instance.slashAttackMax)
            return;
        attackFactor = 0;
        OnAttackStep();
    }

    protected override void OnDestroy() => DataCenter.Existing?.CurrentEnemy = null;

    private void CollectDrops()
    {
        foreach (var hit in hits)
        {
            if (hit.Owner is Drop drop && drop.Collect() && drop.IsDigitShow)
                battlefield.Texts.ShowLoot(drop);
        }
    }
}
