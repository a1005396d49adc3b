using Morwick.Ads;

namespace Morwick;

/// <summary>A solo dungeon run: the hero fights alone until the last boss falls, one outlasts its timer, or he leaves.</summary>
public sealed partial class DungeonController(Battlefield battlefield, UiDungeonHud hud) : FightController(battlefield, hud.EnemyInfoView)
{
    private int clearedStages;
    private bool isEnded;

    private static DataCenter Data => DataCenter.Instance;

    private static DungeonStageManager Stages => (DungeonStageManager)Data.StageManager;

    // The rest of the scene's parts, by the names of its design.
    public UiClanChatTabs uiChatTabs => hud.ChatTabs;

    public UiStageInfoView uiStageInfoView => hud.StageInfoView;

    public UiNumber totalDPSText => hud.TotalDPSText;

    public override void GenerateEnemy()
    {
        var enemy = Data.GenerateEnemy(Stages.GetEnemyStage());
        ShowEnemy(enemy);
        if (enemy.IsBoss)
            hud.StageInfoView.ShowPauseBossButton();
        else
            hud.StageInfoView.HideBossButton();
        hud.StageInfoView.SetEnemy(Stages.CurrentEnemyNumber, Stages.EnemyCountInStage);
    }

    public void NextStage()
    {
        Stages.NextStage();
        hud.SetStage(Stages.CurrentStage);
    }

    public void FailToKillBoss()
    {
        AudioManager.Instance.PlaySound("BossFail");
        Battlefield.Inscriptions.ShowDefeat();
        var retriesLeft = GameConfig.Instance.dungeonAdsMax - DungeonManager.AdsUsedCount;
        if (retriesLeft <= 0 || !RewardedVideo.IsReady)
        {
            EndDungeon();
            return;
        }

        InputController.IsEnabled = false;
        Messages.OfferVideo(
            Localization.Get("dungeon_retry_title"),
            Localization.Format("msg_dungeon_ads", retriesLeft),
            onOk: () => RewardedVideo.Play("DungeonBossFailRewarded", OnRetryVideoEnd),
            onCancel: EndDungeon,
            okText: Localization.Get("dungeon_retry_btn"));
    }

    /// <summary>Only the first call counts. It takes the enemy, its timer and any open question away, so nothing else can follow.</summary>
    public void EndDungeon()
    {
        if (isEnded)
            return;

        (isEnded, InputController.IsEnabled) = (true, false);
        WindowManager.Get<MessageWindow>().Hide(true);
        hud.EnemyInfoView.Hide();
        hud.StageInfoView.ShowResumeBossButton();
        if (Data.CurrentEnemy is { EnemyStatus: not E_EnemyStatus.Dead } enemy)
            enemy.Hide();

        if (clearedStages > 0)
            StartRoutine(DungeonComplete(clearedStages));
        else
            Leave();
    }

    public void OnClickExitButton()
    {
        // The input is off once the run has ended, and while its fate hangs on a video.
        if (!InputController.IsEnabled)
            return;

        AudioManager.PlayClick();
        Messages.Ask(Localization.Get("msg_dungeon_exit"), EndDungeon, okText: Localization.Get("dungeon_exit_btn"));
    }

    protected override void Awake()
    {
        hud.ExitButton.Clicked += OnClickExitButton;
        Listen(TimeManager.onEverySecondUpdate, UpdateEverySecond);
    }

    protected override void Start()
    {
        StartFight(E_GameModeType.Dungeon);
        ChatController.Instance.Init();
        hud.ChatTabs.Init();
        QuestController.Instance.SubscribeQuestsDungeon();
        GenerateEnemy();
        onDungeonEnter.Invoke();
        hud.SetStage(Stages.CurrentStage);
        AudioManager.Instance.PlayMusic("Main", loop: true);
    }

    protected override void OnBossTimerUpdate(float remaining, float total)
    {
        base.OnBossTimerUpdate(remaining, total);
        hud.StageInfoView.SetBossTime(remaining);
    }

    protected override void OnBossTimerComplete() => FailToKillBoss();

    // A stage counts from the blow, so leaving while its boss is still falling doesn't lose it.
    protected override void OnEnemyDead()
    {
        base.OnEnemyDead();
        if (!Data.CurrentEnemy!.IsBoss)
            return;
        clearedStages++;
        Battlefield.Inscriptions.ShowVictory();
    }

    protected override void OnEnemyHide()
    {
        if (isEnded)
            return;

        if (Data.CurrentEnemy is { EnemyStatus: E_EnemyStatus.Dead, IsBoss: true })
            NextStage();
        else if (Data.CurrentEnemy is { EnemyStatus: E_EnemyStatus.Dead })
            Stages.CurrentEnemyNumber++;

        if (clearedStages >= DungeonManager.StageCount)
            EndDungeon();
        else
            GenerateEnemy();
    }

    /// <summary>The menu is still locked during the tutorial.</summary>
    private static void Leave()
    {
        Prefs.Save();
        var scene = TutorialController.IsCompleteBasicTutorial ? Config.SCENE_DUNGEON_MENU_PATH : Config.SCENE_GAME_PATH;
        SceneController.Instance.LoadSceneWhenFree(scene);
    }

    private void UpdateEverySecond() => (hud.TotalDPSText.Value, totalDPS) = (totalDPS, 0);

    private void OnRetryVideoEnd(bool isRewarded)
    {
        if (!isRewarded)
        {
            EndDungeon();
            return;
        }

        DungeonManager.AdsUsedCount++;
        InputController.IsEnabled = true;
        Data.CurrentEnemy?.BossTimerRestart();
    }
}
