namespace Morwick;

/// <summary>
/// A fight against the clock, scored on the compressed scale of clan fights: the hero's counted hits are capped each second, a
/// second with any counted hit is topped up to the cap, and the supporters score once a second. When the time is up or the player
/// gives up, the scene reports its score once. The siege and the clan dungeon differ only in what they fight and where they report.
/// </summary>
public abstract class TimedAttackController(Battlefield battlefield, UiAttackHud hud) : FightController(battlefield, hud.EnemyInfoView)
{
    private const int SupportersFactor = 4;

    private Timer? timer;
    private int taps;

    public UiAttackHud Hud => hud;

    // The rest of the scene's parts, by the names of its design.
    public UiClanChatTabs uiChatTabs => hud.ChatTabs;

    public UiNumber totalDPSText => hud.TotalDPSText;

    public UiNumber totalDamageText => hud.TotalDamageText;

    public Label timerText => hud.TimerText;

    public Label attackText => hud.AttackText;

    /// <summary>The score of the whole attack, the value reported.</summary>
    public double TotalDamage { get; private set; }

    /// <summary>From the end of the time or the abort on; nothing scores then and the abort button is dead.</summary>
    public bool IsEnded { get; private set; }

    public bool IsRunning => timer is not null;

    /// <summary>Seconds of one attack, the bonuses of clan skills and skins included.</summary>
    protected abstract float AttackDuration { get; }

    /// <summary>The question that the abort button asks.</summary>
    protected abstract string AbortMessageKey { get; }

    protected static DataCenter Data => DataCenter.Instance;

    /// <summary>A hit on the compressed scale.</summary>
    public virtual float CalculateAttack(double number) => SiegeDamage.CalculateSiegeDamage(number);

    public virtual float StageModificator(int currentStage) => SiegeDamage.StageModificator(currentStage);

    /// <summary>Hits past the cap of a second still swing the hero, but count for nothing.</summary>
    public override void TapAttack()
    {
        var roll = Data.CriticalDamageModifierRandom;
        if (Data.CurrentEnemy is { } enemy && taps <= GameConfig.Instance.tapAttackMax)
        {
            var damage = CalculateAttack(Data.CurrentHeroDamage * roll) * StageModificator(Data.StageManager.CurrentStage);
            enemy.Attacked(damage, roll > 1 ? E_AttackType.Critical : E_AttackType.Normal);
            taps++;
        }

        Battlefield.Objects.Hero.PlayAttack();
    }

    /// <summary>The supporters' second, then the top-up of a second in which the hero hit at all.</summary>
    public void CompensateAttack()
    {
        if (Data.CurrentEnemy is not { } enemy)
            return;

        var supporters = CalculateAttack(Data.CurrentSupportsDamage) * SupportersFactor;
        TotalDamage += supporters;
        totalDPS += supporters;
        enemy.Attacked(supporters, E_AttackType.Supporters);
        if (taps <= 0)
            return;
        while (taps <= GameConfig.Instance.tapAttackMax)
        {
            var counted = taps;
            TapAttack();

            // An enemy that went in the top-up takes no more: the rest of the second is lost with it.
            if (taps == counted)
                break;
        }
    }

    public void OnClickAbortButton()
    {
        if (!IsRunning)
            return;
        AudioManager.PlayClick();
        Messages.Ask(Localization.Get(AbortMessageKey), () => EndAttack(isInterrupted: true));
    }

    /// <summary>Only the first call counts.</summary>
    public void EndAttack(bool isInterrupted)
    {
        if (IsEnded)
            return;

        (IsEnded, InputController.IsEnabled) = (true, false);
        timer?.Stop();
        OnTimerStopped(timer?.RemainedTime ?? 0);
        timer = null;
        CompensateAttack();
        hud.SetScore(TotalDamage, totalDPS);
        WindowManager.Instance?.HideAllWindows();
        foreach (var supporter in Battlefield.Objects.Supporters)
            supporter.Idle();
        Data.CurrentEnemy = null;
        Report(TotalDamage, isInterrupted);
    }

    /// <summary>The clock has stopped with that many seconds left; its text keeps its last value unless the scene says otherwise.</summary>
    protected virtual void OnTimerStopped(float remainedTime)
    {
    }

    /// <summary>The end of the attack's time.</summary>
    protected virtual void OnTimerComplete() => EndAttack(isInterrupted: false);

    /// <summary>Sends the score and shows what follows; runs once per attack.</summary>
    protected abstract void Report(double totalDamage, bool isInterrupted);

    /// <summary>Whether a hit of the hero flies its number.</summary>
    protected virtual bool IsDamageShown(E_AttackType attackType) =>
        attackType is E_AttackType.Normal or E_AttackType.Critical && GameSettings.FlyingTextPopUp;

    protected override void Awake()
    {
        InputController.IsEnabled = false;
        hud.AbortButton.Clicked += OnClickAbortButton;
    }

    /// <summary>Call from the scene's start, after the fight is built: the clock starts when the preloader has uncovered the scene.</summary>
    protected void PrepareAttack()
    {
        // A hit's number rises for about a second, and no second counts more than the cap's hits: two seconds' worth may be in the
        // air at once, and would otherwise be made as the first busy second comes, in frames that may change no other number.
        Battlefield.Texts.Reserve(2 * (GameConfig.Instance.tapAttackMax + 1));
        hud.SetScore(0, 0);
        hud.SetTime(AttackDuration);
        ChatController.Instance.Init();
        hud.ChatTabs.Init();
        AudioManager.Instance.PlayMusic("Main", loop: true);
        if (SceneController.Instance.Preloader.IsActive())
            SceneController.Instance.Preloader.onEndOutAnimation += StartTimer;
        else
            StartTimer();
    }

    protected override void OnEnemyAttacked(double damage, E_AttackType attackType)
    {
        var enemy = Data.CurrentEnemy;
        if (enemy is null)
            return;
        Hud.EnemyInfoView.SetHp(enemy.Hp, enemy.TotalHp);
        Battlefield.Effects.ShowHit(enemy, attackType);
        if (attackType == E_AttackType.Supporters)
            return;
        if (IsDamageShown(attackType))
            ShowDamage(damage, attackType);
        var scored = damage + Data.SkinManager.AdditianalTapDamage;
        TotalDamage += scored;
        totalDPS += scored;
    }

    protected override void OnDestroy()
    {
        SceneController.Instance?.Preloader.onEndOutAnimation -= StartTimer;
        timer?.Stop();
        timer = null;
        base.OnDestroy();
    }

    private void StartTimer()
    {
        if (IsEnded || IsDestroyed)
            return;
        timer = new Timer(AttackDuration, onComplete: OnTimerComplete, onEverySecondUpdate: UpdateEverySecond);
        InputController.IsEnabled = true;
    }

    private void UpdateEverySecond()
    {
        CompensateAttack();
        hud.SetScore(TotalDamage, totalDPS);
        (taps, totalDPS) = (0, 0);
        hud.SetTime(timer is null ? AttackDuration : MathF.Ceiling(timer.RemainedTime));
    }
}
