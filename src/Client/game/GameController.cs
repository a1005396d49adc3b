/*
 * Runs the game scene: it starts the fight, routes taps, and does the work of each second. Awake
 * publishes the instance and subscribes to the signals, Start restores what the last scene left
 * and then opens saving and the sync, and OnDisable withdraws the instance. In between,
 * UpdateEverySecond drives the event status and autosave, while LateUpdate passes on the currency
 * gains. The operations it calls are spread over the other parts of this class and its base.
 */
using Morwick.Ads;

namespace Morwick;

/// <summary>The controller of the game scene. Each feature's operations are in that feature's folder.</summary>
public sealed partial class GameController(Battlefield battlefield, InterfaceController hud)
    : FightController(battlefield, hud.EnemyInfoView)
{
    /// <summary>For code that runs only in the game scene.</summary>
    public static GameController Instance => Existing!;

    /// <summary>None while another scene is loaded.</summary>
    public static GameController? Existing { get; private set; }

    private static DataCenter Data => DataCenter.Instance;

    public override void TapAttack()
    {
        // The bonus needs both an active modifier and an enemy: a share of 0.05 on an enemy worth
        // 200 gold drops 10. It is paid before the strike, so it is reckoned from the enemy that
        // was tapped.
        if (Data is { ActiveSkillManager.GoldTapModifier: > 0 and var share, CurrentEnemy: { } enemy })
            DropGold(enemy.Gold * share, Chance.Between(2, 3));
        if (StrikeEnemy() == E_AttackType.Critical)
        {
            Statistics.CriticalHit++;
            Data.AchievementManager.Report(E_AchievementType.CriticalHit);
        }

        Statistics.TapAllTimes++;
        Data.AchievementManager.Report(E_AchievementType.TapAllTimes);
    }

    public override void SupporterAttack(int supporterId, double damage)
    {
        base.SupporterAttack(supporterId, damage);
        Data.CurrentEnemy?.Attacked(damage, E_AttackType.Supporters);
    }

    public void UpdateEverySecond()
    {
        // Adds the damage gathered in totalDPS to that of the supporters, then clears it, so that
        // each announcement counts only what came since the one before.
        onTotalDPSUpdated.Invoke(Data.CurrentSupportsDamage + totalDPS);
        totalDPS = 0;
        Data.InGameTodayTime++;
        Data.EventManager.UpdateStatus();
        if (CheckOfflineBonus())
            hud.ActiveOfflineBonusButton(true);
        ProgressSaver.Instance.Autosave();
    }

    protected override void Awake()
    {
        // Instance is null before this line and again after OnDisable; code that may run outside
        // the game scene has to check Existing.
        Existing = this;
        Listen(TimeManager.onEverySecondUpdate, UpdateEverySecond);
        Listen(EventManager.onEventStatusChanged, OnEventStatusChanged);
        Listen(SiegeManager.onSiegeStatusChanged, OnSiegeStatusChanged);
        Listen(TutorialController.onTutorialComplete, OnTutorialStepComplete);
        foreach (var skill in Data.ActiveSkillManager.ActiveSkills)
            Listen(skill.onDurationTimerComplete, EndActiveSkill);
    }

    protected override void OnDisable()
    {
        Existing = null;
        EndActiveSkills();
    }

    protected override void Start()
    {
        Battlefield.Objects.onRecoverSupporter += RecoverSupporter;
        StartFight(E_GameModeType.Normal);
        // A boss's spoils are read in a frame that may change nothing on the screen.
        WireJson.Rehearse(new Response.DropRewardBody { data = new() });
        Data.Features.OnGameStart(this);
        // Must come before the sync starts below: likes left without a known event are set aside
        // here, and the event fetch scores them.
        CreditPendingDrops();
        if (Data.IsTimeTravelling)
            ArriveFromTimeTravel();
        hud.Init();
        Data.RobotEffectManager.Init();
        ResumeActiveSkills();
        GenerateEnemy();
        AudioManager.Instance.PlayMusic("Main", loop: true);
        Data.GameSceneReloadCount++;
        ProgressSaver.Instance.Open();
        RestartNetworkProcess();
        // Called once by hand, so the damage figure, event status and offline bonus needn't wait
        // for the first second's signal.
        UpdateEverySecond();
    }

    protected override void OnTap(HitShape? target)
    {
        // A tap on nothing has a null owner and lands in the default case, as does a tap on the
        // robot while a window is open: both are ordinary attacks.
        switch (target?.Owner)
        {
            case WeakPoint:
                WeakPointAttack();
                break;
            case Robot when !WindowManager.IsAnyOpen:
                ClickRobot();
                break;
            case EventPoint point:
                EventPointTap(point.Index);
                break;
            default:
                TapAttack();
                break;
        }
    }

    /// <summary>
    /// Gains are held back and summed, so listeners hear of them only through this call; a spend is
    /// announced at once.
    /// </summary>
    protected override void LateUpdate() => purse.AnnounceGains();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            ResumeInterstitial.CountInGame();
    }
}
